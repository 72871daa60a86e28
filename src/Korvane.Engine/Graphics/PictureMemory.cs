namespace Korvane.Engine;

/// <summary>How many painted pictures keep their pixels in memory, and how many bytes those take; for the memory report.</summary>
public static class PictureMemory
{
    private static long bytes;
    private static int count;
    private static int releases;

    public static long Bytes => Interlocked.Read(ref bytes);

    public static int Count => Volatile.Read(ref count);

    /// <summary>
    /// Grows whenever pictures that nothing shows any more are let go of together, such as a loading screen's scenery: the
    /// interface painter's copies of them are then worth dropping at once rather than when they have lain unused long enough.
    /// </summary>
    public static int Releases => Volatile.Read(ref releases);

    /// <summary>Any thread may paint, so the tally is kept with atomic steps.</summary>
    internal static void Hold(long size)
    {
        Interlocked.Add(ref bytes, size);
        Interlocked.Increment(ref count);
    }

    internal static void NoteReleased() => Interlocked.Increment(ref releases);

    internal static void Release(long size)
    {
        Interlocked.Add(ref bytes, -size);
        Interlocked.Decrement(ref count);
    }
}
