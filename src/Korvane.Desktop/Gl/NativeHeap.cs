using System.Runtime.InteropServices;

namespace Korvane.Desktop;

/// <summary>Tunes the C library's allocator, where it allows that.</summary>
public static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int ArenaMax = -8;
    private const int Megabyte = 1 << 20;

    /// <summary>
    /// A software renderer takes and frees megabytes in every frame. Handed back to the system each time, they cost some
    /// three hundred page faults a frame, all on the main thread. What is kept also holds for the heap of every thread that
    /// painted a picture, and the C library never trims those on request: eight megabytes keep the frame's churn without a
    /// fault more, and leave some ten megabytes fewer of the load's freed pictures in memory than sixteen did.
    /// </summary>
    public static void KeepFreedMemory()
    {
        var setOption = (delegate* unmanaged<int, int, int>)Find("mallopt");
        if (setOption is not null)
        {
            setOption(TrimThreshold, 8 * Megabyte);
            setOption(MapThreshold, 8 * Megabyte);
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
        var setOption = (delegate* unmanaged<int, int, int>)Find("mallopt");
        if (setOption is not null)
        {
            setOption(ArenaMax, fewest);
        }
    }

    /// <summary>Hands what is free back to the system, once.</summary>
    public static void Trim()
    {
        var trim = (delegate* unmanaged<nuint, int>)Find("malloc_trim");
        if (trim is not null)
        {
            trim(0);
        }
    }

    private static nint Find(string function) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), function, out var address)
            ? address
            : 0;
}
