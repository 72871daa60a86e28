namespace Korvane.Sdk;

/// <summary>The test of whether a camera has a point in its picture.</summary>
internal static class CameraView
{
    /// <summary>A point exactly on the picture's edge is outside.</summary>
    public static bool Holds(Camera camera, Vector3 point) =>
        camera.WorldToViewportPoint(point) is { Z: > 0 } seen && IsInside(seen.X) && IsInside(seen.Y);

    public static bool IsInside(float share) => share is > 0 and < 1;
}
