namespace Korvane.Content;

/// <summary>What leads the newcomer through the world: a hovering arrow, and chevrons on the floor.</summary>
internal static class GuideModels
{
    private const float BobSeconds = 2.4f;
    private const float BobHeight = 0.1f;

    private static readonly Prop Pointer = new("Guide arrow", kit =>
    {
        kit.Lathe(
            Vector3.Zero, [new(0, 0), new(0.13f, 0.17f), new(0.055f, 0.17f), new(0.055f, 0.34f), new(0, 0.34f)], Palette.Gold,
            sides: 8);

        // Unlit, so that it shows by night too; the shading is painted on.
        kit.Recolor(vertex => Color.Lerp(Palette.Orange, Palette.Gold.Lighter(0.25f), 0.6f + 0.5f * vertex.Normal.X));
    }, Finishes.Glow);

    private static readonly Texture Chevron = Brush.Define(64, 64, brush =>
    {
        brush.Stroke("M20 12 L42 32 L20 52", Palette.Ink.WithAlpha(0.35f), 16);
        brush.Stroke("M20 12 L42 32 L20 52", Palette.Gold, 10);
    }, repeats: true);

    /// <summary>An inactive arrow whose tip hovers over a point.</summary>
    public static SceneObject Arrow(SceneObject parent, Vector3 tip = default)
    {
        var arrow = parent.AddChild("Arrow", tip).Inactive();
        var model = Pointer.Place(arrow);
        model.Add(new Animator()).Add(new AnimationClip("Hover", BobSeconds, progress => model.At(
            Vector3.Up * (BobHeight * MathF.Abs(MathF.Sin(progress * MathF.Tau))), new Vector3(0, 360 * progress, 0)))
        {
            End = ClipEnd.Loop,
            PlaysOnEnable = true,
        });
        return arrow;
    }

    public static LineRenderer PathLine() => new()
    {
        Width = 0.3f,
        Material =
            new Material("Guide line") { Texture = Chevron, Surface = Surface.Transparent, Unlit = true, DoubleSided = true },
    };
}
