using System.Buffers.Binary;

namespace Korvane.Desktop;

/// <summary>
/// Finds, in a file's private mapping that the process has written some of, the pages that are still the file's own: the
/// system's table of the process's pages tells, for each page, whether it is in memory and whether it is the file's page in
/// the system's cache or a copy that the process wrote. Only the file's own can be handed back; a written copy would be lost.
/// </summary>
internal static class FilePages
{
    private const string PageTable = "/proc/self/pagemap";
    private const int EntryBytes = sizeof(ulong);
    private const ulong InMemory = 1UL << 63;

    /// <summary>Set for a page of a file's, or of shared memory; clear for a page that the process has of its own.</summary>
    private const ulong FilesOwn = 1UL << 61;

    /// <summary>The runs of the file's own pages in memory within each range, read through <paramref name="block"/>.</summary>
    public static List<(nint Start, nuint Length)> UnwrittenIn(IEnumerable<(nint Start, nuint Length)> ranges, byte[] block)
    {
        var runs = new List<(nint Start, nuint Length)>();
        using var table = new FileStream(PageTable, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 0);
        var pageBytes = Environment.SystemPageSize;
        foreach (var (start, length) in ranges)
        {
            var pages = (long)(length / (nuint)pageBytes);
            for (long read = 0, got; read < pages; read += got)
            {
                table.Position = ((start / pageBytes) + read) * EntryBytes;
                got = table.Read(block, 0, (int)Math.Min(block.Length / EntryBytes, pages - read) * EntryBytes) / EntryBytes;
                if (got == 0)
                {
                    break;
                }

                AddRuns(block.AsSpan(0, (int)got * EntryBytes), start + (nint)(read * pageBytes), pageBytes, runs);
            }
        }

        return runs;
    }

    /// <summary>Adds the runs of the file's own pages among entries of the page table, the first for the page at start.</summary>
    public static void AddRuns(ReadOnlySpan<byte> entries, nint start, int pageBytes, List<(nint Start, nuint Length)> runs)
    {
        var runStart = -1;
        var count = entries.Length / EntryBytes;
        for (var page = 0; page <= count; page++)
        {
            var isFilesOwn = page < count && IsFilesOwnInMemory(BinaryPrimitives.ReadUInt64LittleEndian(entries[(page * EntryBytes)..]));
            if (isFilesOwn && runStart < 0)
            {
                runStart = page;
            }
            else if (!isFilesOwn && runStart >= 0)
            {
                runs.Add((start + (nint)runStart * pageBytes, (nuint)((page - runStart) * pageBytes)));
                runStart = -1;
            }
        }
    }

    private static bool IsFilesOwnInMemory(ulong entry) => (entry & InMemory) != 0 && (entry & FilesOwn) != 0;
}
