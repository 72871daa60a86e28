namespace Korvane.Desktop;

/// <summary>One object's part of <see cref="GpuMemory"/>, for an object that may be filled again at another size.</summary>
internal struct GpuShare
{
    private long bytes;
    private bool held;

    public void Fill(long size)
    {
        if (held)
        {
            GpuMemory.Resize(bytes, size);
        }
        else
        {
            GpuMemory.Hold(size);
        }

        (bytes, held) = (size, true);
    }

    public void Free()
    {
        if (held)
        {
            GpuMemory.Release(bytes);
        }

        (bytes, held) = (0, false);
    }
}
