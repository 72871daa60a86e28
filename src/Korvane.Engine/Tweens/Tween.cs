namespace Korvane.Engine;

/// <summary>
/// A change spread over time. It runs by itself from the moment it is made, on game time and with
/// <see cref="Ease.OutQuad"/> unless told otherwise, and reads its start value when its delay is over.
/// </summary>
public abstract class Tween
{
    /// <summary>The loop count of a tween that repeats until it is killed.</summary>
    public const int Forever = -1;

    private readonly object? target;
    private object? id;
    private float elapsed;
    private int loops = 1;
    private int loopsDone;
    private bool backAndForth;
    private bool begun;
    private Action? completed;

    private protected Tween(object? target)
    {
        this.target = target;
        TweenRunner.Current.Add(this);
    }

    /// <summary>True until the tween completes or is killed.</summary>
    public bool IsPlaying { get; private set; } = true;

    internal bool UsesRealTime { get; private set; }

    /// <summary>A step is advanced by its sequence rather than by the runner.</summary>
    internal bool IsStep { get; set; }

    internal float Delay { get; private set; }

    internal float TotalSeconds => Delay + Seconds * Math.Max(loops, 1);

    /// <summary>The length of one pass.</summary>
    private protected abstract float Seconds { get; }

    private protected Ease Ease { get; private set; } = Ease.OutQuad;

    private protected Curve? EaseCurve { get; private set; }

    private bool TargetIsGone => target is IDestructible { IsDestroyed: true };

    /// <summary>Hands <paramref name="apply"/> a number that travels between two values.</summary>
    public static Tween Value(float from, float to, float seconds, Action<float> apply, object? target = null) =>
        Value(() => from, to, seconds, apply, target);

    /// <summary>Moves a property from whatever it holds when the tween begins.</summary>
    public static Tween Value(Func<float> read, float to, float seconds, Action<float> write, object? target = null) =>
        Blend(target, seconds, read, (from, t) => write(float.Lerp(from, to, t)));

    public static Tween Value(Func<Vector2> read, Vector2 to, float seconds, Action<Vector2> write, object? target = null) =>
        Blend(target, seconds, read, (from, t) => write(Vector2.Lerp(from, to, t)));

    public static Tween Value(Func<Vector3> read, Vector3 to, float seconds, Action<Vector3> write, object? target = null) =>
        Blend(target, seconds, read, (from, t) => write(Vector3.Lerp(from, to, t)));

    /// <summary>The general tween: <paramref name="apply"/> gets the start state and the eased progress.</summary>
    public static Tween Blend<T>(object? target, float seconds, Func<T> readStart, Action<T, float> apply) =>
        new BlendTween<T>(target, seconds, readStart, apply);

    /// <summary>Calls <paramref name="action"/> later, unless <paramref name="target"/> is destroyed first.</summary>
    public static Tween After(float seconds, Action action, object? target = null) =>
        new Sequence(target).Wait(seconds).Then(action);

    /// <summary>Like <see cref="After"/>, but counts on while game time is frozen.</summary>
    public static Tween AfterRealTime(float seconds, Action action, object? target = null) =>
        After(seconds, action, target).InRealTime();

    /// <summary>Kills every tween that has this target or this id.</summary>
    public static void KillAll(object targetOrId) => TweenRunner.Current.KillAll(targetOrId);

    public Tween Eased(Ease ease)
    {
        Ease = ease;
        return this;
    }

    public Tween Eased(Curve curve)
    {
        EaseCurve = curve;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        Delay = seconds;
        return this;
    }

    /// <summary>Keeps running while game time is frozen.</summary>
    public Tween InRealTime(bool realTime = true)
    {
        UsesRealTime = realTime;
        return this;
    }

    public Tween Looping(int count = Forever, bool backAndForth = false)
    {
        loops = count;
        this.backAndForth = backAndForth;
        return this;
    }

    public Tween WithId(object id)
    {
        this.id = id;
        return this;
    }

    /// <summary>Runs <paramref name="action"/> on completion, but not when the tween is killed.</summary>
    public Tween Then(Action? action)
    {
        completed += action;
        return this;
    }

    /// <summary>Stops where it is.</summary>
    public void Kill() => IsPlaying = false;

    internal virtual void KillIfBoundTo(object targetOrId)
    {
        if (targetOrId.Equals(target) || targetOrId.Equals(id))
        {
            Kill();
        }
    }

    internal void Advance(float seconds) => AdvanceTo(elapsed + seconds);

    internal void AdvanceTo(float time)
    {
        if (TargetIsGone)
        {
            Kill();
        }

        elapsed = time;
        if (!IsPlaying || time < Delay)
        {
            return;
        }

        if (!begun)
        {
            begun = true;
            Begin();
        }

        PlayPasses(time - Delay);
    }

    /// <summary>Readies a step for its sequence's next loop. It keeps the start value of its first pass.</summary>
    internal void Rewind()
    {
        IsPlaying = true;
        loopsDone = 0;
        Repeat();
    }

    private protected virtual void Begin()
    {
    }

    private protected virtual void Repeat()
    {
    }

    /// <summary>Shows the state at a fraction of one pass.</summary>
    private protected abstract void Show(float fraction);

    private void PlayPasses(float time)
    {
        while (time >= Seconds * (loopsDone + 1))
        {
            ShowPass(1);
            if (!IsPlaying)
            {
                return;
            }

            if (++loopsDone == loops || Seconds <= 0)
            {
                IsPlaying = false;
                completed?.Invoke();
                return;
            }

            Repeat();
        }

        ShowPass(time / Seconds - loopsDone);
    }

    private void ShowPass(float fraction) => Show(backAndForth && loopsDone % 2 == 1 ? 1 - fraction : fraction);
}
