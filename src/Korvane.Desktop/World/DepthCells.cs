namespace Korvane.Desktop;

/// <summary>
/// The farthest depth drawn so far in each square of a picture, read back from the picture's depth in fine squares and
/// gathered into coarser ones. A box can't show where it comes no nearer than that depth anywhere in a square, whatever
/// its shape; where a square holds something farther, such as the gap beside what hides the box, the finer squares in it
/// settle it.
/// </summary>
internal sealed class DepthCells
{
    /// <summary>Pixels a side of the finest squares.</summary>
    private const int FineSide = DepthReadBack.Side;

    private const int PerCoarser = DepthSquares.PerCoarser;

    /// <summary>Pixels a side of the squares in which the sky looks for what was left undrawn.</summary>
    private const int UndrawnSide = FineSide * PerCoarser;

    /// <summary>
    /// How much nearer than a box, as a share of its distance, the drawn depth must be. It keeps a label in view on the face
    /// that it is stuck to, whose depth rounds to the same.
    /// </summary>
    private const float Clearance = 0.002f;

    /// <summary>Boxes are seen by their depth over w, which runs from -1 to 1.</summary>
    private static readonly Vector2 Depth = Vector2.UnitX;

    /// <summary>The farthest depth of anything drawn: a depth cleared to the far plane reads as one.</summary>
    private static readonly float FarthestDrawn = MathF.BitDecrement(1);

    private readonly DepthReadBack fine;

    /// <summary>From fine to coarse: 2, 8 and 32 pixels a side.</summary>
    private readonly DepthSquares[] levels;

    private readonly DepthChanges changes = new();

    /// <summary>From the world to the picture: x and y over w in pixels, z over w the depth from -1 to 1.</summary>
    private Matrix4x4 toPixels;
    private Vector3 eye;

    public DepthCells(GL gl)
    {
        fine = new DepthReadBack(gl);
        levels = [fine.Squares, new(), new()];
    }

    private DepthSquares Undrawn => levels[1];

    /// <summary>Counts the measurements; each answer holds for the one last taken.</summary>
    public int Measurement { get; private set; }

    /// <summary>Takes the depth of what <paramref name="target"/> holds now. The processor waits for the drawing so far.</summary>
    public void Measure(RenderTarget target, in Matrix4x4 toClip)
    {
        var lastToPixels = toPixels;
        toPixels = toClip * Matrix4x4.CreateTranslation(1, 1, 0)
            * Matrix4x4.CreateScale(target.Width / 2f, target.Height / 2f, 1);
        eye = BoxOnScreen.EyeOf(toClip);
        Measurement++;
        fine.Read(target);
        for (var level = 1; level < levels.Length; level++)
        {
            levels[level].Coarsen(levels[level - 1]);
        }

        changes.Note(levels, isSameView: toPixels == lastToPixels);
        target.Use();
    }

    /// <summary>Whether the box lies wholly behind what was drawn when the depth was taken.</summary>
    public bool Hides(Vector3 center, Vector3 extents)
    {
        var reads = DepthReads.None;
        return Hides(center, extents, ref reads);
    }

    /// <summary>As <see cref="Hides(Vector3, Vector3)"/>, and adds the squares it reads to <paramref name="reads"/>.</summary>
    public bool Hides(Vector3 center, Vector3 extents, ref DepthReads reads) =>
        BoxOnScreen.TryProject(center, extents, toPixels, eye, Depth, out var box)
        && HidesMiddle(box, ref reads)
        && HidesOver(box, levels.Length - 1, (0, 0), (int.MaxValue, int.MaxValue), ref reads);

    /// <summary>
    /// Whether any of the squares that an answer read hold other values than at the measurement before, or were seen from
    /// another view. If not, the same question has the same answer as then.
    /// </summary>
    public bool HasChanged(in DepthReads reads) => changes.AnyOf(reads);

