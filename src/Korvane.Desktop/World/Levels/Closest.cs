namespace Korvane.Desktop;

/// <summary>Nearest points.</summary>
internal static class Closest
{
    /// <summary>
    /// The point of the triangle nearest to <paramref name="p"/>, found by which corner or side it faces; it lies
    /// <paramref name="u"/> of the way towards b and <paramref name="v"/> towards c.
    /// </summary>
    public static Vector3 OnTriangle(Vector3 p, Vector3 a, Vector3 b, Vector3 c, out float u, out float v)
    {
        (u, v) = (0, 0);
        var (ab, ac, ap) = (b - a, c - a, p - a);
        var (d1, d2) = (Vector3.Dot(ab, ap), Vector3.Dot(ac, ap));
        if (d1 <= 0 && d2 <= 0)
        {
            return a;
        }

        var bp = p - b;
        var (d3, d4) = (Vector3.Dot(ab, bp), Vector3.Dot(ac, bp));
        if (d3 >= 0 && d4 <= d3)
        {
            u = 1;
            return b;
        }

        var vc = (d1 * d4) - (d3 * d2);
        if (vc <= 0 && d1 >= 0 && d3 <= 0)
        {
            u = d1 / (d1 - d3);
            return a + (ab * u);
        }

        var cp = p - c;
        var (d5, d6) = (Vector3.Dot(ab, cp), Vector3.Dot(ac, cp));
        if (d6 >= 0 && d5 <= d6)
        {
            v = 1;
            return c;
        }

        var vb = (d5 * d2) - (d1 * d6);
        if (vb <= 0 && d2 >= 0 && d6 <= 0)
        {
            v = d2 / (d2 - d6);
            return a + (ac * v);
        }

        var va = (d3 * d6) - (d5 * d4);
        if (va <= 0 && d4 - d3 >= 0 && d5 - d6 >= 0)
        {
            v = (d4 - d3) / (d4 - d3 + (d5 - d6));
            u = 1 - v;
            return b + ((c - b) * v);
        }

        var denominator = 1 / (va + vb + vc);
        (u, v) = (vb * denominator, vc * denominator);
        return a + (ab * u) + (ac * v);
    }
}
