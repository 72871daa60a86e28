using System.Runtime.InteropServices;

namespace Korvane.Desktop;

/// <summary>The farthest depth in each square of a picture, row by row from the bottom.</summary>
internal sealed class DepthSquares
{
    /// <summary>Squares a side of a finer level that make one square of a coarser.</summary>
    public const int PerCoarser = 4;

    public int Width { get; private set; }

    public int Height { get; private set; }

    public float[] Farthest { get; private set; } = [];

    /// <summary>The farthest down each column of the rows that make one row of this level.</summary>
    private float[] down = [];

    public void Fit(int width, int height)
    {
        if ((width, height) != (Width, Height))
        {
            (Width, Height, Farthest) = (width, height, new float[width * height]);
        }
    }

    /// <summary>Takes the farthest of each block of four by four squares of <paramref name="finer"/>.</summary>
    public void Coarsen(DepthSquares finer)
    {
        Fit((finer.Width + PerCoarser - 1) / PerCoarser, (finer.Height + PerCoarser - 1) / PerCoarser);
        if (down.Length != finer.Width)
        {
            down = new float[finer.Width];
        }

        // Four squares of a row are one vector: the farthest down each column of the block's rows first, then across.
        var whole = finer.Width / PerCoarser;
        var blocks = MemoryMarshal.Cast<float, Vector4>(down.AsSpan(0, whole * PerCoarser));
        for (var row = 0; row < Height; row++)
        {
            var first = row * PerCoarser;
            finer.Farthest.AsSpan(first * finer.Width, finer.Width).CopyTo(down);
            for (var fineRow = first + 1; fineRow < Math.Min(first + PerCoarser, finer.Height); fineRow++)
            {
                var fine = finer.Farthest.AsSpan(fineRow * finer.Width, finer.Width);
                var fineBlocks = MemoryMarshal.Cast<float, Vector4>(fine[..(whole * PerCoarser)]);
                for (var block = 0; block < blocks.Length; block++)
                {
                    blocks[block] = Vector4.Max(blocks[block], fineBlocks[block]);
                }

                for (var column = whole * PerCoarser; column < fine.Length; column++)
                {
                    down[column] = MathF.Max(down[column], fine[column]);
                }
            }

            var cells = Farthest.AsSpan(row * Width, Width);
            for (var block = 0; block < blocks.Length; block++)
            {
                var four = blocks[block];
                cells[block] = MathF.Max(MathF.Max(four.X, four.Y), MathF.Max(four.Z, four.W));
            }

            // A level whose width isn't a multiple of four ends in a narrower block.
            if (whole < Width)
            {
                cells[whole] = 0;
                foreach (var square in down.AsSpan(whole * PerCoarser))
                {
                    cells[whole] = MathF.Max(cells[whole], square);
                }
            }
        }
    }
}
