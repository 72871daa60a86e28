using System.Diagnostics;

namespace Korvane.Desktop;

/// <summary>
/// A software driver turns each shader and state that it meets into machine code with a compiler library of a hundred
/// megabytes, some fifty of which stay in the process's memory once run, though a store makes its last shaders in its first
/// seconds of play. The library's code is handed back to the system every second: it is the library file's own, never
/// written, so a shader made later reads back what it runs from the system's file cache. Main thread only.
/// </summary>
internal sealed class CompilerPages
{
    private const string Compiler = "libLLVM";
    private const string CodeOfFile = "r-xp";
    private const string Mappings = "/proc/self/maps";

    /// <summary>The pages are let go of within this of the last shader made; with none in memory, it costs nothing.</summary>
    private static readonly TimeSpan Between = TimeSpan.FromSeconds(1);

    /// <summary>Found once the driver has loaded the compiler, which stays where it is for as long as the driver.</summary>
    private readonly List<(nint Start, nuint Length)> code =
        PageHandBack.IsPossible ? CodeOf(Compiler, File.ReadLines(Mappings)) : [];

    private long lastLetGo = Stopwatch.GetTimestamp();

    /// <summary>The code of the library, from the lines of the process's map of its memory.</summary>
    public static List<(nint Start, nuint Length)> CodeOf(string library, IEnumerable<string> mappings) =>
    [
        .. mappings
            .Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            .Where(fields => fields is [_, CodeOfFile, _, _, _, var path]
                && Path.GetFileName(path).StartsWith(library, StringComparison.Ordinal))
            .Select(fields => PageHandBack.RangeOf(fields[0])),
    ];

    /// <summary>After each frame.</summary>
    public void Look()
    {
        if (code.Count == 0 || Stopwatch.GetElapsedTime(lastLetGo) < Between)
        {
            return;
        }

        lastLetGo = Stopwatch.GetTimestamp();
        PageHandBack.HandBack(code);
    }
}
