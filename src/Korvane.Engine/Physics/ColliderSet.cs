using System.Runtime.InteropServices;

namespace Korvane.Engine;

/// <summary>
/// The colliders that are switched on. Their boxes lie side by side in one array: for the thousand or so of a full store,
/// a scan of it is as quick as a tree and needs no upkeep. Only colliders that changed are measured again.
/// </summary>
internal sealed class ColliderSet
{
    private readonly List<Collider> colliders = [];
    private readonly List<Aabb> boxes = [];
    private readonly List<Collider> stale = [];
    private readonly List<Collider> changed = [];

    public event Action<Collider>? Removed;

    public void Add(Collider collider)
    {
        collider.Index = colliders.Count;
        colliders.Add(collider);
        boxes.Add(default);
        MarkStale(collider);
    }

    public void Remove(Collider collider)
    {
        var last = colliders.Count - 1;
        colliders[collider.Index] = colliders[last];
        boxes[collider.Index] = boxes[last];
        colliders[last].Index = collider.Index;
        colliders.RemoveAt(last);
        boxes.RemoveAt(last);
        collider.Index = -1;
        Removed?.Invoke(collider);
    }

    public void MarkStale(Collider collider)
    {
        if (!collider.IsStale)
        {
            collider.IsStale = true;
            stale.Add(collider);
        }
    }

    /// <summary>Hands over the colliders that were added, moved or reshaped since the last call.</summary>
    public void TakeChanged(List<Collider> into)
    {
        Refresh();
        into.Clear();
        foreach (var collider in changed)
        {
            collider.AwaitsStep = false;
            if (collider.Index >= 0)
            {
                into.Add(collider);
            }
        }

        changed.Clear();
    }

    /// <summary>Lists the colliders on the given layers whose boxes touch a region.</summary>
    public void Collect(in Aabb region, LayerMask layers, List<Collider> into)
    {
        Refresh();
        into.Clear();
        var all = CollectionsMarshal.AsSpan(boxes);
        for (var i = 0; i < all.Length; i++)
        {
            if (all[i].Touches(region) && layers.Contains(colliders[i].Owner.Layer))
            {
                into.Add(colliders[i]);
            }
        }
    }

    private void Refresh()
    {
        foreach (var collider in stale)
        {
            collider.IsStale = false;
            if (collider.Index < 0)
            {
                continue;
            }

            collider.Volume = collider.CurrentVolume();
            boxes[collider.Index] = collider.Volume.Box;
            if (!collider.AwaitsStep)
            {
                collider.AwaitsStep = true;
                changed.Add(collider);
            }
        }

        stale.Clear();
    }
}
