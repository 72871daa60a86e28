namespace Korvane.Engine;

/// <summary>A box that agents walk round, keeping <see cref="NavMap.Clearance"/> from it.</summary>
public sealed class NavObstacle : NavShape
{
    /// <summary>A point that has to be moved onto the walkable area stays on its own side of a wall.</summary>
    public bool IsWall { get; init; }
}
