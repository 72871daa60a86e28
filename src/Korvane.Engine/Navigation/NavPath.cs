namespace Korvane.Engine;

/// <summary>A reusable buffer for a route: its corners from start to end, at floor height.</summary>
public sealed class NavPath
{
    public List<Vector3> Corners { get; } = new(16);

    /// <summary>False when the route ends short of the goal, at the nearest point that can be reached.</summary>
    public bool IsComplete { get; internal set; }
}
