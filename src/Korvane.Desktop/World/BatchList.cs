using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Korvane.Desktop;

/// <summary>Sorts the things to be drawn into as few draw calls as it can, in a good order.</summary>
internal sealed class BatchList
{
    /// <summary>Batches are kept from frame to frame; past this many, those of departed objects are let go.</summary>
    private const int MostKept = 4096;

    private static readonly Comparison<Batch> DrawnBefore = (a, b) =>
    {
        if (a.Key.Shading != b.Key.Shading)
        {
            return InOrder(a.Key.Shading).CompareTo(InOrder(b.Key.Shading));
        }

        if (a.Key.Texture != b.Key.Texture)
        {
            // Two pictures whose nearest batches are as near still keep theirs apart.
            var byLook = a.LookOrder.CompareTo(b.LookOrder);
            return byLook != 0 ? byLook
                : RuntimeHelpers.GetHashCode(a.Key.Texture).CompareTo(RuntimeHelpers.GetHashCode(b.Key.Texture));
        }

        return a.Order.CompareTo(b.Order);
    };

    /// <summary>Names each list's keeping of its batches apart from every other's, and from its own before each letting go.</summary>
    private static int keepings;

    private readonly Dictionary<BatchKey, Batch> known = [];
    private int keeping = Interlocked.Increment(ref keepings);
    private readonly List<Batch> inUse = [];
    private readonly List<Instance> instances = [];
    private readonly PictureSets pictureSets = new();

    /// <summary>The cut-out surfaces' pictures keep their alpha on the card, so they are bound in sets of their own.</summary>
    private readonly PictureSets cutOutSets = new();

    /// <summary>For each shader and picture, the lowest order of its batches.</summary>
    private readonly Dictionary<(Shading, Texture?), float> lookOrders = [];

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
            keeping = Interlocked.Increment(ref keepings);
        }
    }

    /// <summary>
    /// Adds an object; a batch is drawn at the lowest <paramref name="order"/> of its objects, and its objects in that order.
    /// </summary>
    public void Add(in BatchKey key, in Instance instance, float order = 0) => Add(BatchOf(key), instance, order);

    /// <summary>
    /// As <see cref="Add(in BatchKey, in Instance, float)"/>, into the batch that <paramref name="kept"/> names while this list
    /// still keeps it, else into the one of the key, which is noted there: hashing the keys of every part of what stands
    /// still, in every picture, cost more than the rest of adding them.
    /// </summary>
    public void Add(in BatchKey key, in Instance instance, float order, ref KeptBatch kept)
    {
        if (kept.Keeping != keeping || kept.Batch is null)
        {
            kept = new KeptBatch { Batch = BatchOf(key), Keeping = keeping };
        }

        Add(kept.Batch, instance, order);
    }

    private Batch BatchOf(in BatchKey key)
    {
        if (!known.TryGetValue(key, out var batch))
        {
            known[key] = batch = new Batch(key);
        }

        return batch;
    }

    private void Add(Batch batch, in Instance instance, float order)
    {
        if (batch.Instances.Count == 0)
        {
            inUse.Add(batch);
            batch.Order = order;
        }

        batch.Order = MathF.Min(batch.Order, order);
        batch.Instances.Add(instance);
        batch.Orders.Add(order);
    }

    /// <summary>Where the shading comes among the features: a picture bound with others changes nothing there.</summary>
    private static int InOrder(Shading shading) =>
        ((int)(shading & ~Shading.SharedPicture) * 2) + (shading.HasFlag(Shading.SharedPicture) ? 1 : 0);

    /// <summary>Puts the batches in order and their instances on the graphics card.</summary>
    public void Upload(GpuDevice device)
    {
        Sort();
        instances.Clear();
        pictureSets.Clear();
        cutOutSets.Clear();
        foreach (var batch in inUse)
        {
            // Nearest first, so that what they hide is never shaded.
            CollectionsMarshal.AsSpan(batch.Orders).Sort(CollectionsMarshal.AsSpan(batch.Instances));
            batch.FirstInstance = instances.Count;
            instances.AddRange(batch.Instances);
            if (batch.Key.Shading.HasFlag(Shading.SharedPicture))
            {
                var sets = batch.Key.Shading.HasFlag(Shading.CutOut) ? cutOutSets : pictureSets;
                batch.Pictures = sets.Place(batch.Key.Texture!, CollectionsMarshal.AsSpan(instances)[batch.FirstInstance..]);
            }
        }

        device.SetInstances(CollectionsMarshal.AsSpan(instances));
    }

    /// <summary>
    /// Each change of shader or picture has the driver copy all of its state, and a software renderer does that on the playing
    /// thread. So the batches of one shader come together, by picture in the order of each picture's nearest batch, and by
    /// their own order within it. The shaders come in the order of their features, which puts the surfaces lit per pixel,
    /// the large ones, after the small things that cover much of them.
    /// </summary>
    internal void Sort()
    {
        lookOrders.Clear();
        foreach (var batch in inUse)
        {
            var look = (batch.Key.Shading, batch.Key.Texture);
            lookOrders[look] = lookOrders.TryGetValue(look, out var nearest) ? MathF.Min(nearest, batch.Order) : batch.Order;
        }

        foreach (var batch in inUse)
        {
            batch.LookOrder = lookOrders[(batch.Key.Shading, batch.Key.Texture)];
        }

        inUse.Sort(DrawnBefore);
    }
}
