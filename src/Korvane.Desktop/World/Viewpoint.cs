namespace Korvane.Desktop;

/// <summary>Where a picture is taken from, and what goes into it.</summary>
internal readonly record struct Viewpoint(
    Vector3 Eye, Matrix4x4 View, Matrix4x4 Projection, LayerMask CullingMask, Color Background)
{
    /// <summary>For the probe: small things and reflections are left out.</summary>
    public bool IsRough { get; init; }

    public Matrix4x4 ViewProjection => View * Projection;

    public bool IsUpsideDown => Projection.M22 < 0;

    public static Viewpoint Of(Camera camera, float aspect) => new(
        camera.Transform.Position,
        camera.View,
        Camera.Perspective(camera.FieldOfView, aspect, camera.NearPlane, camera.FarPlane),
        camera.CullingMask,
        camera.Background);

    /// <summary>OpenGL draws the bottom row first; a picture that becomes a texture needs the top row first.</summary>
    public Viewpoint UpsideDown() => this with { Projection = Projection * Matrix4x4.CreateScale(1, -1, 1) };
}
