/*
 * Checks how FilePages tells a file's untouched pages from those that the process wrote. One test
 * hands AddRuns made-up page entries and compares the runs it adds; the other maps a real file,
 * writes to one page and asks UnwrittenIn what Linux reports.
 */
using System.IO.MemoryMappedFiles;

namespace Korvane.Desktop.Tests;

public sealed class FilePagesTests
{
    /// <summary>
    /// These are the flags of Linux's 64-bit pagemap entries: bit 63 for a page in memory, bit 61
    /// for one that belongs to a file. A page counts only with both set.
    /// </summary>
    private const ulong InMemory = 1UL << 63;
    private const ulong FilesOwn = 1UL << 61;
    private const int Page = 4096;

    [Theory]
    [InlineData("ffwff", "0:2 3:2")]
    [InlineData("wfw", "1:1")]
    [InlineData("-f-ff", "1:1 3:2")]
    [InlineData("www", "")]
    [InlineData("", "")]
    public void RunsOfTheFilesOwnPagesInMemoryAreFound(string pages, string expected)
    {
        // f: the file's own page in memory; w: a page that the process wrote; -: a file's page not in memory.
        var entries = pages.Select(page => page switch
        {
            'f' => InMemory | FilesOwn,
            'w' => InMemory,
            _ => FilesOwn,
        }).SelectMany(BitConverter.GetBytes).ToArray();
        var runs = new List<(nint Start, nuint Length)>();

        // The runs are addresses and byte lengths, turned back into page numbers below: for
        // "-f-ff" the run at 0x11000 of 4096 bytes reads 1:1, and the one at 0x13000 of 8192 bytes
        // reads 3:2.
        FilePages.AddRuns(entries, 0x10000, Page, runs);

        Assert.Equal(expected, string.Join(' ', runs.Select(run => $"{(run.Start - 0x10000) / Page}:{run.Length / Page}")));
    }

    [Fact]
    public unsafe void APageThatTheProcessWroteIsLeftOutOfTheFilesOwn()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        var path = Path.GetTempFileName();
        try
        {
            File.WriteAllBytes(path, new byte[4 * Page]);
            using var file = MemoryMappedFile.CreateFromFile(path, FileMode.Open, null, 0, MemoryMappedFileAccess.CopyOnWrite);
            using var view = file.CreateViewAccessor(0, 4 * Page, MemoryMappedFileAccess.CopyOnWrite);
            byte* start = null;
            view.SafeMemoryMappedViewHandle.AcquirePointer(ref start);
            try
            {
                // Reading a byte of each page brings it into memory; a page never touched might
                // not count as present.
                var sum = 0;
                for (var page = 0; page < 4; page++)
                {
                    sum += start[page * Page];
                }

                // The mapping is copy-on-write, so this write gives the process its own copy of
                // page 2 and leaves the file alone. Using the sum keeps the reads above from being
                // idle.
                start[2 * Page] = (byte)(sum + 1);
                // Sixteen bytes hold two 8-byte entries, fewer than the four pages need.
                var found = FilePages.UnwrittenIn([((nint)start, 4 * Page)], new byte[16]);

                Assert.Equal([((nint)start, (nuint)(2 * Page)), ((nint)start + (3 * Page), (nuint)Page)], found);
            }
            finally
            {
                view.SafeMemoryMappedViewHandle.ReleasePointer();
            }
        }
        finally
        {
            File.Delete(path);
        }
    }
}
