/*
 * Builds and prepares closed outlines, whose last point joins the first. Triangulate needs an
 * anticlockwise outline, so one of unknown direction goes through Anticlockwise first. IsEar then
 * picks each corner to cut off, and the sign of Turn settles both direction and containment.
 */
namespace Korvane.Content;

/// <summary>Flat outlines for <see cref="MeshKit.Extrude"/>, and their division into triangles.</summary>
public static class Outlines
{
    /// <summary>A rectangle with round corners, centred on the origin.</summary>
    public static Vector2[] RoundedRectangle(Vector2 size, float radius, int stepsPerCorner = 3)
    {
        var points = new List<Vector2>();
        for (int corner = 0; corner < 4; corner++)
        {
            // With y up, corners run anticlockwise from the top right. At 3 steps, corner 1 passes
            // 90, 120, 150 and 180 degrees. The step count is a divisor, so it must be at least 1.
            var sign = new Vector2(corner is 0 or 3 ? 1 : -1, corner < 2 ? 1 : -1);
            for (int step = 0; step <= stepsPerCorner; step++)
            {
                (float sin, float cos) = float.SinCosPi((corner + (float)step / stepsPerCorner) / 2);
                points.Add(sign * (size / 2 - new Vector2(radius)) + new Vector2(cos, sin) * radius);
            }
        }

        return [.. points];
    }

    internal static Vector2[] Anticlockwise(ReadOnlySpan<Vector2> outline)
    {
        Vector2[] points = [.. outline];
        // The sum is twice the signed area, negative when the points run clockwise.
        float area = points.Select((point, i) => Turn(Vector2.Zero, point, points[(i + 1) % points.Length])).Sum();
        if (area < 0)
        {
            Array.Reverse(points);
        }

        return points;
    }

    /// <summary>Clips the ears of an anticlockwise outline, and returns three point indices for each.</summary>
    internal static int[] Triangulate(Vector2[] points)
    {
        var left = Enumerable.Range(0, points.Length).ToList();
        var triangles = new List<int>();
        while (left.Count >= 3)
        {
            // Without an ear this yields 0, so each pass still removes a point and the loop ends.
            int tip = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(points, left, i));
            triangles.AddRange([left[(tip + left.Count - 1) % left.Count], left[tip], left[(tip + 1) % left.Count]]);
            left.RemoveAt(tip);
        }

        return [.. triangles];
    }

    private static bool IsEar(Vector2[] points, List<int> left, int tip)
    {
        Vector2 a = points[left[(tip + left.Count - 1) % left.Count]];
        Vector2 b = points[left[tip]];
        Vector2 c = points[left[(tip + 1) % left.Count]];
        // Points equal to a corner are ignored, so repeated points don't block an ear; points on
        // its edges do.
        bool Covers(Vector2 p) => p != a && p != b && p != c && Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0;
        return Turn(a, b, c) > 0 && !left.Exists(i => Covers(points[i]));
    }

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
