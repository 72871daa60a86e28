namespace Korvane.Desktop;

/// <summary>
/// Packs opaque colour into five bits of red, six of green and five of blue with an ordered dither: each texel is rounded
/// up or down by a threshold that repeats every four texels across and down, so that a patch of the picture keeps its full
/// colour on average, and black and white stay exact. Green rounds the other way from red where red rounds up, and blue
/// goes by the pattern moved half a tile, so that the brightness of a patch, which the eye sees best, barely stirs.
/// </summary>
internal static class DitheredColour
{
    private const int Side = 4;
    private const int Thresholds = Side * Side;
    private const int Values = 256;
    private const int BytesPerTexel = 4;
    private const int RedShift = 11;
    private const int GreenShift = 5;
    private const int FiveBits = 31;
    private const int SixBits = 63;
    private const uint ByteMask = 0xFF;

    // Little-endian: red is the lowest byte of a texel read as a word.
    private const int GreenByte = 8;
    private const int BlueByte = 16;

    /// <summary>Each threshold's place in the order, across then down, so that neighbouring texels round apart.</summary>
    private static readonly int[] Order = [0, 8, 2, 10, 12, 4, 14, 6, 3, 11, 1, 9, 15, 7, 13, 5];

    // For each place in the tile and each byte, the rounded channel already in its place in the two bytes.
    private static readonly ushort[] Red = Table(FiveBits, RedShift, place => Order[place]);
    private static readonly ushort[] Green = Table(SixBits, GreenShift, place => Thresholds - 1 - Order[place]);
    private static readonly ushort[] Blue = Table(FiveBits, 0, place => Order[HalfATileOn(place)]);

    public static unsafe void Pack(ReadOnlySpan<byte> rgba, Span<ushort> packed, int width)
    {
        // Bounds are checked once here: this runs on the thread that draws, for every texel of every level.
        ArgumentOutOfRangeException.ThrowIfLessThan(rgba.Length, packed.Length * BytesPerTexel);
        ArgumentOutOfRangeException.ThrowIfNotEqual(packed.Length % width, 0);
        fixed (ushort* red = Red, green = Green, blue = Blue)
        fixed (byte* bytes = rgba)
        fixed (ushort* rows = packed)
        {
            for (var (start, y) = (0, 0); start < packed.Length; start += width, y++)
            {
                var tileRow = y % Side * Side * Values;
                var from = (uint*)bytes + start;
                var to = rows + start;
                for (var x = 0; x < width; x++)
                {
                    var place = tileRow + (x % Side * Values);
                    var texel = from[x];
                    to[x] = (ushort)(red[place + (int)(texel & ByteMask)]
                        | green[place + (int)((texel >> GreenByte) & ByteMask)]
                        | blue[place + (int)((texel >> BlueByte) & ByteMask)]);
                }
            }
        }
    }

    private static int HalfATileOn(int place) =>
        ((place / Side + (Side / 2)) % Side * Side) + ((place % Side + (Side / 2)) % Side);

    /// <summary>A byte in <paramref name="steps"/> steps, rounded at a threshold between 1/32 and 31/32 of a step.</summary>
    private static ushort[] Table(int steps, int shift, Func<int, int> thresholdAt)
    {
        var table = new ushort[Thresholds * Values];
        for (var place = 0; place < Thresholds; place++)
        {
            // Twice the threshold plus one, over twice their count, keeps it off the steps themselves.
            var threshold = (2 * thresholdAt(place)) + 1;
            for (var value = 0; value < Values; value++)
            {
                var rounded = ((value * steps * 2 * Thresholds) + (byte.MaxValue * threshold))
                    / (byte.MaxValue * 2 * Thresholds);
                table[(place * Values) + value] = (ushort)(rounded << shift);
            }
        }

        return table;
    }
}
