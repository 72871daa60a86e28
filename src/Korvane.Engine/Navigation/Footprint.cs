/*
 * Flattens a box of a transform onto the ground, as a centre, a unit axis and half sizes along
 * that axis and its perpendicular. Of builds it; the bounds and the distance test work from those
 * values.
 */
namespace Korvane.Engine;

/// <summary>A turned rectangle on the ground, in world x and z.</summary>
internal readonly record struct Footprint(Vector2 Center, Vector2 Across, Vector2 HalfSize)
{
    public Vector2 Min => Center - Reach;

    public Vector2 Max => Center + Reach;

    private Vector2 Along => new(-Across.Y, Across.X);

    private Vector2 Reach => Vector2.Abs(Across) * HalfSize.X + Vector2.Abs(Along) * HalfSize.Y;

    public static Footprint Of(Transform transform, Vector3 center, Vector3 size)
    {
        var middle = transform.PointToWorld(center).XZ;
        var right = transform.PointToWorld(center + new Vector3(size.X / 2, 0, 0)).XZ - middle;
        var forward = transform.PointToWorld(center + new Vector3(0, 0, size.Z / 2)).XZ - middle;
        var halfWidth = right.Length();
        // A box without width has no direction to normalise, so the world x axis stands in.
        return new Footprint(middle, halfWidth > 0 ? right / halfWidth : Vector2.UnitX, new Vector2(halfWidth, forward.Length()));
    }

    /// <summary>0 for a point inside.</summary>
    public float SquaredDistanceTo(Vector2 point)
    {
        var offset = point - Center;
        // Absolute values fold the four corners into one. With half sizes (1, 2), a local offset
        // of (-4, 6) leaves (3, 4), so the result is 25.
        var local = Vector2.Abs(new Vector2(Vector2.Dot(offset, Across), Vector2.Dot(offset, Along)));
        return Vector2.Max(local - HalfSize, Vector2.Zero).LengthSquared();
    }
}
