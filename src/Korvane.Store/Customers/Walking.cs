namespace Korvane.Store;

/// <summary>How people get about, as steps for their routines.</summary>
public static class Walking
{
    public const float m_RotatingTime = 0.3f;
    private const float m_RotationSmoothness = 5;

    /// <summary>Walks to the nearest reachable point, facing the way it goes.</summary>
    public static IEnumerable<Wait> MoveTo(this NavAgent agent, Vector3 target)
    {
        agent.Destination = target;
        while (!agent.HasArrived)
        {
            if (agent.Velocity != Vector3.Zero)
            {
                var amount = Maths.Clamp01(GameTime.Delta * m_RotationSmoothness);
                agent.Transform.Rotation = Quaternion.Slerp(agent.Transform.Rotation, Quaternion.Facing(agent.Velocity), amount);
            }

            yield return Wait.Frame;
        }
    }

    /// <summary>Walks there, and then turns the given way.</summary>
    public static IEnumerable<Wait> GoTo(this NavAgent agent, Vector3 target, Quaternion rotation)
    {
        yield return Wait.For(agent.MoveTo(target));
        yield return Wait.For(agent.Transform.RotateTo(rotation));
    }

    /// <summary>Turns on the spot.</summary>
    public static IEnumerable<Wait> RotateTo(this Transform person, Quaternion rotation)
    {
        person.KillTweens();
        person.TweenRotation(rotation, m_RotatingTime);
        yield return Wait.Seconds(m_RotatingTime);
    }
}
