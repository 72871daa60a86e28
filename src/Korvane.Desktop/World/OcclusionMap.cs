namespace Korvane.Desktop;

/// <summary>
/// A coarse picture of how near the occluders are, as one over their distance. Panels that stand side by side join in it,
/// so a row of shelves hides the next aisle although no single shelf would.
/// </summary>
internal sealed class OcclusionMap
{
    private const int Width = 256;
    private const int Height = 144;

    /// <summary>A box that comes nearer than this, in metres, is taken as seen.</summary>
    private const float Nearest = 0.05f;

    /// <summary>A panel must be this much nearer than a box, so that a wall never hides what hangs on it.</summary>
    private const float Clearance = 1.01f;

    /// <summary>Boxes are seen by minus one over the distance, which grows along every line of sight as the distance does.</summary>
    private static readonly Vector2 MinusNearness = -Vector2.UnitY;

    private static readonly Vector2 OneCell = Vector2.One;

    private readonly float[] nearness = new float[Width * Height];

    /// <summary>From the world to cells: x and y over w are the column and the row, and w is the distance ahead.</summary>
    private Matrix4x4 toCells;
    private Vector3 eye;

    public void Clear(in Matrix4x4 viewProjection)
    {
        toCells = viewProjection * Matrix4x4.CreateTranslation(1, 1, 0) * Matrix4x4.CreateScale(Width / 2, Height / 2, 1);
        eye = BoxOnScreen.EyeOf(viewProjection);
        Array.Clear(nearness);
    }

    /// <summary>
    /// Adds the rectangle that reaches <paramref name="u"/> and <paramref name="v"/> to both sides of its middle.
    /// </summary>
    public void AddPanel(Vector3 center, Vector3 u, Vector3 v)
    {
        // The inverse takes a cell (x, y, 1) to the panel's own (a, b, 1), over the distance. That needs no clipping at the
        // eye: the cell is covered where a and b lie between -1 and 1, which is four straight edges across the picture.
        Vector3 across = Project(new(u, 0)), up = Project(new(v, 0)), middle = Project(new(center, 1));
        var volume = Vector3.Dot(middle, Vector3.Cross(across, up));
        if (MathF.Abs(volume) < 1e-3f)
        {
            return;
        }

        var a = Vector3.Cross(up, middle) / volume;
        var b = Vector3.Cross(middle, across) / volume;
        var overDistance = Vector3.Cross(across, up) / volume;
        ReadOnlySpan<Vector3> edges = [overDistance - a, overDistance + a, overDistance - b, overDistance + b];
        for (var row = 0; row < Height; row++)
        {
            var (first, end) = SpanInside(edges, row + 0.5f);
            if (first < end)
            {
                var start = Vector3.Dot(overDistance, new Vector3(first + 0.5f, row + 0.5f, 1));
                Raise(nearness.AsSpan(row * Width + first, end - first), start, overDistance.X);
            }
        }
    }

    /// <summary>
    /// Whether panels are nearer than the box all round each part of it. A cell counts as covered where a panel covers its
    /// middle, so each cell is asked for how near the box comes within a cell of it, and the cells one further all round too.
    /// </summary>
    public bool Hides(Vector3 center, Vector3 extents)
    {
        if (!BoxOnScreen.TryProject(center, extents, toCells, eye, MinusNearness, out var box) || -box.Nearest > 1 / Nearest)
        {
            return false;
        }

        var last = new Vector2(Width - 1, Height - 1);
        var (min, max) =
            (Vector2.Clamp(box.Least - OneCell, Vector2.Zero, last), Vector2.Clamp(box.Most + OneCell, Vector2.Zero, last));
        for (var row = (int)min.Y; row <= (int)max.Y; row++)
        {
            for (var column = (int)min.X; column <= (int)max.X; column++)
            {
                var cell = new Vector2(column, row);
                var near = -box.NearestOver(Vector2.Max(cell - OneCell, box.Least), Vector2.Min(cell + (2 * OneCell), box.Most));
                if (nearness[(row * Width) + column] < Clearance * near)
                {
                    return false;
                }
            }
        }

        return true;
    }

    private static (int First, int End) SpanInside(ReadOnlySpan<Vector3> edges, float y)
    {
        float from = 0, to = Width;
        foreach (var edge in edges)
        {
            var atLeft = edge.Y * y + edge.Z;
            if (edge.X > 0)
            {
                from = MathF.Max(from, -atLeft / edge.X);
            }
            else if (edge.X < 0)
            {
                to = MathF.Min(to, -atLeft / edge.X);
            }
            else if (atLeft < 0)
            {
                return default;
            }
        }

        return from < to ? ((int)(from + 0.5f), (int)(to + 0.5f)) : default;
    }

    private static void Raise(Span<float> cells, float start, float step)
    {
        for (var i = 0; i < cells.Length; i++)
        {
            cells[i] = float.MaxNative(cells[i], start + step * i);
        }
    }

    private Vector3 Project(Vector4 world)
    {
        var cells = Vector4.Transform(world, toCells);
        return new Vector3(cells.X, cells.Y, cells.W);
    }
}
