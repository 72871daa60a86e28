using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Korvane.Desktop;

/// <summary>
/// Which depth squares hold, bit for bit, other values than at the measurement before: the coarsest and the middle squares
/// by their own values, and the middle squares by the fine squares inside them. A question of the depth that reads only
/// squares that have not changed gets the same answer as before.
/// </summary>
internal sealed class DepthChanges
{
    private const int PerCoarser = DepthSquares.PerCoarser;

    private readonly ChangeCount coarsest = new();
    private readonly ChangeCount middle = new();
    private readonly ChangeCount fineIn = new();
    private float[][] before = [];

    /// <summary>Everything counts as changed: another view, another size, or the first measurement.</summary>
    private bool isAllChanged = true;

    /// <summary>Compares the levels, finest first, with the last ones noted, and keeps them for the next time.</summary>
    public void Note(DepthSquares[] levels, bool isSameView)
    {
        if (!isSameView || before.Length != levels.Length || !IsSameSize(levels))
        {
            isAllChanged = true;
            Keep(levels);
            return;
        }

        isAllChanged = false;
        var (fine, mid, coarse) = (levels[0], levels[1], levels[2]);
        fineIn.Start(mid.Width, mid.Height);
        NoteFine(fine, before[0], mid.Width);
        fineIn.Sum();
        middle.Start(mid.Width, mid.Height);
        NoteValues(mid, before[1], middle);
        coarsest.Start(coarse.Width, coarse.Height);
        NoteValues(coarse, before[2], coarsest);
    }

    /// <summary>Whether any square that was read has changed since the measurement before.</summary>
    public bool AnyOf(in DepthReads reads) =>
        isAllChanged || coarsest.AnyIn(reads.Coarsest) || middle.AnyIn(reads.Middle) || fineIn.AnyIn(reads.FineIn);

    private void Keep(DepthSquares[] levels)
    {
        if (before.Length != levels.Length)
        {
            before = new float[levels.Length][];
        }

        for (var level = 0; level < levels.Length; level++)
        {
            var now = levels[level].Farthest;
            if (before[level]?.Length != now.Length)
            {
                before[level] = new float[now.Length];
            }

            now.CopyTo(before[level], 0);
        }
    }

    private bool IsSameSize(DepthSquares[] levels)
    {
        for (var level = 0; level < levels.Length; level++)
        {
            if (before[level].Length != levels[level].Farthest.Length)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Marks each middle square in which a fine square changed; four fine squares of a row are one vector.</summary>
    private void NoteFine(DepthSquares fine, float[] earlier, int middleWidth)
    {
        var width = fine.Width;
        for (var row = 0; row < fine.Height; row++)
        {
            var now = MemoryMarshal.Cast<float, int>(fine.Farthest.AsSpan(row * width, width));
            var then = MemoryMarshal.Cast<float, int>(earlier.AsSpan(row * width, width));
            if (now.SequenceEqual(then))
            {
                continue;
            }

            var middleRow = row / PerCoarser;
            var whole = width / PerCoarser;
            var nowFours = MemoryMarshal.Cast<int, Vector128<int>>(now);
            var thenFours = MemoryMarshal.Cast<int, Vector128<int>>(then);
            for (var column = 0; column < whole; column++)
            {
                if (!Vector128.EqualsAll(nowFours[column], thenFours[column]))
                {
                    fineIn.Mark(column, middleRow);
                }
            }

            if (whole < middleWidth && !now[(whole * PerCoarser)..].SequenceEqual(then[(whole * PerCoarser)..]))
            {
                fineIn.Mark(whole, middleRow);
            }

            now.CopyTo(then);
        }
    }

    private static void NoteValues(DepthSquares squares, float[] earlier, ChangeCount changes)
    {
        var now = MemoryMarshal.Cast<float, int>(squares.Farthest.AsSpan());
        var then = MemoryMarshal.Cast<float, int>(earlier.AsSpan());
        if (!now.SequenceEqual(then))
        {
            for (var i = 0; i < now.Length; i++)
            {
                if (now[i] != then[i])
                {
                    changes.Mark(i % squares.Width, i / squares.Width);
                }
            }

            now.CopyTo(then);
        }

        changes.Sum();
    }
}
