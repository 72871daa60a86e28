namespace Korvane.Engine;

/// <summary>A collider in the shape of a box.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    private protected override (Vector3 HalfCore, float Radius) Measure(Vector3 scale) => (Vector3.Abs(Size) * scale / 2, 0);
}
