using System.Runtime.InteropServices;

namespace Korvane.Desktop;

/// <summary>See-through things, which must be drawn from the farthest to the nearest.</summary>
internal sealed class BlendedList
{
    private readonly List<(BatchKey Key, Instance Instance)> items = [];
    private readonly List<(float Nearness, int Item)> order = [];
    private readonly List<Instance> instances = [];

    public void Clear()
    {
        items.Clear();
        order.Clear();
    }

    public void Add(in BatchKey key, in Instance instance, float distance)
    {
        order.Add((-distance, items.Count));
        items.Add((key, instance));
    }

    public void Draw(GpuDevice device, SurfacePainter painter)
    {
        order.Sort();
        instances.Clear();
        foreach (var (_, item) in order)
        {
            instances.Add(items[item].Instance);
        }

        device.SetInstances(CollectionsMarshal.AsSpan(instances));
        for (int first = 0, end = 0; first < order.Count; first = end)
        {
            var key = KeyAt(first);
            while (end < order.Count && KeyAt(end) == key)
            {
                end++;
            }

            painter.Draw(key, first, end - first);
        }
    }

    private BatchKey KeyAt(int place) => items[order[place].Item].Key;
}
