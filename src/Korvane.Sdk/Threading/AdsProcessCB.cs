namespace Korvane.Sdk;

/// <summary>
/// Runs actions from any thread on the main thread, each after a delay on the wall clock, so frozen game time holds none up.
/// </summary>
public sealed class AdsProcessCB : Component
{
    private static readonly Lock queueLock = new();
    private static readonly List<AdsCBPro> _executionQueue = [];
    private static volatile AdsProcessCB? _instance;

    static AdsProcessCB() => RunState.Register(() =>
    {
        _instance = null;
        lock (queueLock)
        {
            _executionQueue.Clear();
        }
    });

    public static bool Exists() => _instance is { IsDestroyed: false };

    public static AdsProcessCB Instance() => Exists()
        ? _instance!
        : throw new InvalidOperationException(
            "AdsProcessCB could not find its object. Add the main-thread executor object to the scene.");

    /// <param name="time">The delay in seconds; with 0 the action runs in the next drain.</param>
    public void Enqueue(Action? action, float time = 0)
    {
        var entry = new AdsCBPro(action, (long)(time * 1000), SdkUtil.CurrentTimeMilis());
        lock (queueLock)
        {
            _executionQueue.Add(entry);
        }
    }

    protected override void WhenCreated()
    {
        if (!Exists())
        {
            _instance = this;
        }
    }

    protected override void EachFrame()
    {
        var position = 0;
        long? now = null;
        while (TakeNextDue(ref position, ref now) is { } entry)
        {
            // Outside the lock, so that an action may queue more; those are reached by this same walk.
            entry.cb?.Invoke();
        }
    }

    private static AdsCBPro? TakeNextDue(ref int position, ref long? now)
    {
        lock (queueLock)
        {
            for (; position < _executionQueue.Count; position++)
            {
                var entry = _executionQueue[position];
                if (entry.IsDue(now ??= SdkUtil.CurrentTimeMilis()))
                {
                    _executionQueue.RemoveAt(position);
                    return entry;
                }
            }

            return null;
        }
    }
}
