/*
 * Polls its calls in the order they were added; cancelling only marks a call, and Run removes it
 * after its loop, so actions may add or cancel calls meanwhile.
 */
namespace Korvane.Engine;

/// <summary>The timed calls that are still to come.</summary>
internal sealed class TimedCalls
{
    private readonly List<TimedCall> calls = [];

    public TimedCall Add(IDestructible owner, float delay, Action action, float? interval = null)
    {
        calls.Add(new TimedCall(owner, delay, action, interval));
        return calls[^1];
    }

    public void Cancel(IDestructible owner, Action? action = null)
    {
        foreach (var call in calls)
        {
            if (call.Owner.Equals(owner) && (action is null || call.Action == action))
            {
                call.Cancel();
            }
        }
    }

    public void Run()
    {
        // Calls added by an action lie beyond this count and wait for the next Run.
        for (int i = 0, count = calls.Count; i < count; i++)
        {
            calls[i].RunIfDue();
        }

        calls.RemoveAll(call => !call.IsPending);
    }
}
