using System.Diagnostics;

namespace Korvane.Benchmarks;

/// <summary>The real program in a window, started on a prepared save and followed through its log. It needs a display.</summary>
internal sealed class TimedGame : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    private readonly TestHost saved;
    private readonly Stopwatch clock;
    private readonly Process process;

    public TimedGame(Action<PreparedSave>? prepare = null)
    {
        // A headless run answers the consent form, which would hold up the splash.
        saved = new TestHost().WithSave(prepare).Start();
        saved.Quit();

        // The sound is mixed as in play, on a machine with or without a sound card.
        var start = new ProcessStartInfo("dotnet", [typeof(Game).Assembly.Location, "--data-dir", saved.Folder]);
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        clock = Stopwatch.StartNew();
        process = Process.Start(start)!;
    }

    public long PeakBytes
    {
        get
        {
            process.Refresh();
            return process.PeakWorkingSet64;
        }
    }

    /// <returns>The first line that holds the words, and how long after the start it was seen.</returns>
    public (string Line, double Milliseconds) WaitForLog(string words)
    {
        while (!process.HasExited && clock.Elapsed < Patience)
        {
            if (ReadLog().FirstOrDefault(line => line.Contains(words)) is { } found)
            {
                return (found, clock.Elapsed.TotalMilliseconds);
            }

            Thread.Sleep(10);
        }

        throw new InvalidOperationException($"The game never logged \"{words}\". Without a display, use xvfb-run.");
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
        saved.Dispose();
    }

    private string[] ReadLog()
    {
        var path = Path.Join(saved.Folder, "korvane.log");
        if (!File.Exists(path))
        {
            return [];
        }

        using var log = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return log.ReadToEnd().Split('\n');
    }
}
