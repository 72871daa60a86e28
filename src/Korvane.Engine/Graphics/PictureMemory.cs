namespace Korvane.Engine;

/// <summary>How many painted pictures keep their pixels in memory, and how many bytes those take; for the memory report.</summary>
public static class PictureMemory
{
    private static long bytes;
    private static int count;

    public static long Bytes => Interlocked.Read(ref bytes);

    public static int Count => Volatile.Read(ref count);

    /// <summary>Any thread may paint, so the tally is kept with atomic steps.</summary>
    internal static void Hold(long size)
    {
        Interlocked.Add(ref bytes, size);
        Interlocked.Increment(ref count);
    }

    internal static void Release(long size)
    {
        Interlocked.Add(ref bytes, -size);
        Interlocked.Decrement(ref count);
    }
}
