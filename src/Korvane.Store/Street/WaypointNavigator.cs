/*
 * Plans a pedestrian's trip one waypoint at a time. NPCTrafficManager calls SetupTravel after each
 * spawn, the NPC walks there and calls ReachedWaypoint, and that picks the next target until the
 * trip is long enough and a door is at hand. The current waypoint and the travel direction
 * together decide which neighbour or door comes next.
 */
namespace Korvane.Store;

/// <summary>Chooses a pedestrian's way: along the pavement, any way at an intersection, and at last into a door.</summary>
public sealed class WaypointNavigator : Component
{
    private Waypoint m_CurrentWaypoint = null!;
    private NPC m_Npc = null!;
    private bool m_TravelForward = true;
    private bool m_FinishTravel;
    private int m_TripLength;
    private int m_CurrentTripLength;

    public Waypoint CurrentWaypoint => m_CurrentWaypoint;

    public void SetupTravel(Waypoint waypoint, bool forward, int waypointTravelCount, float speed)
    {
        m_CurrentWaypoint = waypoint;
        m_TravelForward = forward;
        m_TripLength = waypointTravelCount;
        // Pedestrians are pooled, so the count and the finish flag of an earlier trip must be
        // cleared.
        m_CurrentTripLength = 0;
        m_FinishTravel = false;
        m_Npc.Speed = speed;
        m_Npc.SetDestination(waypoint.GetPosition);
    }

    /// <summary>
    /// With a trip length of 3, the first three arrivals raise the count and the fourth is the
    /// first that may lead to a door. Without a door in the travel direction the walk goes on, and
    /// each later arrival looks again.
    /// </summary>
    public void ReachedWaypoint()
    {
        if (m_FinishTravel)
        {
            NPCTrafficManager.Instance.RemoveNPC(this);
        }
        else if (m_CurrentTripLength >= m_TripLength && m_CurrentWaypoint.Entrance(m_TravelForward) is { } door)
        {
            m_FinishTravel = true;
            m_Npc.SetDestination(door.Transform.Position);
        }
        else
        {
            m_CurrentTripLength++;
            ChooseNextWaypoint();
            m_Npc.SetDestination(m_CurrentWaypoint.GetPosition);
        }
    }

    protected override void WhenCreated()
    {
        m_Npc = Require<NPC>();
        m_Npc.m_WaypointNavigator = this;
    }

    private void ChooseNextWaypoint()
    {
        if (m_CurrentWaypoint.Neighbour(m_TravelForward) is not { m_IsIntersection: true } intersection)
        {
            StepAlong();
        }
        else if (intersection.IntersectionExitsBeside(m_CurrentWaypoint) is { Count: > 0 } exits)
        {
            m_CurrentWaypoint = Rng.Pick(exits);
            // If the exit's next waypoint is an intersection, going forward would lead straight
            // back, so the pedestrian walks backward along the chain.
            m_TravelForward = m_CurrentWaypoint.m_NextWaypoint is not { m_IsIntersection: true };
        }
        else
        {
            // The intersection offers no exit but the one just used, so turn round.
            m_TravelForward = !m_TravelForward;
            StepAlong();
        }
    }

    private void StepAlong()
    {
        if (m_CurrentWaypoint.Neighbour(m_TravelForward) is null)
        {
            m_TravelForward = !m_TravelForward;
        }

        // With no neighbour either way, the pedestrian stays with this waypoint.
        m_CurrentWaypoint = m_CurrentWaypoint.Neighbour(m_TravelForward) ?? m_CurrentWaypoint;
    }
}
