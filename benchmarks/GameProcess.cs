using System.Diagnostics;

namespace Korvane.Benchmarks;

/// <summary>The real program in a process of its own, watched through its log. It needs a display.</summary>
internal sealed class GameProcess : IDisposable
{
    private const string LogName = "korvane.log";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);

    private readonly Stopwatch clock;
    private readonly Process process;
    private readonly string logPath;

    public GameProcess(string dataFolder, params string[] options)
    {
        // An earlier run's lines must not be taken for this one's.
        logPath = Path.Join(dataFolder, LogName);
        File.Delete(logPath);
        clock = Stopwatch.StartNew();
        process =
            Process.Start(new ProcessStartInfo("dotnet", [typeof(Game).Assembly.Location, "--data-dir", dataFolder, .. options])
            {
                // The sound is mixed as in play, on a machine with or without a sound card.
                Environment = { ["SDL_AUDIO_DRIVER"] = "dummy" },
            })!;
    }

    public bool HasExited => process.HasExited;

    public long PeakBytes
    {
        get
        {
            process.Refresh();
            return process.PeakWorkingSet64;
        }
    }

    /// <returns>The time since the start.</returns>
    public TimeSpan WaitForLine(string line)
    {
        while (!ReadLog().Contains(line))
        {
            if (process.HasExited || clock.Elapsed > Patience)
            {
                throw new InvalidOperationException($"The game never logged \"{line}\"");
            }

            Thread.Sleep(5);
        }

        return clock.Elapsed;
    }

    /// <summary>Ends the process with no warning: SIGKILL, where there are signals.</summary>
    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    public string ReadLog()
    {
        if (!File.Exists(logPath))
        {
            return "";
        }

        using var log = new StreamReader(new FileStream(logPath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return log.ReadToEnd();
    }
}
