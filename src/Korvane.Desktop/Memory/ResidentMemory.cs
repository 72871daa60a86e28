using Microsoft.Win32.SafeHandles;

namespace Korvane.Desktop;

/// <summary>How much of the process is in memory now. It is read after every frame, so it reads without allocating.</summary>
internal sealed class ResidentMemory : IDisposable
{
    private const string LinuxFigures = "/proc/self/statm";
    private const int FigureLength = 128;

    private readonly SafeFileHandle? figures =
        OperatingSystem.IsLinux() ? File.OpenHandle(LinuxFigures, FileMode.Open, FileAccess.Read) : null;

    public long Bytes => figures is null ? Environment.WorkingSet : ReadPages() * Environment.SystemPageSize;

    public void Dispose() => figures?.Dispose();

    /// <summary>The second of the numbers: the size of the program in memory, then the part of it that is resident.</summary>
    private long ReadPages()
    {
        Span<byte> text = stackalloc byte[FigureLength];
        var length = RandomAccess.Read(figures!, text, fileOffset: 0);
        var field = 0;
        var pages = 0L;
        foreach (var letter in text[..length])
        {
            if (letter == ' ')
            {
                if (++field > 1)
                {
                    break;
                }
            }
            else if (field == 1)
            {
                pages = (pages * 10) + (letter - '0');
            }
        }

        return pages;
    }
}
