namespace Korvane.Engine;

/// <summary>What a routine waits for before it goes on.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float seconds = 0f, object? subject = null) =>
        (Kind, Duration, Subject) = (kind, seconds, subject);

    /// <summary>The next frame, also while game time is frozen.</summary>
    public static Wait Frame => new(WaitKind.Frame);

    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    public static Wait FixedStep => new(WaitKind.FixedStep);

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    internal object? Subject { get; }

    /// <summary>Game seconds, and at least a frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    /// <summary>The first frame in which the condition holds; no wait at all if it holds already.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);

    public static Wait While(Func<bool> condition) => Until(() => !condition());

    /// <summary>The end of another routine, which runs on if this one is stopped.</summary>
    public static Wait For(Routine other) => Until(() => other.IsDone);

    /// <summary>Runs the steps as a part of this routine, so they stop with it.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new(WaitKind.Steps, subject: steps);
}
