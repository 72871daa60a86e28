namespace Korvane.Desktop;

/// <summary>Tunes the C library's allocator, where it allows that.</summary>
public static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int ArenaMax = -8;
    private const int Megabyte = 1 << 20;

    /// <summary>
    /// The software renderer sorts each frame's triangles into blocks of a little over 64 KB, which it takes and frees by the
    /// megabyte in every frame; anything larger is a picture, a buffer or a scratch copy of the load.
    /// </summary>
    private const int LargestHeapBlock = 128 << 10;

    /// <summary>
    /// A software renderer takes and frees megabytes in every frame. Handed back to the system each time, they cost some
    /// three hundred page faults a frame, all on the main thread, so the heap keeps up to eight megabytes free at its top.
    /// Only blocks larger than the frame's own are mapped apart, and they give their pages back when freed: kept in a heap,
    /// the pictures, buffers and copies that the load frees left holes that nothing filled again, some twenty megabytes in
    /// the main heap and in the heaps of the threads that painted pictures.
    /// </summary>
    public static void KeepFreedMemory()
    {
        var setOption = (delegate* unmanaged<int, int, int>)CLibrary.Find("mallopt");
        if (setOption is not null)
        {
            setOption(TrimThreshold, 8 * Megabyte);
            setOption(MapThreshold, LargestHeapBlock);
        }
    }

    /// <summary>
    /// Has the threads that start from now on share the heaps that the runtime's first threads made. Left alone, the C
    /// library gives each new thread that paints a picture a heap of its own, up to eight a core, and each keeps what its
    /// pictures freed for when that thread paints again: some fifteen megabytes, all told, for nothing. Call it first thing.
    /// </summary>
    public static void ShareAmongThreads()
    {
        // A limit below the heaps there are already only stops new ones from being made.
        const int fewest = 2;
        var setOption = (delegate* unmanaged<int, int, int>)CLibrary.Find("mallopt");
        if (setOption is not null)
        {
            setOption(ArenaMax, fewest);
        }
    }

    /// <summary>Hands what is free back to the system, once.</summary>
    public static void Trim()
    {
        var trim = (delegate* unmanaged<nuint, int>)CLibrary.Find("malloc_trim");
        if (trim is not null)
        {
            trim(0);
        }
    }
}
