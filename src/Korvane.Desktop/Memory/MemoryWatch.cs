namespace Korvane.Desktop;

/// <summary>Looks at the process's size after every frame, and keeps the figures of the frame at which it was largest.</summary>
internal sealed class MemoryWatch(Func<long> skiaBytes) : IDisposable
{
    private readonly ResidentMemory resident = new();

    public MemoryFigures Peak { get; private set; }

    public void Look()
    {
        var now = resident.Bytes;
        if (now > Peak.Resident)
        {
            Peak = new MemoryFigures
            {
                Resident = now,
                ManagedHeap = GC.GetTotalMemory(forceFullCollection: false),
                Skia = skiaBytes(),
                GlObjects = GpuMemory.Bytes,
                GlObjectCount = GpuMemory.Objects,
                Pictures = PictureMemory.Bytes,
                PictureCount = PictureMemory.Count,
            };
        }
    }

    public void Dispose() => resident.Dispose();
}
