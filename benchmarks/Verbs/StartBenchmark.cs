namespace Korvane.Benchmarks;

/// <summary>Starts the real program on the full store's save, and times it from outside. It needs a display.</summary>
internal static class StartBenchmark
{
    private const int Starts = 5;
    private const double BytesInMegabyte = 1 << 20;

    private static readonly TimeSpan PlayAfterStart = TimeSpan.FromSeconds(8);

    public static void Run()
    {
        var starts = Enumerable.Range(0, Starts).Select(_ => StartOnce()).ToList();
        Figures.Print("first_frame_ms", starts.Select(start => start.FirstFrame).Median());
        Figures.Print("store_ready_ms", starts.Select(start => start.StoreReady).Median());
        Figures.Print("peak_mb", starts.Max(start => start.PeakBytes) / BytesInMegabyte);
    }

    private static (double FirstFrame, double StoreReady, long PeakBytes) StartOnce()
    {
        // A headless run answers the consent form, which would hold up the splash.
        using var saved = new TestHost().WithSave(save => FullStore.Prepare(save)).Start();
        saved.Quit();

        using var game = new GameProcess(saved.Folder);
        var (firstFrame, storeReady) = (game.WaitForLine(StartupLog.FirstFrame), game.WaitForLine(StartupLog.StoreReady));
        Thread.Sleep(PlayAfterStart);
        return (firstFrame.TotalMilliseconds, storeReady.TotalMilliseconds, game.PeakBytes);
    }
}
