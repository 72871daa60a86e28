using System.Collections.Immutable;

namespace Korvane.Sdk;

/// <summary>
/// An event that carries a plugin's callback to the adapters. Any thread may subscribe or raise; keep it in a static field.
/// </summary>
public sealed class BridgeEvent<T>
{
    private ImmutableArray<Action<T>> subscribers = [];

    public BridgeEvent() => RunState.Register(() => subscribers = []);

    public void Add(Action<T> subscriber) => ImmutableInterlocked.Update(ref subscribers, all => all.Add(subscriber));

    public void Remove(Action<T> subscriber) => ImmutableInterlocked.Update(ref subscribers, all => all.Remove(subscriber));

    /// <summary>Raises the event on the main thread, for whoever listens then. If nobody listens now, it is dropped.</summary>
    public void Queue(T notice)
    {
        if (!subscribers.IsEmpty)
        {
            AdsProcessCB.Instance().Enqueue(() => Raise(notice));
        }
    }

    /// <summary>Raises the event at once, on the caller's thread.</summary>
    public void Raise(T notice)
    {
        foreach (var subscriber in subscribers)
        {
            subscriber(notice);
        }
    }
}
