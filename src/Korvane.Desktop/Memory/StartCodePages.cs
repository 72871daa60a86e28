using System.Diagnostics;
using System.Text;

namespace Korvane.Desktop;

/// <summary>
/// The start runs a great deal of code once, in the runtime, the libraries and the game's own assemblies: the loading, the
/// splash, the store's wiring and its first pictures. Those pages stay in the process's memory once run, and the process is
/// at its largest in the seconds that follow, with code in it that won't run again. Every second through the start, the
/// libraries' code that nothing has written is handed back to the system, and so are the pages of the files' other
/// mappings that are still the files' own: whatever still runs reads them back from the system's file cache. Once the
/// start is over, the code that the game runs stays.
/// </summary>
internal sealed class StartCodePages
{
    private const string Details = "/proc/self/smaps";
    private const string Code = "r-xp";
    private const string ReadOnlyShared = "r--s";
    private const string WritableShared = "rw-s";

    /// <summary>The fields of a mapping's line between its range and its path: access, offset, device and file number.</summary>
    private const int FieldsBeforePath = 4;

    /// <summary>Far longer than a line of the map, whose longest part is a file's path.</summary>
    private const int BlockBytes = 64 * 1024;

    /// <summary>From the window's opening: the store is ready within a few seconds, and has looked round once by then.</summary>
    private static readonly TimeSpan StartLasts = TimeSpan.FromSeconds(12);

    private static readonly TimeSpan Between = TimeSpan.FromSeconds(1);

    /// <summary>
    /// While the store is made behind the splash, the code of the loading, the wiring and the driver's first programs
    /// piles up fastest, and the process is at its largest before a pass a second would come: passes come oftener then.
    /// </summary>
    private static readonly TimeSpan MakingLasts = TimeSpan.FromSeconds(2.5);

    private static readonly TimeSpan BetweenWhileMaking = TimeSpan.FromSeconds(0.25);

    private readonly long opened = Stopwatch.GetTimestamp();
    private long lastLetGo = Stopwatch.GetTimestamp();

    /// <summary>The map's lines are read into this, a block at a time.</summary>
    private readonly byte[] block = new byte[BlockBytes];

    /// <summary>Reading the process's map and handing back its pages take some milliseconds: not the playing thread's.</summary>
    private Task letting = Task.CompletedTask;

    /// <summary>
    /// The code of the files mapped into the process and the files' shared mappings,
    /// where no page was written for the process alone: such a page, as one that the loader relocated, would lose what was
    /// written if it were handed back. Read from the lines of the process's detailed map of its memory, in which each
    /// mapping's line is followed by its figures.
    /// </summary>
    public static List<(nint Start, nuint Length)> UnwrittenCodeOf(IEnumerable<string> details) =>
        UnwrittenCodeIn(new MemoryStream(Encoding.ASCII.GetBytes(string.Join('\n', details))), new byte[BlockBytes]);

    /// <summary>As <see cref="UnwrittenCodeOf"/>, from the map read a block at a time into <paramref name="block"/>.</summary>
    public static List<(nint Start, nuint Length)> UnwrittenCodeIn(Stream map, byte[] block) =>
        UnwrittenCodeAmong(MappingsIn(map, block));

    /// <summary>
    /// The files' private mappings that the process has written some pages of, such as the data that the loader relocated
    /// or the runtime's tables of the compiled code, most of which the start reads once and no more.
    /// </summary>
    public static List<(nint Start, nuint Length)> PartlyWrittenOf(IEnumerable<string> details) =>
        PartlyWrittenAmong(MappingsIn(new MemoryStream(Encoding.ASCII.GetBytes(string.Join('\n', details))), new byte[BlockBytes]));

    private static List<(nint Start, nuint Length)> UnwrittenCodeAmong(List<Mapping> mappings) =>
    [
        .. mappings.Where(mapping => mapping.WrittenKilobytes == "0" && IsFilesOwn(mapping))
            .Select(mapping => PageHandBack.RangeOf(mapping.Range)),
    ];

    private static List<(nint Start, nuint Length)> PartlyWrittenAmong(List<Mapping> mappings) =>
    [
        .. mappings.Where(mapping => mapping.WrittenKilobytes is not (null or "0") && IsFilesPrivate(mapping))
            .Select(mapping => PageHandBack.RangeOf(mapping.Range)),
    ];

