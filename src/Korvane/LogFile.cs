using System.Text;

namespace Korvane;

/// <summary>
/// The log in the data folder; the previous run's is kept beside it. A log that can't be written stops nothing.
/// </summary>
internal sealed class LogFile : IDisposable
{
    private const string FileName = "korvane.log";
    private const string PreviousFileName = "korvane.previous.log";

    /// <summary>A fault that repeats every frame must not fill the disk that the saves are on.</summary>
    private const long MostBytes = 16 << 20;

    /// <summary>A line may quote outside text, which can be megabytes long; its start says what it was.</summary>
    private const int LongestLine = 2000;

    private FileStream? file;

    public LogFile(string folder) => IgnoringDiskTrouble(() =>
    {
        var path = Path.Join(folder, FileName);

        // A run that could write nothing (a full disk) leaves an empty log, which must not push out the one with the story.
        if (new FileInfo(path) is { Exists: true, Length: > 0 })
        {
            File.Move(path, Path.Join(folder, PreviousFileName), overwrite: true);
        }

        file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
    });

    public void Write(LogEntry entry) => IgnoringDiskTrouble(() =>
    {
        if (file is { Position: < MostBytes })
        {
            file.Write(Encoding.UTF8.GetBytes($"{WallClock.Now:HH:mm:ss.fff} {Shortened(entry.ToString())}\n"));
        }
    });

    public void Dispose() => file?.Dispose();

    private static string Shortened(string line) =>
        line.Length <= LongestLine ? line : $"{line[..LongestLine]}... ({line.Length - LongestLine} more characters)";

    private static void IgnoringDiskTrouble(Action write)
    {
        try
        {
            write();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ObjectDisposedException)
        {
            // There is nowhere left to report it.
        }
    }
}
