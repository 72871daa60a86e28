namespace Korvane.Content;

/// <summary>A region of a texture, in fractions of its size from the top left corner.</summary>
public readonly record struct UvRect(float Left, float Top, float Right, float Bottom)
{
    public static UvRect Whole => new(0, 0, 1, 1);

    public Vector2 Centre => At(0.5f, 0.5f);

    /// <summary>
    /// The point <paramref name="across"/> of the way to the right and <paramref name="down"/> of the way down.
    /// </summary>
    public Vector2 At(float across, float down) => new(Left + (Right - Left) * across, Top + (Bottom - Top) * down);

    /// <summary>A region that shows the colour of one point everywhere.</summary>
    public static UvRect Point(Vector2 uv) => new(uv.X, uv.Y, uv.X, uv.Y);
}
