namespace Korvane.Content;

/// <summary>A place in the world, and the yaw in degrees of the front (+z) of what stands there.</summary>
public readonly record struct Spot(Vector3 Position, float Yaw)
{
    public Vector3 EulerAngles => new(0, Yaw, 0);

    public Quaternion Rotation => Quaternion.Euler(EulerAngles);

    /// <summary>Stands a newly built object here.</summary>
    public SceneObject Place(SceneObject built) => built.At(Position, EulerAngles);
}
