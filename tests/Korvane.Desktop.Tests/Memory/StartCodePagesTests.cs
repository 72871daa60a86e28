/*
 * Checks how StartCodePages sorts a process's mappings, given as lines in the form of Linux's
 * smaps. UnwrittenCodeOf picks the mappings that can be taken whole, and PartlyWrittenOf those
 * that need a look at each page. UnwrittenCodeIn must find the same as UnwrittenCodeOf when it
 * reads the text from a stream through a small buffer. The tests share one map, so a mapping added
 * to it has to be weighed against both expected lists.
 */
using System.Text;

namespace Korvane.Desktop.Tests;

public sealed class StartCodePagesTests
{
    /// <summary>
    /// Each mapping's line, then the figures of it that tell whether any of its pages was written. The secure sockets library
    /// is still being loaded: it is mapped whole and read-only, and its parts will be mapped over that.
    /// </summary>
    private static readonly string[] Details =
    [
        "7f1a6dc00000-7f1a6e000000 rw-p 00000000 00:00 0 ",
        "Rss:                1024 kB",
        "Anonymous:          1024 kB",
        "7f2a10000000-7f2a10400000 r-xp 00000000 00:2d 1835 /usr/lib/x86_64-linux-gnu/libSkiaSharp.so",
        "Rss:                2048 kB",
        "Anonymous:             0 kB",
        "VmFlags: rd ex mr mw me",
        "7f2a10400000-7f2a10500000 r--p 00400000 00:2d 1835 /usr/lib/x86_64-linux-gnu/libSkiaSharp.so",
        "Anonymous:             0 kB",
        "7f2a10500000-7f2a10510000 rw-p 00500000 00:2d 1835 /usr/lib/x86_64-linux-gnu/libSkiaSharp.so",
        "Anonymous:            64 kB",
        "7f2a20000000-7f2a20100000 r-xp 00000000 00:2d 2201 /usr/lib/x86_64-linux-gnu/libold.so",
        "Anonymous:             4 kB",
        "7f2a30000000-7f2a30200000 r--s 00000000 00:2d 3300 /usr/share/dotnet/System.Private.CoreLib.dll",
        "Anonymous:             0 kB",
        "7f2a40000000-7f2a40100000 r-xs 00000000 00:01 4400 /memfd:doublemapper (deleted)",
        "Anonymous:             0 kB",
        "7f2a50000000-7f2a50100000 r--s 00000000 00:01 5500 /SYSV00000000 (deleted)",
        "Anonymous:             0 kB",
        "7f2a60000000-7f2a60001000 r-xp 00000000 00:00 0 ",
        "Anonymous:             0 kB",
        "7f2a70000000-7f2a70100000 r--s 00000000 00:06 6600 /dev/dri/card0",
        "Anonymous:             0 kB",
        "7f2a60300000-7f2a60b00000 r--p 00300000 00:2d 1836 /usr/lib/x86_64-linux-gnu/libLLVM.so.15",
        "Anonymous:          8192 kB",
        "7f2a60b00000-7f2a60c00000 r--p 00000000 00:2d 3301 /usr/share/dotnet/System.Text.Json.dll",
        "Anonymous:             0 kB",
        "7f2a60c00000-7f2a60e00000 r--p 00000000 00:2d 3302 /usr/lib/x86_64-linux-gnu/libssl.so.3",
        "Anonymous:             0 kB",
        "7f2a80000000-7f2a80140000 rw-s 00000000 00:2d 7700 /home/player/.cache/shader_cache/index",
        "Anonymous:             0 kB",
        "7f2a90000000-7f2a90380000 rw-s 00000000 00:01 8800 /SYSV00000000 (deleted)",
        "Anonymous:             0 kB",
    ];

    /// <summary>
    /// Three mappings qualify, each with no anonymous memory: the private code of libSkiaSharp and
    /// two shared mappings of ordinary files, one of them writable. Left out are libold's code, for
    /// its 4 kB written, private read-only mappings such as libssl's, code without a file, and
    /// shared mappings of memfd, SYSV memory and a device.
    /// </summary>
    private static readonly List<(nint, nuint)> FilesOwn =
    [
        (unchecked((nint)0x7f2a10000000), (nuint)0x400000),
        (unchecked((nint)0x7f2a30000000), (nuint)0x200000),
        (unchecked((nint)0x7f2a80000000), (nuint)0x140000),
    ];

    [Fact]
    public void OnlyUnwrittenCodeAndSharedPagesOfFilesAreFound()
    {
        var found = StartCodePages.UnwrittenCodeOf(Details);

        Assert.Equal(FilesOwn, found);
    }

    /// <summary>
    /// The map is read a block at a time, and a block barely longer than the longest line ends inside most lines.
    /// </summary>
    [Theory]
    [InlineData(96, "\n")]
    [InlineData(96, "")]
    [InlineData(4096, "\n")]
    public void LinesThatBlocksCutInTwoAreReadWhole(int blockBytes, string end)
    {
        // The longest line, CoreLib's, has 95 characters and fills a 96-byte block exactly with
        // its newline. In 4096 bytes the whole map fits at once. An empty end leaves the last line
        // without a newline, so the reader can't count on one.
        var map = new MemoryStream(Encoding.ASCII.GetBytes(string.Join('\n', Details) + end));

        var found = StartCodePages.UnwrittenCodeIn(map, new byte[blockBytes]);

        Assert.Equal(FilesOwn, found);
    }

    [Fact]
    public void OnlyFilesPrivateMappingsWithWrittenPagesAreLookedIntoPageByPage()
    {
        var found = StartCodePages.PartlyWrittenOf(Details);

        // Anonymous memory above zero in a file's private mapping is what counts, whatever its
        // access. The share doesn't matter: libold has 4 kB of 1024 written, while all 8192 kB of
        // libLLVM's 0x800000 bytes are, and both are listed. The first mapping has 1024 kB written
        // but no file, so it stays out.
        Assert.Equal(
            [
                (unchecked((nint)0x7f2a10500000), (nuint)0x10000),
                (unchecked((nint)0x7f2a20000000), (nuint)0x100000),
                (unchecked((nint)0x7f2a60300000), (nuint)0x800000),
            ],
            found);
    }
}
