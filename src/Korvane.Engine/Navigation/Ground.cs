namespace Korvane.Engine;

/// <summary>The flat floor at y = 0 on which navigation works.</summary>
internal static class Ground
{
    public static Vector3 Raise(Vector2 point) => new(point.X, 0, point.Y);
}
