namespace Korvane.Content;

/// <summary>Printed boards on the building.</summary>
internal static class Notices
{
    private const int PixelsPerMetre = 320;

    /// <summary>A thin board that is read from its front (+z).</summary>
    public static Prop Board(string name, Vector2 size, Color rim, Action<Brush> paint)
    {
        const float depth = 0.02f;
        var print = Finishes.Printed(name, (int)(size.X * PixelsPerMetre), (int)(size.Y * PixelsPerMetre), paint);
        return new Prop(name, kit =>
        {
            kit.Box(Vector3.Forward * depth / 2, new Vector3(size + new Vector2(0.04f), depth), rim);
            kit.Use(print);
            kit.Panel(Vector3.Forward * (depth + 0.004f), size, Faces.Front, Color.White, UvRect.Whole);
        }, Finishes.Matt, print);
    }

    /// <summary>A heading over a line of small print.</summary>
    public static Prop Sign(string heading, string line, Vector2 size, Color color) => Board(heading, size, Color.White, brush =>
    {
        var middle = brush.Width / 2;
        brush.Fill(color);
        brush.Text(
            heading, middle, brush.Height * 0.36f, brush.Height * 0.36f, Color.White, brush.Width * 0.88f, FontWeight.ExtraBold);
        brush.Text(
            line, middle, brush.Height * 0.74f, brush.Height * 0.17f, Color.White, brush.Width * 0.88f, FontWeight.SemiBold);
    });
}
