/*
 * Runs an iterator of waits in slices. RoutineRunner calls ResumeIfDue in each pass; IsDue tests
 * the current wait, and RunToNextWait then steps the iterator until it yields a wait that must
 * hold, which Begin records. Nested steps go on a stack, so the innermost runs first and its
 * parent continues when it ends.
 */
namespace Korvane.Engine;

/// <summary>Work that is spread over frames; see <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator<Wait>> stack = [];
    private Wait wait;
    private int waitFrame;
    private double deadline;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        Owner = owner;
        stack.Push(steps.GetEnumerator());
    }

    /// <summary>Whether it has run to its end, failed or been stopped.</summary>
    public bool IsDone { get; private set; }

    internal Component Owner { get; }

    /// <summary>Called from inside, the routine still runs up to its next wait.</summary>
    public void Stop() => IsDone = true;

    internal void ResumeIfDue(RoutinePass pass)
    {
        try
        {
            if (!IsDone && IsDue(pass))
            {
                RunToNextWait();
            }
        }
        catch (Exception exception) when (Host.Survives(exception))
        {
            // A failure in nested steps ends the whole routine, parents included; exceptions that
            // the host doesn't survive pass through.
            Stop();
        }
    }

    /// <summary>
    /// A wait begun in this frame can't end in the same frame's Frame pass, so even Seconds(0)
    /// lasts until the next one. The end-of-frame and fixed-step arms come first and so skip that
    /// rule.
    /// </summary>
    private bool IsDue(RoutinePass pass) => (pass, wait.Kind) switch
    {
        (RoutinePass.First, _) => true,
        (RoutinePass.EndOfFrame, WaitKind.EndOfFrame) => true,
        (RoutinePass.FixedStep, WaitKind.FixedStep) => true,
        (RoutinePass.Frame, _) when waitFrame == GameTime.Frame => false,
        (RoutinePass.Frame, WaitKind.Frame) => true,
        (RoutinePass.Frame, WaitKind.Seconds) => GameTime.PreciseNow >= deadline,
        (RoutinePass.Frame, WaitKind.RealSeconds) => GameTime.PreciseRealNow >= deadline,
        (RoutinePass.Frame, WaitKind.Condition) => ((Func<bool>)wait.Subject!)(),
        _ => false,
    };

    private void RunToNextWait()
    {
        while (!IsDone && stack.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                stack.Pop();
            }
            else if (steps.Current.Subject is IEnumerable<Wait> nested)
            {
                stack.Push(nested.GetEnumerator());
            }
            else if (steps.Current.Subject is not Func<bool> condition || !condition())
            {
                Begin(steps.Current);
                return;
            }
        }

        IsDone = true;
    }

    private void Begin(Wait next)
    {
        wait = next;
        waitFrame = GameTime.Frame;
        // With game time at 10, Seconds(0.5) is due in the first Frame pass at 10.5 or later.
        deadline = next.Duration + (next.Kind == WaitKind.RealSeconds ? GameTime.PreciseRealNow : GameTime.PreciseNow);
    }
}
