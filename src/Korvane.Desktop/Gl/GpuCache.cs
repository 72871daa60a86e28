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

    /// <summary>
    /// Whether a copy is kept, without making one. A kept copy counts as in use from now on: whoever asks means to draw its
    /// source soon.
    /// </summary>
    public bool Holds(TSource source, Func<TCopy, bool> matches)
    {
        if (idle.Remove(source, out var kept))
        {
            used[source] = kept;
        }

        return used.TryGetValue(source, out var copy) && matches(copy);
    }

    /// <summary>The copy kept of a source, if any, without counting it as in use.</summary>
    public TCopy? Peek(TSource source) =>
        used.TryGetValue(source, out var copy) || idle.TryGetValue(source, out copy) ? copy : default;

    /// <summary>Frees the copies that went unused since the last sweep, without starting a new one.</summary>
    public void FreeIdle()
    {
        foreach (var copy in idle.Values)
        {
            copy.Dispose();
        }

        idle.Clear();
    }

    public void Sweep()
    {
        FreeIdle();
        (idle, used) = (used, idle);
    }
}
