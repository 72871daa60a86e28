namespace Korvane.Engine;

/// <summary>
/// Keeps the components that wait for their start or want repeated calls, and the work put off to the frame's end.
/// </summary>
internal sealed class Lifecycle
{
    private readonly Queue<Component> waitingForStart = [];
    private readonly Queue<Action> dueAtFrameEnd = [];

    // Indexed by the repeated life calls. A component that leaves during a pass leaves a gap, closed after the pass.
    private readonly List<Component?>[] repeating = [[], [], []];

    public void QueueStart(Component component) => waitingForStart.Enqueue(component);

    public void AtFrameEnd(Action action) => dueAtFrameEnd.Enqueue(action);

    public void SetRepeating(Component component, bool repeats)
    {
        foreach (var call in component.RepeatedCalls)
        {
            var list = repeating[(int)call];
            if (repeats)
            {
                list.Add(component);
            }
            else if (list.IndexOf(component) is var index and >= 0)
            {
                list[index] = null;
            }
        }
    }

    public void RunStarts()
    {
        while (waitingForStart.TryDequeue(out var component))
        {
            component.StartIfDue();
        }
    }

    public void Run(LifeCall call)
    {
        RunStarts();
        var list = repeating[(int)call];
        for (int i = 0, count = list.Count; i < count; i++)
        {
            if (list[i] is { } component && (!Host.Current.IsSuspended || component.RunsWhileSuspended))
            {
                component.Receive(call);
            }
        }

        list.RemoveAll(component => component is null);
    }

    public void FinishFrame()
    {
        while (dueAtFrameEnd.TryDequeue(out var action))
        {
            action();
        }
    }
}
