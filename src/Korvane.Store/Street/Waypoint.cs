namespace Korvane.Store;

/// <summary>A point on a pavement. Its right direction runs across the pavement.</summary>
public sealed class Waypoint : Component
{
    public Waypoint? m_NextWaypoint;
    public Waypoint? m_PreviousWaypoint;
    public List<Waypoint> m_IntersectionExits = [];
    public BuildingEnterence? m_NextBuildingEnterence;
    public BuildingEnterence? m_PreviousBuildingEnterence;
    public float m_Width = 1;
    public bool m_IsIntersection;

    /// <summary>A new point across the pavement at every reading, so that pedestrians spread out.</summary>
    public Vector3 GetPosition => Transform.Position + Transform.Right * (m_Width * (0.5f - Rng.Value));

    public List<Waypoint> IntersectionExitsBeside(Waypoint cameFrom) => m_IntersectionExits.FindAll(exit => exit != cameFrom);

    public Waypoint? Neighbour(bool forward) => forward ? m_NextWaypoint : m_PreviousWaypoint;

    public BuildingEnterence? Entrance(bool forward) => forward ? m_NextBuildingEnterence : m_PreviousBuildingEnterence;
}
