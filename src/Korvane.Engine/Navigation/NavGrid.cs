/*
 * Turns floors and obstacles into a raster of terrain cells, stored row by row, that answers which
 * points are free. Rebuild sizes and clears the raster, paints the floors free, paints obstacles
 * over them and finally labels the connected regions. Cell indices and region numbers hold only
 * until the next Rebuild, as the origin and width may change.
 */
namespace Korvane.Engine;

/// <summary>The walkable area as a raster. A border of void cells spares its users their bounds checks.</summary>
internal sealed partial class NavGrid
{
    public const float CellSize = 0.125f;
    public const int NoCell = -1;

    private Terrain[] cells = [];
    private Vector2 origin;

    /// <summary>
    /// The order matters: Paint only ever raises a cell, so a later shape cannot undo a stronger
    /// one, and line tests accept a range from lowest to highest.
    /// </summary>
    private enum Terrain : byte
    {
        Void,
        Free,
        Blocked,
        Wall,
    }

    public int Width { get; private set; }

    public int Height { get; private set; }

    public int CellCount => Width * Height;

    /// <summary>
    /// Does no bounds check, so NoCell must be ruled out first, as the overload for points does.
    /// </summary>
    public bool IsFree(int cell) => cells[cell] == Terrain.Free;

    public bool IsFree(Vector2 point) => CellAt(point) is var cell and not NoCell && IsFree(cell);

    public int CellAt(Vector2 point)
    {
        var (x, y) = Locate(point);
        return Contains(x, y) ? y * Width + x : NoCell;
    }

    public Vector2 CenterOf(int cell) => CenterOf(cell % Width, cell / Width);

    public void Rebuild(List<NavShape> shapes, float clearance)
    {
        FitAround(shapes);
        foreach (var shape in shapes)
        {
            if (shape is NavFloor)
            {
                // The sliver of slack closes the seam between two floors that only touch.
                Paint(shape.Footprint, 0.01f, Terrain.Free);
            }
        }

        foreach (var shape in shapes)
        {
            if (shape is NavObstacle obstacle)
            {
                Paint(obstacle.Footprint, clearance, Terrain.Blocked);
                if (obstacle.IsWall)
                {
                    // Half a cell of margin lets a wall thinner than a cell still catch cell
                    // centres, so it leaves no holes.
                    Paint(obstacle.Footprint, CellSize / 2, Terrain.Wall);
                }
            }
        }

        // Has to come last, because the labels are read off the finished terrain.
        LabelRegions();
    }

    /// <summary>
    /// A negative number turns into a huge unsigned one, so one comparison checks both ends.
    /// </summary>
    private bool Contains(int x, int y) => (uint)x < (uint)Width && (uint)y < (uint)Height;

    private Vector2 CenterOf(int x, int y) => origin + new Vector2(x + 0.5f, y + 0.5f) * CellSize;

    private (int X, int Y) Locate(Vector2 point)
    {
        var scaled = (point - origin) / CellSize;
        // Rounds down and not towards zero: -0.5 must give -1, outside the grid, and not cell 0.
        return ((int)MathF.Floor(scaled.X), (int)MathF.Floor(scaled.Y));
    }

    private void FitAround(List<NavShape> shapes)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var shape in shapes)
        {
            if (shape is NavFloor)
            {
                min = Vector2.Min(min, shape.Footprint.Min);
                max = Vector2.Max(max, shape.Footprint.Max);
            }
        }

        // Without a floor the bounds stay inverted, and the grid becomes 0 by 0, where no point
        // has a cell.
        var hasFloor = min.X <= max.X;
        // Must be set before Locate measures the size from it. A floor from 0 to 4 puts the origin
        // at -1 and gives (5 + 1) / 0.125 = 48 cells, 8 of them border at either end.
        origin = hasFloor ? new Vector2(MathF.Floor(min.X) - 1, MathF.Floor(min.Y) - 1) : Vector2.Zero;
        (Width, Height) = hasFloor ? Locate(max + Vector2.One) : (0, 0);
        if (cells.Length < CellCount)
        {
            cells = new Terrain[CellCount];
        }

        Array.Clear(cells);
    }

    /// <summary>Raises the cells within a margin of the footprint to the given terrain; none is lowered.</summary>
    private void Paint(Footprint footprint, float margin, Terrain terrain)
    {
        var (left, bottom) = Locate(footprint.Min - new Vector2(margin));
        var (right, top) = Locate(footprint.Max + new Vector2(margin));
        for (var y = Math.Max(bottom, 0); y <= Math.Min(top, Height - 1); y++)
        {
            // The shape is convex, so only the two ends of a row need testing.
            var (first, last) = (Math.Max(left, 0), Math.Min(right, Width - 1));
            // If no centre in the row is close enough, first ends up past last and nothing is
            // painted.
            while (first <= last && footprint.SquaredDistanceTo(CenterOf(first, y)) > margin * margin)
            {
                first++;
            }

            while (last > first && footprint.SquaredDistanceTo(CenterOf(last, y)) > margin * margin)
            {
                last--;
            }

            for (var cell = y * Width + first; cell <= y * Width + last; cell++)
            {
                cells[cell] = cells[cell] > terrain ? cells[cell] : terrain;
            }
        }
    }
}
