namespace Korvane.Store;

/// <summary>A door that pedestrians come out of and vanish into.</summary>
public sealed class BuildingEnterence : Component
{
    public required Waypoint m_NextWaypoint;
    public required Waypoint m_PreviousWaypoint;

    public Waypoint GetWaypoint(bool forward) => forward ? m_NextWaypoint : m_PreviousWaypoint;
}
