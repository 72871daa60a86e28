using System.Globalization;

namespace Korvane.Desktop;

/// <summary>
/// Hands pages of files mapped into the process back to the system. They must be pages that nothing has written: whatever
/// still runs them reads them back from the system's file cache.
/// </summary>
internal static unsafe class PageHandBack
{
    private const int DontNeed = 4;

    private static readonly delegate* unmanaged<nint, nuint, int, int> Advise =
        (delegate* unmanaged<nint, nuint, int, int>)CLibrary.Find("madvise");

    /// <summary>Whether the system lets the process hand pages back.</summary>
    public static bool IsPossible => Advise is not null;

    public static void HandBack(IEnumerable<(nint Start, nuint Length)> ranges)
    {
        foreach (var (start, length) in ranges)
        {
            Advise(start, length, DontNeed);
        }
    }

    /// <summary>A mapping's place, from the range that the process's map of its memory gives it: two addresses in hex.</summary>
    public static (nint Start, nuint Length) RangeOf(string range)
    {
        var ends = range.Split('-');
        var (start, end) = (Address(ends[0]), Address(ends[1]));
        return (start, (nuint)(end - start));
    }

    private static nint Address(string hex) => (nint)long.Parse(hex, NumberStyles.HexNumber, CultureInfo.InvariantCulture);
}
