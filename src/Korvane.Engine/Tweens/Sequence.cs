namespace Korvane.Engine;

/// <summary>Tweens, waits and calls laid out on one timeline, which plays forwards. The steps share its clock.</summary>
public sealed class Sequence(object? target = null) : Tween(target)
{
    private readonly List<(float Start, Tween Tween)> steps = [];
    private float length;
    private float lastStart;

    private protected override float Seconds => length;

    /// <summary>Plays <paramref name="tween"/> after everything so far.</summary>
    public Sequence Next(Tween tween) => At(length, tween);

    /// <summary>Plays <paramref name="tween"/> alongside the previous step.</summary>
    public Sequence With(Tween tween) => At(lastStart, tween);

    public Sequence At(float start, Tween tween)
    {
        tween.IsStep = true;
        steps.Add((start, tween));
        lastStart = start;
        length = Math.Max(length, start + tween.TotalSeconds);
        return this;
    }

    public Sequence Wait(float seconds)
    {
        lastStart = length;
        length += seconds;
        return this;
    }

    public Sequence Call(Action action) => Next(After(0, action));

    internal override void KillIfBoundTo(object targetOrId)
    {
        base.KillIfBoundTo(targetOrId);
        foreach (var (_, tween) in steps)
        {
            tween.KillIfBoundTo(targetOrId);
        }
    }

    private protected override void Repeat()
    {
        foreach (var (_, tween) in steps)
        {
            tween.Rewind();
        }
    }

    private protected override void Show(float fraction)
    {
        for (var i = 0; i < steps.Count && IsPlaying; i++)
        {
            var (start, tween) = steps[i];

            // At the end, rounding must not leave the last step a hair short of completing.
            tween.AdvanceTo(fraction >= 1 ? tween.TotalSeconds + length : fraction * length - start);
        }
    }
}
