using System.Globalization;
using System.Text.RegularExpressions;

namespace Korvane.Desktop;

/// <summary>Where the process's memory is, in bytes.</summary>
public readonly partial record struct MemoryFigures
{
    private const double BytesInMegabyte = 1 << 20;

    /// <summary>All of the process that is in memory, the libraries it has loaded included.</summary>
    public long Resident { get; init; }

    /// <summary>The garbage collector's objects, live or not yet collected.</summary>
    public long ManagedHeap { get; init; }

    /// <summary>
    /// The interface painter's caches: glyphs, and the textures that it made of the pictures that it drew.
    /// </summary>
    public long Skia { get; init; }

    /// <summary>Textures, vertex buffers and targets handed to the graphics driver.</summary>
    public long GlObjects { get; init; }

    public int GlObjectCount { get; init; }

    /// <summary>Painted pictures whose pixels are held in the program's own memory.</summary>
    public long Pictures { get; init; }

    public int PictureCount { get; init; }

    /// <summary>Reads the parts back from <see cref="ToString"/>'s text: "managed heap 80.2 MB" becomes managed_heap 80.2.</summary>
    public static List<(string Part, double Megabytes)> PartsIn(string text) =>
    [
        .. Part().Matches(text).Select(match => (
            match.Groups["part"].Value.Trim().ToLowerInvariant().Replace(' ', '_'),
            double.Parse(match.Groups["megabytes"].Value, CultureInfo.InvariantCulture))),
    ];

    public override string ToString() => string.Create(
        CultureInfo.InvariantCulture,
        $"resident {Megabytes(Resident)} MB, managed heap {Megabytes(ManagedHeap)} MB, Skia {Megabytes(Skia)} MB, " +
        $"GL objects {Megabytes(GlObjects)} MB in {GlObjectCount}, pictures {Megabytes(Pictures)} MB in {PictureCount}");

    private static string Megabytes(long bytes) => (bytes / BytesInMegabyte).ToString("0.0", CultureInfo.InvariantCulture);

    [GeneratedRegex(@"(?<part>[A-Za-z][A-Za-z ]*) (?<megabytes>[0-9.]+) MB")]
    private static partial Regex Part();
}
