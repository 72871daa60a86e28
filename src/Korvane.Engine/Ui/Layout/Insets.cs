/*
 * Holds the padding arithmetic that layouts use when measuring and placing.
 */
namespace Korvane.Engine;

/// <summary>Distances from the four edges of a rectangle, inwards.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical)
    {
    }

    public float Horizontal => Left + Right;

    public float Vertical => Top + Bottom;

    public static implicit operator Insets(float all) => new(all, all);

    /// <summary>
    /// As y is up, the origin is the lower left corner, so it moves by Bottom, not Top.
    /// </summary>
    public Rect Inside(Rect rect) => new(rect.X + Left, rect.Y + Bottom, rect.Width - Horizontal, rect.Height - Vertical);
}
