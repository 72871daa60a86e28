namespace Korvane.Desktop;

/// <summary>A value that runs straight across the picture, as the depth of a flat face does.</summary>
internal readonly record struct ScreenPlane(float PerX, float PerY, float AtOrigin)
{
    /// <summary>A plane that lies nowhere: it is below any value.</summary>
    public static readonly ScreenPlane None = new(0, 0, float.NegativeInfinity);

    /// <summary>
    /// The plane through three points, each a place in the picture and its value; none where the triangle between them is
    /// smaller than <paramref name="leastArea"/>, seen too nearly edge on to be measured.
    /// </summary>
    public static ScreenPlane Through(Vector3 first, Vector3 second, Vector3 third, float leastArea)
    {
        var normal = Vector3.Cross(second - first, third - first);
        if (!(MathF.Abs(normal.Z) > 2 * leastArea))
        {
            return None;
        }

        var (perX, perY) = (-normal.X / normal.Z, -normal.Y / normal.Z);
        return float.IsFinite(perX) && float.IsFinite(perY)
            ? new ScreenPlane(perX, perY, first.Z - (perX * first.X) - (perY * first.Y))
            : None;
    }

    /// <summary>The least value over a rectangle, which lies at one of its corners.</summary>
    public float LeastOver(Vector2 least, Vector2 most) =>
        (PerX * (PerX > 0 ? least.X : most.X)) + (PerY * (PerY > 0 ? least.Y : most.Y)) + AtOrigin;
}
