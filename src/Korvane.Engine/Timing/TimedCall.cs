/*
 * Holds one delayed or repeating action, which TimedCalls polls through RunIfDue until it has run,
 * is cancelled or loses its owner.
 */
namespace Korvane.Engine;

/// <summary>A call that waits for game time to pass.</summary>
public sealed class TimedCall
{
    private readonly float? interval;
    private double dueAt;

    internal TimedCall(IDestructible owner, float delay, Action action, float? interval)
    {
        (Owner, Action, this.interval) = (owner, action, interval);
        dueAt = GameTime.PreciseNow + delay;
    }

    public bool IsPending { get; private set; } = true;

    internal IDestructible Owner { get; }

    internal Action Action { get; }

    public void Cancel() => IsPending = false;

    internal void RunIfDue()
    {
        IsPending &= Owner.Exists();
        if (IsPending && GameTime.PreciseNow >= dueAt)
        {
            // Set before the action runs, so that a Cancel from inside it lasts.
            IsPending = interval is not null;
            // Counts from the due time, not from now: due at 1 with interval 0.5 and run at 1.1,
            // it is next due at 1.5.
            dueAt += interval ?? 0f;
            Host.Guard(Action);
        }
    }
}
