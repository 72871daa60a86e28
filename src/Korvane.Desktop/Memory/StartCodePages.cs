using System.Diagnostics;

namespace Korvane.Desktop;

/// <summary>
/// The start runs a great deal of code once, in the runtime, the libraries and the game's own assemblies: the loading, the
/// splash, the store's wiring and its first pictures. Those pages stay in the process's memory once run, and the process is
/// at its largest in the seconds that follow, with code in it that won't run again. Every second through the start, the
/// libraries' code that nothing has written is handed back to the system: it is the files' own, so whatever still runs
/// reads it back from the system's file cache. Once the start is over, the code that the game runs stays.
/// </summary>
internal sealed class StartCodePages
{
    private const string Details = "/proc/self/smaps";
    private const string Code = "r-xp";
    private const string ReadOnlyShared = "r--s";
    private const string WritableShared = "rw-s";
    private const string WrittenPages = "Anonymous:";
    private const string Deleted = "(deleted)";

    /// <summary>From the window's opening: the store is ready within a few seconds, and has looked round once by then.</summary>
    private static readonly TimeSpan StartLasts = TimeSpan.FromSeconds(12);

    private static readonly TimeSpan Between = TimeSpan.FromSeconds(1);

    private readonly long opened = Stopwatch.GetTimestamp();
    private long lastLetGo = Stopwatch.GetTimestamp();

    /// <summary>Reading the process's map and handing back its pages take some milliseconds: not the playing thread's.</summary>
    private Task letting = Task.CompletedTask;

    /// <summary>
    /// The code of the files mapped into the process, and their shared mappings, where no page was written for the process
    /// alone: such a page, as one that the loader relocated, would lose what was written if it were handed back. Read from
    /// the lines of the process's detailed map of its memory, in which each mapping's line is followed by its figures.
    /// </summary>
    public static List<(nint Start, nuint Length)> UnwrittenCodeOf(IEnumerable<string> details)
    {
        var found = new List<(nint Start, nuint Length)>();
        (nint Start, nuint Length)? candidate = null;
        foreach (var line in details)
        {
            var fields = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (fields is [var range, _, _, _, _, ..] && range.Contains('-') && !range.EndsWith(':'))
            {
                candidate = IsFilesOwn(fields) ? PageHandBack.RangeOf(range) : null;
            }
            else if (candidate is { } code && fields is [WrittenPages, var kilobytes, ..])
            {
                if (kilobytes == "0")
                {
                    found.Add(code);
                }

                candidate = null;
            }
        }

        return found;
    }

    /// <summary>After each frame.</summary>
    public void Look()
    {
        var now = Stopwatch.GetTimestamp();
        if (!PageHandBack.IsPossible || !letting.IsCompleted || Stopwatch.GetElapsedTime(opened, now) > StartLasts
            || Stopwatch.GetElapsedTime(lastLetGo, now) < Between)
        {
            return;
        }

        lastLetGo = now;
        letting = Task.Run(LetGo);
    }

    private static void LetGo() => PageHandBack.HandBack(UnwrittenCodeOf(File.ReadLines(Details)));

    /// <summary>
    /// A file's code, or its shared pages, which are all the file's own: what is written through a shared mapping is
    /// written to the file's pages in the system's cache, such as the index of the driver's cache of compiled shaders,
    /// which it looks in only while it compiles. Not a deleted file's, which is how the runtime's own doubly mapped code
    /// and the window's shared pictures show: their pages would stay in memory all the same, only no longer counted as the
    /// process's.
    /// </summary>
    private static bool IsFilesOwn(string[] fields) =>
        fields is [_, Code or ReadOnlyShared or WritableShared, _, _, _, var path, ..]
        && path.StartsWith('/')
        && !path.StartsWith("/dev/", StringComparison.Ordinal)
        && fields[^1] != Deleted;
}
