namespace Korvane.Store;

/// <summary>Flat geometry for the markers. Vectors keep their z, which takes no part.</summary>
public static class FastMath
{
    /// <summary>The edges count as inside.</summary>
    public static bool PointInRect(Vector3 point, Rect rect) =>
        point.X >= rect.X && point.X <= rect.Max.X && point.Y >= rect.Y && point.Y <= rect.Max.Y;

    public static Vector3 SetVectorLength(Vector3 vector, float length) => vector.Normalized * length;

    /// <summary>Where two segments cross; parallel ones never do.</summary>
    public static bool Intersects(Vector3 a1, Vector3 a2, Vector3 b1, Vector3 b2, out Vector3 point)
    {
        static float Cross(Vector3 u, Vector3 v) => u.X * v.Y - u.Y * v.X;

        var denominator = Cross(a2 - a1, b2 - b1);
        var alongA = Cross(b1 - a1, b2 - b1) / denominator;
        var alongB = Cross(b1 - a1, a2 - a1) / denominator;
        var crosses = denominator != 0 && alongA is >= 0 and <= 1 && alongB is >= 0 and <= 1;
        point = crosses ? a1 + (a2 - a1) * alongA : Vector3.Zero;
        return crosses;
    }

    /// <summary>Where a segment crosses a rectangle's edge, or zero.</summary>
    public static Vector3 LineIntersectionRect(Vector3 a, Vector3 b, Rect rect)
    {
        var (lowLeft, topRight) = (new Vector3(rect.Min, 0), new Vector3(rect.Max, 0));
        var (lowRight, topLeft) = (lowLeft.WithX(topRight.X), lowLeft.WithY(topRight.Y));
        var crosses = Intersects(a, b, lowRight, topRight, out var point)
            || Intersects(a, b, lowLeft, topLeft, out point)
            || Intersects(a, b, topLeft, topRight, out point)
            || Intersects(a, b, lowLeft, lowRight, out point);
        return crosses ? point : Vector3.Zero;
    }
}
