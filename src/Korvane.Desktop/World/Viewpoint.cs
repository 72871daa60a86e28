namespace Korvane.Desktop;

/// <summary>Where a picture is taken from, and what goes into it.</summary>
internal readonly record struct Viewpoint(
    Vector3 Eye, Matrix4x4 View, Matrix4x4 Projection, LayerMask CullingMask, Color Background)
{
    /// <summary>For the probe: small things and reflections are left out.</summary>
    public bool IsRough { get; init; }

    /// <summary>The rows of pixels in the picture, which say how small a thing may still be read.</summary>
    public required int Rows { get; init; }

    public Matrix4x4 ViewProjection => View * Projection;

    /// <summary>How many rows of the picture an angle of one radian spans at its middle.</summary>
    public float PixelsPerRadian => MathF.Abs(Projection.M22) * Rows / 2;

    public bool IsUpsideDown => Projection.M22 < 0;

    public static Viewpoint Of(Camera camera, float aspect, int rows) => new(
        camera.Transform.Position,
        camera.View,
        Camera.Perspective(camera.FieldOfView, aspect, camera.NearPlane, camera.FarPlane),
        camera.CullingMask,
        camera.Background)
    {
        Rows = rows,
    };

    /// <summary>How many rows of the picture something of this height spans, seen square on from this distance.</summary>
    public float RowsSpanned(float height, float distance) =>
        height * MathF.Abs(Projection.M22) * Rows / (2 * MathF.Max(distance, float.Epsilon));

    /// <summary>OpenGL draws the bottom row first; a picture that becomes a texture needs the top row first.</summary>
    public Viewpoint UpsideDown() => this with { Projection = Projection * Matrix4x4.CreateScale(1, -1, 1) };
}
