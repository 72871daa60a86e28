namespace Korvane.Engine;

public abstract partial class Component
{
    private List<Routine>? routines;

    /// <summary>
    /// Runs the steps at once up to their first wait. They go on while the component is disabled, and end with the object's
    /// activity.
    /// </summary>
    public Routine StartRoutine(IEnumerable<Wait> steps)
    {
        var routine = new Routine(this, steps);
        if (!Owner.IsActive)
        {
            Log.Error($"A routine can't start on an inactive object: {this}");
            routine.Stop();
            return routine;
        }

        routines ??= [];
        routines.RemoveAll(each => each.IsDone);
        routines.Add(routine);
        Host.Service<RoutineRunner>().Start(routine);
        return routine;
    }

    public void StopAllRoutines()
    {
        routines?.ForEach(routine => routine.Stop());
        routines?.Clear();
    }

    /// <summary>Calls back after some game time, even if the object is inactive by then, unless it has been destroyed.</summary>
    public TimedCall CallAfter(float seconds, Action action) => Host.Service<TimedCalls>().Add(this, seconds, action);

    /// <summary>Like <see cref="CallAfter"/>, and then again at every interval.</summary>
    public TimedCall CallEvery(float firstDelay, float interval, Action action) =>
        Host.Service<TimedCalls>().Add(this, firstDelay, action, interval);

    /// <summary>Cancels this component's timed calls of one method, or all of them.</summary>
    public void CancelCalls(Action? action = null) => Host.Service<TimedCalls>().Cancel(this, action);
}
