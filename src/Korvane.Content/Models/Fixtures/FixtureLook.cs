namespace Korvane.Content;

/// <summary>
/// The colours and trimmings of one upgrade level, the same on every display so that a level is known by sight.
/// </summary>
/// <param name="HasTimber">Panels are of wood.</param>
/// <param name="HasLamps">Light strips run above the goods.</param>
internal sealed record FixtureLook(string Name, Color Body, Color Inside, Color Trim, Color Rail, bool HasTimber, bool HasLamps)
{
    public static Color Plinth => Color.Hex(0x3A4047);

    public static Color Lamplight => Color.Hex(0xFFF6DC);

    public static FixtureLook Basic { get; } =
        new("basic", Color.Hex(0xF1F3F2), Color.Hex(0xDDE5E4), Color.Hex(0xAEB8BD), Color.Hex(0x2E9E6B), false, false);

    public static FixtureLook Oak { get; } =
        new("oak", Color.Hex(0xE3B57C), Color.Hex(0xF7EBD3), Color.Hex(0xB98048), Color.Hex(0x21697A), true, false);

    public static FixtureLook Deluxe { get; } =
        new("deluxe", Color.Hex(0x94623F), Color.Hex(0xF6E3BA), Color.Hex(0xE2B54B), Color.Hex(0x22303F), true, true);

    public static FixtureLook[] Levels { get; } = [Basic, Oak, Deluxe];

    public Material Panels => HasTimber ? Finishes.Wood : Finishes.Matt;

    /// <summary>A lit sign in this look's colours, <paramref name="aspect"/> times as wide as it is high.</summary>
    public Material Sign(string text, float aspect) => Finishes.Printed($"{text} sign, {Name}", (int)(80 * aspect), 80, brush =>
    {
        Color ink = HasLamps ? Trim : Color.White;
        brush.Fill(Rail);
        brush.Frame(6, 6, brush.Width - 12, 68, ink, 2, 8);
        brush.Text(text, brush.Width / 2, 40, 42, ink, brush.Width - 44, FontWeight.ExtraBold);
    }, lit: true);
}
