namespace Korvane.Benchmarks;

/// <summary>Starts the real program on the full store's save, and times it from outside.</summary>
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
        using var game = new TimedGame(save => FullStore.Prepare(save));
        var firstFrame = game.WaitForLog(StartupLog.FirstFrame).Milliseconds;
        var storeReady = game.WaitForLog(StartupLog.StoreReady).Milliseconds;
        Thread.Sleep(PlayAfterStart);
        return (firstFrame, storeReady, game.PeakBytes);
    }
}