    /// <summary>
    /// Finds where nothing was drawn when the depth was taken: for each band of <paramref name="rows"/> rows of cells, the
    /// rectangle in pixels that holds all of it in that band, if any.
    /// </summary>
    public void FindUndrawn(List<PixelRectangle> rectangles, int rows)
    {
        rectangles.Clear();
        var (width, height) = (Undrawn.Width, Undrawn.Height);
        for (var top = 0; top < height; top += rows)
        {
            var (least, most) = (width, -1);
            for (var row = top; row < Math.Min(top + rows, height); row++)
            {
                var cells = Undrawn.Farthest.AsSpan(row * width, width);
                if (cells.IndexOfAnyExceptInRange(0, FarthestDrawn) is var first and >= 0)
                {
                    var last = cells.LastIndexOfAnyExceptInRange(0, FarthestDrawn);
                    (least, most) = (Math.Min(least, first), Math.Max(most, last));
                }
            }

            if (most >= 0)
            {
                var (x, y) = (least * UndrawnSide, top * UndrawnSide);
                rectangles.Add(new(x, y, (most - least + 1) * UndrawnSide, rows * UndrawnSide));
            }
        }
    }

    /// <summary>Pixels a side of a square of each level.</summary>
    private static readonly int[] Sides = [FineSide, FineSide * PerCoarser, FineSide * PerCoarser * PerCoarser];

    /// <summary>Whether the box is hidden in all the squares of the level that it covers between two, inclusive.</summary>
    private bool HidesOver(in BoxOnScreen box, int level, (int X, int Y) from, (int X, int Y) to, ref DepthReads reads)
    {
        var (cells, side) = (levels[level], Sides[level]);
        var last = (X: cells.Width - 1, Y: cells.Height - 1);
        var (first, end) = (CellOf(box.Least, side, last), CellOf(box.Most, side, last));
        (first, end) = ((Math.Max(first.X, from.X), Math.Max(first.Y, from.Y)), (Math.Min(end.X, to.X), Math.Min(end.Y, to.Y)));
        reads.Add(level, first, end);
        for (var row = first.Y; row <= end.Y; row++)
        {
            for (var column = first.X; column <= end.X; column++)
            {
                if (!HidesIn(box, cells, side, column, row)
                    && (level == 0 || !HidesOver(box, level - 1, (column * PerCoarser, row * PerCoarser),
                        ((column * PerCoarser) + PerCoarser - 1, (row * PerCoarser) + PerCoarser - 1), ref reads)))
                {
                    return false;
                }
            }
        }

        return true;
    }

    /// <summary>Whether the box is hidden in the fine square at its middle: where most that shows can be seen at once.</summary>
    private bool HidesMiddle(in BoxOnScreen box, ref DepthReads reads)
    {
        var last = (X: levels[0].Width - 1, Y: levels[0].Height - 1);
        var (column, row) = CellOf((box.Least + box.Most) / 2, FineSide, last);
        reads.Add(0, (column, row), (column, row));
        return HidesIn(box, levels[0], FineSide, column, row);
    }

    private static (int X, int Y) CellOf(Vector2 pixel, int side, (int X, int Y) last) => (
        Math.Clamp((int)MathF.Floor(pixel.X / side), 0, last.X), Math.Clamp((int)MathF.Floor(pixel.Y / side), 0, last.Y));

    /// <summary>
    /// Whether what was drawn in one square is nearer than the box comes anywhere in it. How near it comes anywhere at all
    /// settles most squares without asking its faces.
    /// </summary>
    private static bool HidesIn(in BoxOnScreen box, DepthSquares cells, int side, int column, int row)
    {
        var drawn = cells.Farthest[(row * cells.Width) + column];
        if (drawn < DepthOf(box.Nearest))
        {
            return true;
        }

        var square = new Vector2(column, row) * side;
        return drawn < DepthOf(box.NearestOver(Vector2.Max(square, box.Least), Vector2.Min(square + new Vector2(side), box.Most)));
    }

    /// <summary>
    /// From -1..1 to depth as the depth buffer holds it, less the clearance. Depth runs as one over the distance, so what is
    /// left of it to the far end shrinks with the distance too.
    /// </summary>
    private static float DepthOf(float nearest)
    {
        var depth = (nearest + 1) / 2;
        return depth - (MathF.Max(1 - depth, 0) * Clearance);
    }
}
