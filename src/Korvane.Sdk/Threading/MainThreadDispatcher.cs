/*
 * Queues work under a lock from any thread and starts it as a routine when a dispatcher component
 * next gets its frame. A plain action is first wrapped as a one-step routine, so both kinds share
 * one path. The queue is static and is emptied, with the instance, by the reset registered with
 * RunState.
 */
namespace Korvane.Sdk;

/// <summary>Runs work from other threads on the main thread, in the order queued. The lock is held while the work runs.</summary>
public sealed class MainThreadDispatcher : Component
{
    private static readonly Queue<Action> _executionQueue = new();
    private static volatile MainThreadDispatcher? _instance;

    static MainThreadDispatcher() => RunState.Register(() =>
    {
        _instance = null;
        lock (_executionQueue)
        {
            _executionQueue.Clear();
        }
    });

    public static bool Exists() => _instance is { IsDestroyed: false };

    public static MainThreadDispatcher Instance() => Exists()
        ? _instance!
        : throw new InvalidOperationException(
            "The MainThreadDispatcher object is missing from the scene and must be added to it.");

    public void Enqueue(Action action) => Enqueue(ActionWrapper(action));

    public void Enqueue(IEnumerable<Wait> routine)
    {
        lock (_executionQueue)
        {
            // Only the call is queued, so StartRoutine itself runs during the drain, not on the
            // caller's thread.
            _executionQueue.Enqueue(() => StartRoutine(routine));
        }
    }

    /// <summary>
    /// Being an iterator, it runs the action at its first step, not when called.
    /// </summary>
    public IEnumerable<Wait> ActionWrapper(Action action)
    {
        action();
        yield return Wait.Frame;
    }

    protected override void WhenCreated()
    {
        // The first live dispatcher keeps the role; a later one takes over only once that is
        // destroyed.
        if (!Exists())
        {
            _instance = this;
        }
    }

    protected override void EachFrame()
    {
        lock (_executionQueue)
        {
            // The lock is re-entrant, so work queued on this thread during the drain does not
            // deadlock and is started by this same loop.
            while (_executionQueue.TryDequeue(out var start))
            {
                start();
            }
        }
    }
}
