namespace Korvane.Engine;

/// <summary>Looks along its object's forward direction. Screen points are pixels from the bottom left.</summary>
public sealed class Camera : Component
{
    /// <summary>The camera that draws the window: of those without a target texture, the one enabled last.</summary>
    public static Camera? Main => RenderScene.Current.Cameras.FindLast(camera => camera.TargetTexture is null);

    /// <summary>From the bottom of the picture to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float NearPlane { get; set; } = 0.05f;

    public float FarPlane { get; set; } = 250;

    public LayerMask CullingMask { get; set; } = LayerMask.All;

    /// <summary>Shows behind everything when the scene has no sky.</summary>
    public Color Background { get; set; } = new(0.55f, 0.72f, 0.9f);

    /// <summary>When set, the camera draws into this texture each frame instead of the window.</summary>
    public Texture? TargetTexture { get; set; }

    public Vector2 PixelSize => TargetTexture is { } target ? new(target.Width, target.Height) : Screen.Size;

    public float Aspect => PixelSize.X / PixelSize.Y;

    public Matrix4x4 View => Matrix4x4.CreateLookToLeftHanded(Transform.Position, Transform.Forward, Transform.Up);

    public Matrix4x4 ViewProjection => View * Perspective(FieldOfView, Aspect, NearPlane, FarPlane);

    public Frustum Frustum => new(ViewProjection);

    /// <summary>Half the picture's width and height at a distance of one metre.</summary>
    private Vector2 HalfSpread => new Vector2(Aspect, 1) * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    /// <summary>A left-handed projection whose depth runs from -1 to 1.</summary>
    public static Matrix4x4 Perspective(float fieldOfView, float aspect, float near, float far)
    {
        var projection = Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(fieldOfView), aspect, near, far);
        projection.M33 = (far + near) / (far - near);
        projection.M43 = -2 * far * near / (far - near);
        return projection;
    }

    /// <summary>
    /// x and y run from 0 to 1 across the picture; z is the distance ahead, negative (and x, y mirrored) behind.
    /// </summary>
    public Vector3 WorldToViewportPoint(Vector3 point)
    {
        var seen = Vector3.Transform(point, View);
        var offset = seen.Z == 0 ? Vector2.Zero : new Vector2(seen.X, seen.Y) / (HalfSpread * seen.Z);
        return new Vector3((offset + Vector2.One) / 2, seen.Z);
    }

    public Vector3 ViewportToWorldPoint(Vector3 point)
    {
        var offset = ((new Vector2(point.X, point.Y) * 2) - Vector2.One) * HalfSpread;
        return Transform.Position + Vector3.Transform(new Vector3(offset, 1) * point.Z, Transform.Rotation);
    }

    public Vector3 ViewportToScreenPoint(Vector3 point) => point * new Vector3(PixelSize, 1);

    public Vector3 WorldToScreenPoint(Vector3 point) => ViewportToScreenPoint(WorldToViewportPoint(point));

    public Ray ViewportPointToRay(Vector2 point)
    {
        var origin = ViewportToWorldPoint(new Vector3(point, NearPlane));
        return new Ray(origin, (ViewportToWorldPoint(new Vector3(point, 1 + NearPlane)) - origin).Normalized);
    }

    public Ray ScreenPointToRay(Vector2 point) => ViewportPointToRay(point / PixelSize);

    protected override void WhenEnabled() => RenderScene.Current.Cameras.Add(this);

    protected override void WhenDisabled() => RenderScene.Current.Cameras.Remove(this);
}
