/*
 * Carries out one leg of a walk at a time. SetDestination starts a routine that steers the agent
 * and turns the figure until arrival, then calls the navigator's ReachedWaypoint, which sets the
 * next destination or removes the pedestrian.
 */
namespace Korvane.Store;

/// <summary>Walks a pedestrian to wherever its navigator sends it.</summary>
public sealed class NPC : Component
{
    private const float m_RotationSmoothness = 5;

    public required Animator m_Animator;
    public required NavAgent m_Agent;
    public WaypointNavigator m_WaypointNavigator = null!;

    private Routine? walk;

    public float Speed
    {
        set => m_Agent.Speed = value;
    }

    public void SetDestination(Vector3 destination)
    {
        // A walk left running would report an arrival of its own, and the navigator would advance
        // twice.
        walk?.Stop();
        walk = StartRoutine(WalkTo(destination));
    }

    protected override void EachFrame() => m_Animator.SetFloat("Speed", m_Agent.Speed);

    private IEnumerable<Wait> WalkTo(Vector3 destination)
    {
        m_Agent.Destination = destination;
        // Waiting a frame before the first arrival check keeps SetDestination and ReachedWaypoint
        // from calling each other endlessly within one frame.
        do
        {
            TurnIntoStride();
            yield return Wait.Frame;
        }
        while (!m_Agent.HasArrived);

        m_WaypointNavigator.ReachedWaypoint();
    }

    private void TurnIntoStride()
    {
        if (m_Agent.Velocity != Vector3.Zero)
        {
            // At 0.02 seconds a frame this covers a tenth of the remaining turn.
            var share = Maths.Clamp01(GameTime.Delta * m_RotationSmoothness);
            Transform.Rotation = Quaternion.Slerp(Transform.Rotation, Quaternion.Facing(m_Agent.Velocity), share);
        }
    }
}
