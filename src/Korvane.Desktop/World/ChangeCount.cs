/*
 * Tells whether any marked square lies in a rectangle, in four lookups whatever its size. Call
 * Start with the grid's size, then Mark, then Sum once the marks are complete, and only then
 * AnyIn.
 */
namespace Korvane.Desktop;

/// <summary>
/// Marks on a grid, summed so that how many lie in any rectangle is read at once: each place holds the count below and
/// left of it.
/// </summary>
internal sealed class ChangeCount
{
    private int[] marks = [];
    private int[] sums = [];
    private int width;
    private int height;

    public void Start(int across, int up)
    {
        (width, height) = (across, up);
        if (marks.Length != width * height)
        {
            (marks, sums) = (new int[width * height], new int[(width + 1) * (height + 1)]);
        }
        else
        {
            Array.Clear(marks);
        }
    }

    /// <summary>
    /// Marking a square twice counts once. The column must be within the width, or the mark lands
    /// in another row.
    /// </summary>
    public void Mark(int column, int row) => marks[(row * width) + column] = 1;

    public void Sum()
    {
        var stride = width + 1;
        for (var row = 0; row < height; row++)
        {
            var inRow = 0;
            for (var column = 0; column < width; column++)
            {
                inRow += marks[(row * width) + column];
                // This row's marks so far, plus all those below.
                sums[((row + 1) * stride) + column + 1] = sums[(row * stride) + column + 1] + inRow;
            }
        }
    }

    public bool AnyIn(in CellSpan span)
    {
        if (span.IsNone)
        {
            return false;
        }

        var stride = width + 1;
        // The span includes its last squares, so one is added to make the ends exclusive; parts
        // off the grid are cut away.
        var (left, bottom) = (Math.Max((int)span.Left, 0), Math.Max((int)span.Bottom, 0));
        var (right, top) = (Math.Min(span.Right + 1, width), Math.Min(span.Top + 1, height));
        if (left >= right || bottom >= top)
        {
            return false;
        }

        // The corner below and left is taken off twice, so it is added back.
        return sums[(top * stride) + right] - sums[(bottom * stride) + right] - sums[(top * stride) + left]
            + sums[(bottom * stride) + left] > 0;
    }
}
