using System.Runtime.InteropServices;

namespace Korvane.Desktop;

/// <summary>Sorts the things to be drawn into as few draw calls as it can, in a good order.</summary>
internal sealed class BatchList
{
    /// <summary>Batches are kept from frame to frame; past this many, those of departed objects are let go.</summary>
    private const int MostKept = 4096;

    private readonly Dictionary<BatchKey, Batch> known = [];
    private readonly List<Batch> inUse = [];
    private readonly List<Instance> instances = [];

    public IReadOnlyList<Batch> Batches => inUse;

    public void Clear()
    {
        foreach (var batch in inUse)
        {
            batch.Instances.Clear();
            batch.Orders.Clear();
        }

        inUse.Clear();
        if (known.Count > MostKept)
        {
            known.Clear();
        }
    }

    /// <summary>
    /// Adds an object; a batch is drawn at the lowest <paramref name="order"/> of its objects, and its objects in that order.
    /// </summary>
    public void Add(in BatchKey key, in Instance instance, float order = 0)
    {
        if (!known.TryGetValue(key, out var batch))
        {
            known[key] = batch = new Batch(key);
        }

        if (batch.Instances.Count == 0)
        {
            inUse.Add(batch);
            batch.Order = order;
        }

        batch.Order = MathF.Min(batch.Order, order);
        batch.Instances.Add(instance);
        batch.Orders.Add(order);
    }

    /// <summary>Puts the batches in order and their instances on the graphics card.</summary>
    public void Upload(GpuDevice device)
    {
        inUse.Sort((a, b) => a.Order.CompareTo(b.Order));
        instances.Clear();
        foreach (var batch in inUse)
        {
            // Nearest first, so that what they hide is never shaded.
            CollectionsMarshal.AsSpan(batch.Orders).Sort(CollectionsMarshal.AsSpan(batch.Instances));
            batch.FirstInstance = instances.Count;
            instances.AddRange(batch.Instances);
        }

        device.SetInstances(CollectionsMarshal.AsSpan(instances));
    }
}
