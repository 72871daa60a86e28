namespace Korvane.Benchmarks;

/// <summary>Starts the real program on the full store's save, and times it from outside. It needs a display.</summary>
internal static class StartBenchmark
{
    private const int Starts = 5;
    private const double BytesInMegabyte = 1 << 20;

    public static void Run()
    {
        var starts = Enumerable.Range(0, Starts).Select(_ => StartOnce()).ToList();
        Figures.Print("first_frame_ms", starts.Select(start => start.FirstFrame).Median());
        Figures.Print("store_ready_ms", starts.Select(start => start.StoreReady).Median());
        var largest = starts.MaxBy(start => start.PeakBytes)!;
        Figures.Print("peak_mb", largest.PeakBytes / BytesInMegabyte);
        foreach (var (part, megabytes) in largest.AtPeak)
        {
            Figures.Print($"peak_{part}_mb", megabytes);
        }
    }

    private static Start StartOnce()
    {
        // A headless run answers the consent form, which would hold up the splash.
        using var saved = new TestHost().WithSave(save => FullStore.Prepare(save)).Start();
        saved.Quit();

        using var game = new GameProcess(saved.Folder);
        var (firstFrame, storeReady) = (game.WaitForLine(StartupLog.FirstFrame), game.WaitForLine(StartupLog.StoreReady));
        game.WaitForLine(StartupLog.MemoryAtPeak);
        return new Start(firstFrame.TotalMilliseconds, storeReady.TotalMilliseconds, game.PeakBytes, PartsOf(game.ReadLog()));
    }

    /// <summary>The game's own account of its memory at the peak, by part.</summary>
    private static List<(string Part, double Megabytes)> PartsOf(string log)
    {
        var line = log.Split('\n').Single(line => line.Contains(StartupLog.MemoryAtPeak));
        return MemoryFigures.PartsIn(line[(line.IndexOf(StartupLog.MemoryAtPeak, StringComparison.Ordinal) + StartupLog.MemoryAtPeak.Length)..]);
    }

    private sealed record Start(double FirstFrame, double StoreReady, long PeakBytes, List<(string Part, double Megabytes)> AtPeak);
}
