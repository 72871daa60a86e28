/*
 * Derives one cell size and column count from the width, then places items by index, row after row
 * from the top. Measuring the height and placing both go through Cells, so they agree for the same
 * width.
 */
namespace Korvane.Engine;

/// <summary>Lays its children out in equal cells, row after row.</summary>
public sealed class UiGrid : UiLayout
{
    /// <summary>A width of 0 shares the room among the columns; a height of 0 is that of the tallest item.</summary>
    public Vector2 CellSize { get; set => SetLayout(ref field, value); }

    /// <summary>With 0, as many as fit.</summary>
    public int Columns { get; set => SetLayout(ref field, value); }

    protected override float WidthOf(List<UiRect> items)
    {
        var cellWidth = CellSize.X;
        for (var i = 0; CellSize.X == 0 && i < items.Count; i++)
        {
            cellWidth = MathF.Max(cellWidth, items[i].PreferredWidth);
        }

        // Before a width is known, an open column count asks for a single row of all items.
        var columns = Columns > 0 ? Columns : items.Count;
        return columns * cellWidth + Gaps(columns);
    }

    protected override float HeightOf(List<UiRect> items, float width)
    {
        var (columns, cell) = Cells(items, width);
        // Rounds up, so 7 items in 3 columns take (7 + 2) / 3 = 3 rows.
        var rows = (items.Count + columns - 1) / columns;
        return rows * cell.Y + Gaps(rows);
    }

    protected override void Place(List<UiRect> items, Rect area)
    {
        var (columns, cell) = Cells(items, area.Width);
        var left = area.X + OffsetFor(Justify, area.Width - columns * cell.X - Gaps(columns));
        for (var i = 0; i < items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            var top = area.Max.Y - row * (cell.Y + Spacing);
            items[i].PlaceIn(new Rect(left + column * (cell.X + Spacing), top - cell.Y, cell.X, cell.Y));
        }
    }

    private (int Columns, Vector2 Cell) Cells(List<UiRect> items, float width)
    {
        const float RoundingSlack = 0.01f;
        // The last column needs no gap after it, hence the extra Spacing: a width of 320 with
        // cells of 100 and Spacing 10 gives 330 / 110 = 3. The slack keeps a rounding error from
        // losing a column.
        var fitting = CellSize.X > 0 ? (int)((width + Spacing + RoundingSlack) / (CellSize.X + Spacing)) : 1;
        // At least one column, as callers divide by this.
        var columns = Math.Max(1, Columns > 0 ? Columns : fitting);
        var cell = CellSize with { X = CellSize.X > 0 ? CellSize.X : (width - Gaps(columns)) / columns };
        for (var i = 0; CellSize.Y == 0 && i < items.Count; i++)
        {
            // Needs the final cell.X, because heights depend on width.
            cell.Y = MathF.Max(cell.Y, items[i].PreferredHeight(cell.X));
        }

        return (columns, cell);
    }
}
