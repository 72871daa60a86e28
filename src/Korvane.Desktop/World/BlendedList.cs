using System.Runtime.InteropServices;

namespace Korvane.Desktop;

/// <summary>See-through things, which must be drawn from the farthest to the nearest.</summary>
internal sealed class BlendedList
{
    private readonly List<(BatchKey Key, Instance Instance)> items = [];
    private readonly List<(float Nearness, int Item)> order = [];
    private readonly List<Instance> instances = [];
    private readonly PictureSets pictureSets = new();

    /// <summary>The pictures bound for each run of instances drawn together, for runs whose picture is shared.</summary>
    private readonly List<PictureSet?> runPictures = [];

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

        PlacePictures();
        device.SetInstances(CollectionsMarshal.AsSpan(instances));
        var run = 0;
        for (int first = 0, end = 0; first < order.Count; first = end)
        {
            var key = KeyAt(first);
            end = EndOfRun(first);
            painter.Draw(key, first, end - first, runPictures[run++]);
        }

        painter.End();
    }

    /// <summary>Puts the shared pictures in sets, and tells each instance of theirs its unit.</summary>
    private void PlacePictures()
    {
        pictureSets.Clear();
        runPictures.Clear();
        var all = CollectionsMarshal.AsSpan(instances);
        for (int first = 0, end = 0; first < order.Count; first = end)
        {
            var key = KeyAt(first);
            end = EndOfRun(first);
            runPictures.Add(key.Shading.HasFlag(Shading.SharedPicture) ? pictureSets.Place(key.Texture!, all[first..end]) : null);
        }
    }

    private int EndOfRun(int first)
    {
        var end = first;
        while (end < order.Count && KeyAt(end) == KeyAt(first))
        {
            end++;
        }

        return end;
    }

    private BatchKey KeyAt(int place) => items[order[place].Item].Key;
}
