using System.Diagnostics;

namespace Korvane.Benchmarks;

/// <summary>Starts the real program on the full store's save, and times it from outside. It needs a display.</summary>
internal static class StartBenchmark
{
    private const int Starts = 5;
    private const double BytesInMegabyte = 1 << 20;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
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

        var clock = Stopwatch.StartNew();
        using var game =
            Process.Start(new ProcessStartInfo("dotnet", [typeof(Game).Assembly.Location, "--data-dir", saved.Folder])
        {
            // The sound is mixed as in play, on a machine with or without a sound card.
            Environment = { ["SDL_AUDIO_DRIVER"] = "dummy" },
        })!;
        try
        {
            var (firstFrame, storeReady) = (WaitForLine(StartupLog.FirstFrame), WaitForLine(StartupLog.StoreReady));
            Thread.Sleep(PlayAfterStart);
            game.Refresh();
            return (firstFrame, storeReady, game.PeakWorkingSet64);
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }

        double WaitForLine(string line)
        {
            while (!ReadLog(saved.Folder).Contains(line))
            {
                if (game.HasExited || clock.Elapsed > Patience)
                {
                    throw new InvalidOperationException($"The game never logged \"{line}\" Without a display, use xvfb-run.");
                }

                Thread.Sleep(5);
            }

            return clock.Elapsed.TotalMilliseconds;
        }
    }

    private static string ReadLog(string folder)
    {
        var path = Path.Join(folder, "korvane.log");
        if (!File.Exists(path))
        {
            return "";
        }

        using var log = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return log.ReadToEnd();
    }
}
