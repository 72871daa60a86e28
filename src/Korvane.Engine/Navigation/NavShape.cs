namespace Korvane.Engine;

/// <summary>A box that shapes the walkable area while it is enabled, and follows its transform.</summary>
public abstract class NavShape : Component
{
    private NavMap? map;

    /// <summary>Local size. The height is ignored.</summary>
    public required Vector3 Size { get; set; }

    public Vector3 Center { get; set; }

    internal Footprint Footprint { get; private set; }

    /// <returns>Whether the footprint changed.</returns>
    internal bool FollowTransform()
    {
        var before = Footprint;
        Footprint = Footprint.Of(Transform, Center, Size);
        return Footprint != before;
    }

    protected override void WhenEnabled()
    {
        map = NavMap.Current;
        map.Add(this);
    }

    protected override void WhenDisabled() => map?.Remove(this);
}
