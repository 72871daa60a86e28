/*
 * Feeds CompilerPages.CodeOf the lines of a memory map and checks that executable mappings of the
 * named library come back as start and length, and nothing else.
 */
namespace Korvane.Desktop.Tests;

public sealed class CompilerPagesTests
{
    /// <summary>
    /// Near misses surround the one match: the library's own data and guard pages, another driver's
    /// code, nameless code, a directory whose name only begins alike, and a deleted file.
    /// </summary>
    private static readonly string[] Mappings =
    [
        "7f1a6dc00000-7f1a6e000000 rw-p 00000000 00:00 0 ",
        "7f2a10000000-7f2a1677c000 r-xp 00000000 00:2d 1835 /usr/lib/x86_64-linux-gnu/libLLVM-15.so.1",
        "7f2a1677c000-7f2a1677d000 ---p 0677c000 00:2d 1835 /usr/lib/x86_64-linux-gnu/libLLVM-15.so.1",
        "7f2a1677d000-7f2a16f9a000 r--p 0677c000 00:2d 1835 /usr/lib/x86_64-linux-gnu/libLLVM-15.so.1",
        "7f2a16f9a000-7f2a16fe0000 rw-p 06f9a000 00:2d 1835 /usr/lib/x86_64-linux-gnu/libLLVM-15.so.1",
        "7f2a20090000-7f2a210d9000 r-xp 00090000 00:2d 2201 /usr/lib/x86_64-linux-gnu/dri/swrast_dri.so",
        "7f2a30000000-7f2a30001000 r-xp 00000000 00:00 0 ",
        "7f2a40000000-7f2a40800000 r-xp 00000000 00:2d 9001 /opt/tools/libLLVMlike/other.so",
        "7f2a50000000-7f2a50010000 r-xp 00000000 00:2d 9002 /tmp/libLLVM-15.so.1 (deleted)",
    ];

    [Fact]
    public void OnlyTheCompilersCodeIsFoundNeitherItsDataNorAnotherLibrarysCode()
    {
        var code = CompilerPages.CodeOf("libLLVM", Mappings);

        // The length is the end less the start: 0x7f2a1677c000 - 0x7f2a10000000 = 0x677c000.
        Assert.Equal([(unchecked((nint)0x7f2a10000000), (nuint)0x677c000)], code);
    }
}
