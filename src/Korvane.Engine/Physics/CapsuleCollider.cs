namespace Korvane.Engine;

/// <summary>A collider in the shape of a capsule along the object's up axis.</summary>
public class CapsuleCollider : Collider
{
    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    /// <summary>From tip to tip, the round ends included.</summary>
    public float Height
    {
        get;
        set => Change(ref field, value);
    } = 2;

    private protected override (Vector3 HalfCore, float Radius) Measure(Vector3 scale)
    {
        var radius = Radius * MathF.Max(scale.X, scale.Z);
        return (new Vector3(0, MathF.Max(0, Height * scale.Y / 2 - radius), 0), radius);
    }
}
