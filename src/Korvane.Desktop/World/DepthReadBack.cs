using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Korvane.Desktop;

/// <summary>
/// The farthest depth in each square of two pixels a side, read straight from a picture's depth by the processor. A level
/// drawn on the card first would need the driver's threads to wake for a pass of its own after the picture's, while the
/// playing thread waits for both.
/// </summary>
internal sealed unsafe class DepthReadBack(GL gl)
{
    /// <summary>Pixels a side of a square.</summary>
    public const int Side = 2;

    /// <summary>
    /// Rows read at a time: a strip stays in the processor's cache while its squares are taken, where the whole picture's
    /// depth would not, and is only a small array to keep.
    /// </summary>
    private const int RowsAtOnce = 16;

    /// <summary>A packed depth holds the stencil in its lowest bits, below the depth: the larger of two is the farther.</summary>
    private const int StencilBits = 8;

    /// <summary>
    /// The driver's sampler turns a depth of 24 bits into a float by this product. Taken the same way, the depths compare
    /// with a box's just as the driver's own reading of them would, and the depth cleared to the far plane reads as one.
    /// </summary>
    private static readonly float PerStep = (float)(1.0 / ((1 << 24) - 1));

    /// <summary>A strip of the picture's depth and stencil as read, a row after another from the bottom.</summary>
    private uint[] strip = [];

    public DepthSquares Squares { get; } = new();

    /// <summary>Reads the depth of the target, which waits for its drawing, and takes the farthest of each square.</summary>
    public void Read(RenderTarget target)
    {
        var (width, height) = (target.Width, target.Height);
        Squares.Fit((width + Side - 1) / Side, (height + Side - 1) / Side);
        if (strip.Length != width * RowsAtOnce)
        {
            strip = new uint[width * RowsAtOnce];
        }

        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, target.Handle);
        for (var first = 0; first < height; first += RowsAtOnce)
        {
            var rows = Math.Min(RowsAtOnce, height - first);
            fixed (uint* pixels = strip)
            {
                gl.ReadPixels(0, first, (uint)width, (uint)rows, PixelFormat.DepthStencil, PixelType.UnsignedInt248, pixels);
            }

            TakeRows(strip.AsSpan(0, width * rows), width, Squares, first / Side);
        }
    }

    /// <summary>Takes the squares of a whole picture's packed depth and stencil, given a row after another from the bottom.</summary>
    public static void Take(ReadOnlySpan<uint> packed, int width, DepthSquares squares)
    {
        var height = packed.Length / width;
        squares.Fit((width + Side - 1) / Side, (height + Side - 1) / Side);
        TakeRows(packed, width, squares, 0);
    }

    /// <summary>
    /// Takes the squares of rows of packed depth, the first of them the lower row of a row of squares; a last row without
    /// a row above it stands for both, as the edge of a picture read from the card does.
    /// </summary>
    private static void TakeRows(ReadOnlySpan<uint> packed, int width, DepthSquares squares, int firstSquares)
    {
        var rows = packed.Length / width;
        for (var row = 0; row * Side < rows; row++)
        {
            var lower = packed.Slice(row * Side * width, width);
            var upper = (row * Side) + 1 < rows ? packed.Slice(((row * Side) + 1) * width, width) : lower;
            Gather(lower, upper, squares.Farthest.AsSpan((firstSquares + row) * squares.Width, squares.Width));
        }
    }

    /// <summary>The farthest of each pair of columns over two rows, as a float from 0 to 1.</summary>
    private static void Gather(ReadOnlySpan<uint> lower, ReadOnlySpan<uint> upper, Span<float> squares)
    {
        var scale = Vector256.Create(PerStep);
        var whole = Vector256.IsHardwareAccelerated ? lower.Length / (2 * Vector256<uint>.Count) : 0;
        var lowerPixels = MemoryMarshal.Cast<uint, Vector256<uint>>(lower[..(whole * 2 * Vector256<uint>.Count)]);
        var upperPixels = MemoryMarshal.Cast<uint, Vector256<uint>>(upper[..(whole * 2 * Vector256<uint>.Count)]);
        var into = MemoryMarshal.Cast<float, Vector256<float>>(squares[..(whole * Vector256<float>.Count)]);
        for (var i = 0; i < whole; i++)
        {
            var farthest = Vector256.Narrow(
                FarthestOfPairs(lowerPixels[2 * i], upperPixels[2 * i]),
                FarthestOfPairs(lowerPixels[(2 * i) + 1], upperPixels[(2 * i) + 1]));
            into[i] = Vector256.ConvertToSingle((farthest >> StencilBits).AsInt32()) * scale;
        }

        for (var square = whole * Vector256<float>.Count; square < squares.Length; square++)
        {
            var first = square * Side;
            var last = Math.Min(first + 1, lower.Length - 1);
            var farthest = Math.Max(Math.Max(lower[first], lower[last]), Math.Max(upper[first], upper[last]));
            squares[square] = (farthest >> StencilBits) * PerStep;
        }
    }

    /// <summary>
    /// The farthest of each two neighbouring pixels of a row and the two above them, in the lower half of the pair's lane.
    /// </summary>
    private static Vector256<ulong> FarthestOfPairs(Vector256<uint> lower, Vector256<uint> upper)
    {
        var down = Vector256.Max(lower, upper);
        var swapped = Vector256.Shuffle(down, Vector256.Create(1u, 0, 3, 2, 5, 4, 7, 6));
        return Vector256.Max(down, swapped).AsUInt64();
    }
}
