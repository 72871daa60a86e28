namespace Korvane.Desktop;

/// <summary>The graphics card's copies of the engine's objects. A copy that goes unused between two sweeps is freed.</summary>
internal sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> create)
    where TSource : notnull
    where TCopy : IDisposable
{
    private Dictionary<TSource, TCopy> used = [];
    private Dictionary<TSource, TCopy> idle = [];

    public TCopy this[TSource source]
    {
        get
        {
            if (!used.TryGetValue(source, out var copy))
            {
                used[source] = copy = idle.Remove(source, out var kept) ? kept : create(source);
            }

            return copy;
        }
    }

    /// <summary>Whether a copy is kept, in use or not, without making one.</summary>
    public bool Holds(TSource source, Func<TCopy, bool> matches) =>
        (used.TryGetValue(source, out var copy) || idle.TryGetValue(source, out copy)) && matches(copy);

    public void Sweep()
    {
        foreach (var copy in idle.Values)
        {
            copy.Dispose();
        }

        idle.Clear();
        (idle, used) = (used, idle);
    }
}
