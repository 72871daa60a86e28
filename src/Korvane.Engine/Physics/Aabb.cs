namespace Korvane.Engine;

/// <summary>An axis-aligned box by its corners, for the cheap first test of every physics query.</summary>
internal readonly record struct Aabb(Vector3 Min, Vector3 Max)
{
    public Aabb Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public bool Touches(in Aabb other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);
}
