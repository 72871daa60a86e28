/*
 * Checks what makes a routine go on, wait or end: frozen time, disabling, pooling, stopping from
 * within and suspension. The tests start routines built by After, which adds a name to steps once
 * its wait is over, then run the host and compare the list. The order in steps is therefore the
 * order in which the waits ended.
 */
namespace Korvane.Engine.Tests;

public sealed class RoutineTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly Template<Runner> template = new(() => new SceneObject("runner").Add(new Runner()));
    private readonly List<string> steps = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void FrozenTimeHoldsGameSecondsAndFixedStepsButNotRealSecondsOrFrames()
    {
        var runner = template.Instantiate();
        GameTime.Scale = 0f;
        runner.StartRoutine(After(Wait.Seconds(0.5f), "game"));
        runner.StartRoutine(After(Wait.FixedStep, "fixed"));
        runner.StartRoutine(After(Wait.RealSeconds(0.5f), "real"));
        runner.StartRoutine(After(Wait.Frame, "frame"));
        runner.CallAfter(0.7f, () => steps.Add("call"));

        host.Run(1f);
        // With a scale of 0, only the frame and real-time waits end; the delayed call counts game
        // time as well.
        Assert.Equal(["frame", "real"], steps);

        GameTime.Scale = 1f;
        host.Run(1f);
        // Once time moves, the rest follow by length: a fixed step, 0.5 seconds, then 0.7.
        Assert.Equal(["frame", "real", "fixed", "game", "call"], steps);
    }

    [Fact]
    public void ARoutineOutlivesDisablingButNotAStayInThePool()
    {
        var disabled = Pool.Spawn(template);
        var pooled = Pool.Spawn(template);
        disabled.StartRoutine(After(Wait.Seconds(0.5f), "disabled"));
        pooled.StartRoutine(After(Wait.Seconds(0.5f), "pooled"));

        disabled.Enabled = false;
        Pool.Despawn(pooled);
        // The same object is back in play, so its old routine would show in steps if it had lived
        // on.
        Assert.Same(pooled, Pool.Spawn(template));
        host.Run(1f);

        Assert.Equal(["disabled"], steps);
    }

    [Fact]
    public void StoppingFromANestedRoutineEndsTheOuterOneAtItsNextWait()
    {
        var runner = template.Instantiate();

        IEnumerable<Wait> Inner()
        {
            // Stopping does not cut off the code that is running: it goes on to its next yield and
            // is not resumed after that.
            runner.StopAllRoutines();
            steps.Add("after the stop");
            yield return Wait.Frame;
            steps.Add("inner resumed");
        }

        var routine = runner.StartRoutine(After(Wait.For(Inner()), "outer resumed"));
        host.Run(1f);

        Assert.True(routine.IsDone);
        Assert.Equal(["after the stop"], steps);
    }

    [Fact]
    public void SuspensionHoldsEvenRealTimeRoutinesAndLeavesTheScaleAlone()
    {
        template.Instantiate().StartRoutine(After(Wait.RealSeconds(0.1f), "real"));
        Host.Current.Suspend();
        host.Run(1f);
        // Game time has not moved although the scale is still 1, so suspension works apart from
        // the scale.
        Assert.Equal((0, 0f, 1f), (steps.Count, GameTime.Now, GameTime.Scale));

        Host.Current.Resume();
        host.Step();
        Assert.Equal(["real"], steps);
    }

    private IEnumerable<Wait> After(Wait wait, string step)
    {
        // An iterator runs nothing until it is advanced, so the step is recorded only when the
        // routine resumes after the wait.
        yield return wait;
        steps.Add(step);
    }

    private sealed class Runner : Component;
}
