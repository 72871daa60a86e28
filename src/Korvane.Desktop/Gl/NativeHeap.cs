using System.Runtime.InteropServices;

namespace Korvane.Desktop;

/// <summary>Tunes the C library's allocator, where it allows that.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int Megabyte = 1 << 20;

    /// <summary>
    /// A software renderer takes and frees megabytes in every frame. Handed back to the system each time, they cost some
    /// three hundred page faults a frame, all on the main thread.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var address))
        {
            var setOption = (delegate* unmanaged<int, int, int>)address;
            setOption(TrimThreshold, 32 * Megabyte);
            setOption(MapThreshold, 8 * Megabyte);
        }
    }
}