    /// <summary>After each frame.</summary>
    public void Look()
    {
        var now = Stopwatch.GetTimestamp();
        var sinceOpened = Stopwatch.GetElapsedTime(opened, now);
        if (!PageHandBack.IsPossible || !letting.IsCompleted || sinceOpened > StartLasts
            || Stopwatch.GetElapsedTime(lastLetGo, now) < (sinceOpened < MakingLasts ? BetweenWhileMaking : Between))
        {
            return;
        }

        lastLetGo = now;
        letting = Task.Run(LetGo);
    }

    /// <summary>Only one pass reads at a time, so the block is this pass's alone.</summary>
    private void LetGo()
    {
        List<Mapping> mappings;
        using (var map = new FileStream(Details, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 0))
        {
            mappings = MappingsIn(map, block);
        }

        PageHandBack.HandBack(UnwrittenCodeAmong(mappings));
        PageHandBack.HandBack(FilePages.UnwrittenIn(PartlyWrittenAmong(mappings), block));
    }

    /// <summary>Of the figures that follow each mapping's line, only those of its written pages are kept.</summary>
    private static List<Mapping> MappingsIn(Stream map, byte[] block)
    {
        var mappings = new List<Mapping>();
        MapLines.Read(map, block, line =>
        {
            var first = MapLines.TakeField(ref line);
            if (first.SequenceEqual(WrittenPagesField) && mappings.Count > 0
                && MapLines.TakeField(ref line) is { IsEmpty: false } kilobytes)
            {
                mappings[^1] = mappings[^1] with { WrittenKilobytes = MapLines.Text(kilobytes) };
            }
            else if (first.Contains((byte)'-') && !first.EndsWith(":"u8) && MappingOf(first, line) is { } mapping)
            {
                mappings.Add(mapping);
            }
        });
        return mappings;
    }

    /// <summary>A mapping's line: its range, then its access, offset, device, file number and, for a file's, its path.</summary>
    private static Mapping? MappingOf(ReadOnlySpan<byte> range, ReadOnlySpan<byte> rest)
    {
        var access = MapLines.TakeField(ref rest);
        var fields = rest;
        for (var taken = 1; taken < FieldsBeforePath; taken++)
        {
            if (MapLines.TakeField(ref rest).IsEmpty)
            {
                return null;
            }
        }

        var path = MapLines.TakeField(ref rest);
        var isDeleted = MapLines.LastField(fields).SequenceEqual(DeletedField);
        return new Mapping(MapLines.Text(range), MapLines.Text(access), MapLines.Text(path), isDeleted, WrittenKilobytes: null);
    }

    /// <summary>
    /// A file's code, or a file's shared pages, which are all the file's own: what is
    /// written through a shared mapping is written to the file's pages in the system's cache, such as the index of the
    /// driver's cache of compiled shaders, which it looks in only while it compiles. Not a deleted file's, which is how the
    /// runtime's own doubly mapped code and the window's shared pictures show: their pages would stay in memory all the
    /// same, only no longer counted as the process's.
    /// </summary>
    private static bool IsFilesOwn(in Mapping mapping) =>
        mapping.Access is Code or ReadOnlyShared or WritableShared && IsFile(mapping);

    /// <summary>A file's mapping of the process's own, whose written pages are copies that the file never sees.</summary>
    private static bool IsFilesPrivate(in Mapping mapping) =>
        mapping.Access.EndsWith('p') && IsFile(mapping);

    private static bool IsFile(in Mapping mapping) =>
        mapping.Path.StartsWith('/') && !mapping.Path.StartsWith("/dev/", StringComparison.Ordinal) && !mapping.IsDeleted;

    /// <param name="WrittenKilobytes">How much of it was written for the process alone, as the map gives it.</param>
    private static ReadOnlySpan<byte> WrittenPagesField => "Anonymous:"u8;

    private static ReadOnlySpan<byte> DeletedField => "(deleted)"u8;

    private readonly record struct Mapping(string Range, string Access, string Path, bool IsDeleted, string? WrittenKilobytes);
}
