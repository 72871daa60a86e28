using System.Diagnostics;

namespace Korvane;

/// <summary>
/// Notes in the log when the player first sees something, when the store can be played, and where the memory went in the
/// first seconds of play, which is when the game is largest.
/// </summary>
public static class StartupLog
{
    public const string FirstFrame = "The first frame is shown.";
    public const string StoreReady = "The store is ready.";
    public const string MemoryAtPeak = "Memory at its highest since the start: ";

    /// <summary>Pictures are painted as they first come into view, so the first look round still adds to the memory.</summary>
    public static readonly TimeSpan MemoryReportAfterReady = TimeSpan.FromSeconds(8);

    internal static void Follow(GameWindow window)
    {
        var ready = 0L;
        window.FrameShown += NoteFirstFrame;

        void NoteFirstFrame()
        {
            Log.Info(FirstFrame);
            window.FrameShown -= NoteFirstFrame;
            window.FrameShown += NoteStoreOnceReady;
        }

        void NoteStoreOnceReady()
        {
            if (SDKManager.Instance is { HasSplashEnded: true })
            {
                Log.Info(StoreReady);
                ready = Stopwatch.GetTimestamp();
                window.FrameShown -= NoteStoreOnceReady;
                window.FrameShown += NoteMemoryOnceSettled;
            }
        }

        void NoteMemoryOnceSettled()
        {
            if (Stopwatch.GetElapsedTime(ready) >= MemoryReportAfterReady)
            {
                Log.Info(MemoryAtPeak + window.MemoryAtPeak);
                window.FrameShown -= NoteMemoryOnceSettled;
            }
        }
    }
}
