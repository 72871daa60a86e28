/*
 * Plays a frame as a fixed sequence: clock and input, starts, fixed steps, frame calls, late
 * calls, then end-of-frame work. Systems registered through On run at their phase's point in it,
 * in order of registration. An exception that Guard lets through abandons the rest of the frame,
 * but the data folder's frame is still closed.
 */
namespace Korvane.Engine;

public sealed partial class Host
{
    private readonly List<(FramePhase Phase, Action Run, bool WhileSuspended)> systems = [];

    /// <summary>Has an engine system run in every frame from now on; a service calls this from its constructor.</summary>
    public void On(FramePhase phase, Action run, bool whileSuspended = false) => systems.Add((phase, run, whileSuspended));

    /// <summary>Plays one frame that covers this much real time.</summary>
    public void Step(float realSeconds)
    {
        DataFolder.BeginFrame();
        try
        {
            StepGathering(realSeconds);
        }
        finally
        {
            DataFolder.EndFrame();
        }
    }

    private void StepGathering(float realSeconds)
    {
        var lifecycle = Service<Lifecycle>();
        var routines = Service<RoutineRunner>();

        (Settings.Clock as SteppedClock)?.Advance(TimeSpan.FromSeconds(realSeconds));
        Service<GameTime>().Advance(realSeconds, IsSuspended, SceneDirector.Current.TakeHeldSceneArrival());
        InputHub.Current.BeginFrame();
        lifecycle.RunStarts();
        Run(FramePhase.Interface);

        while (Service<GameTime>().TryTakeFixedStep())
        {
            lifecycle.Run(LifeCall.FixedStep);
            Run(FramePhase.Physics);
            routines.Run(RoutinePass.FixedStep);
        }

        lifecycle.Run(LifeCall.Frame);
        routines.Run(RoutinePass.Frame);
        Service<TimedCalls>().Run();
        Run(FramePhase.Tweens);
        Run(FramePhase.Navigation);
        Run(FramePhase.Animation);
        lifecycle.Run(LifeCall.LateFrame);
        Run(FramePhase.Layout);

        routines.Run(RoutinePass.EndOfFrame);
        lifecycle.FinishFrame();
        SceneDirector.Current.FinishFrame();
        Run(FramePhase.End);
        Service<Preferences>().FinishFrame();
    }

    private void Run(FramePhase phase)
    {
        // Indexed because a system may create a service whose constructor calls On: foreach would
        // throw once the list grew, while here the newcomer still gets its turn.
        for (var i = 0; i < systems.Count; i++)
        {
            // Suspension is read anew for each system, so one that suspends the host already holds
            // back those after it.
            if (systems[i].Phase == phase && (systems[i].WhileSuspended || !IsSuspended))
            {
                Guard(systems[i].Run);
            }
        }
    }
}
