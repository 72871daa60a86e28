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

    private readonly float[] nearness = new float[Width * Height];

    /// <summary>From the world to cells: x and y over w are the column and the row, and w is the distance ahead.</summary>
    private Matrix4x4 toCells;

    public void Clear(in Matrix4x4 viewProjection)
    {
        toCells = viewProjection * Matrix4x4.CreateTranslation(1, 1, 0) * Matrix4x4.CreateScale(Width / 2, Height / 2, 1);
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

    public bool Hides(Vector3 center, Vector3 extents)
    {
        var middle = Vector4.Transform(center, toCells);
        var nearest = middle.W - Reach(extents, Vector4.UnitW, 0);
        if (nearest < Nearest)
        {
            return false;
        }

        // One cell more all round makes up for cells that a panel covers only in part.
        var place = new Vector2(middle.X, middle.Y) / middle.W;
        var reach =
            new Vector2(Reach(extents, Vector4.UnitX, place.X), Reach(extents, Vector4.UnitY, place.Y)) / nearest + Vector2.One;
        var last = new Vector2(Width - 1, Height - 1);
        var (min, max) = (Vector2.Clamp(place - reach, Vector2.Zero, last), Vector2.Clamp(place + reach, Vector2.Zero, last));
        var needed = Clearance / nearest;
        for (var row = (int)min.Y; row <= (int)max.Y; row++)
        {
            foreach (var cell in nearness.AsSpan(row * Width + (int)min.X, (int)max.X - (int)min.X + 1))
            {
                if (cell < needed)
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

    /// <summary>
    /// How far a box reaches along one projected axis, measured from the line of sight through <paramref name="place"/>.
    /// </summary>
    private float Reach(Vector3 extents, Vector4 axis, float place)
    {
        var measure = axis - Vector4.UnitW * place;
        var perMetre =
            new Vector3(Vector4.Dot(toCells.X, measure), Vector4.Dot(toCells.Y, measure), Vector4.Dot(toCells.Z, measure));
        return Vector3.Dot(Vector3.Abs(perMetre), extents);
    }
}
