namespace Korvane.Content;

/// <summary>Printed boards on the building.</summary>
internal static class Notices
{
    /// <summary>Enough for a board high on a wall, which is read from the floor.</summary>
    private const int PixelsPerMetre = 320;

    /// <summary>
    /// A sign by a door is read from as close as the player can stand, where it fills half the window: this many pixels a
    /// metre keep its writing sharp there in a window 720 rows high.
    /// </summary>
    private const int CloseUpPixelsPerMetre = 800;

    /// <summary>The widest print of a sign; a large one is never read from close up.</summary>
    private const int WidestSign = 768;

    /// <summary>A thin board that is read from its front (+z).</summary>
    public static Prop Board(string name, Vector2 size, Color rim, Action<Brush> paint) =>
        Board(name, size, rim, paint, PixelsPerMetre);

    /// <summary>A heading over a line of small print.</summary>
    public static Prop Sign(string heading, string line, Vector2 size, Color color)
    {
        var density = MathF.Min(CloseUpPixelsPerMetre, WidestSign / size.X);
        return Board(heading, size, Color.White, brush =>
        {
            var middle = brush.Width / 2;
            brush.Fill(color);
            brush.Text(
                heading, middle, brush.Height * 0.36f, brush.Height * 0.36f, Color.White, brush.Width * 0.88f, FontWeight.ExtraBold);
            brush.Text(
                line, middle, brush.Height * 0.74f, brush.Height * 0.17f, Color.White, brush.Width * 0.88f, FontWeight.SemiBold);
        }, density);
    }

    private static Prop Board(string name, Vector2 size, Color rim, Action<Brush> paint, float pixelsPerMetre)
    {
        const float depth = 0.02f;
        var print = Finishes.Printed(name, (int)(size.X * pixelsPerMetre), (int)(size.Y * pixelsPerMetre), paint);
        return new Prop(name, kit =>
        {
            kit.Box(Vector3.Forward * depth / 2, new Vector3(size + new Vector2(0.04f), depth), rim);
            kit.Use(print);
            kit.Panel(Vector3.Forward * (depth + 0.004f), size, Faces.Front, Color.White, UvRect.Whole);
        }, Finishes.Matt, print);
    }
}
