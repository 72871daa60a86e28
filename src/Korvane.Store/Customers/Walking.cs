namespace Korvane.Store;

/// <summary>How people get about, as steps for their routines.</summary>
public static class Walking
{
    public const float TurningTime = 0.3f;
    private const float RotationSmoothness = 5;

    /// <summary>Walks to the nearest reachable point, facing the way it goes.</summary>
    public static IEnumerable<Wait> WalkTo(this NavAgent agent, Vector3 target)
    {
        agent.Destination = target;
        while (!agent.HasArrived)
        {
            if (agent.Velocity != Vector3.Zero)
            {
                var amount = Maths.Clamp01(GameTime.Delta * RotationSmoothness);
                agent.Transform.Rotation = Quaternion.Slerp(agent.Transform.Rotation, Quaternion.Facing(agent.Velocity), amount);
            }

            yield return Wait.Frame;
        }
    }

    /// <summary>Turns on the spot.</summary>
    public static IEnumerable<Wait> TurnTo(this Transform person, Quaternion rotation)
    {
        person.KillTweens();
        person.TweenRotation(rotation, TurningTime);
        yield return Wait.Seconds(TurningTime);
    }
}
