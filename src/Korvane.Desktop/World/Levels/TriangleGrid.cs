namespace Korvane.Desktop;

/// <summary>
/// A mesh's triangles filed by the cells of a grid over its box, so that the triangles near a point are found without
/// measuring every one.
/// </summary>
internal sealed class TriangleGrid
{
    /// <summary>The cells along the box's longest side.</summary>
    private const int MostCellsAlong = 16;

    private readonly Vertex[] vertices;
    private readonly int[] corners;
    private readonly List<int>[] cells;
    private readonly int[] stamps;
    private readonly Vector3 min;
    private readonly float side;
    private readonly (int X, int Y, int Z) count;
    private int stamp;

    public TriangleGrid(MeshData mesh)
    {
        Mesh = mesh;
        vertices = mesh.Vertices;
        corners = [.. mesh.Parts.SelectMany(part => part.Take(part.Length / 3 * 3))];
        stamps = new int[corners.Length / 3];
        var bounds = mesh.Bounds;
        side = MathF.Max(bounds.Size.X, MathF.Max(bounds.Size.Y, bounds.Size.Z)) / MostCellsAlong;
        side = side > 0 ? side : 1;
        min = bounds.Min;
        count = (CellsAlong(bounds.Size.X), CellsAlong(bounds.Size.Y), CellsAlong(bounds.Size.Z));
        cells = new List<int>[count.X * count.Y * count.Z];
        for (var triangle = 0; triangle < stamps.Length; triangle++)
        {
            var (a, b, c) = Corners(triangle);
            var (low, high) = (Cell(Vector3.Min(a.Position, Vector3.Min(b.Position, c.Position))),
                Cell(Vector3.Max(a.Position, Vector3.Max(b.Position, c.Position))));
            for (var x = low.X; x <= high.X; x++)
            {
                for (var y = low.Y; y <= high.Y; y++)
                {
                    for (var z = low.Z; z <= high.Z; z++)
                    {
                        (cells[Index(x, y, z)] ??= []).Add(triangle);
                    }
                }
            }
        }
    }

    public MeshData Mesh { get; }

    public bool IsEmpty => stamps.Length == 0;

    public (Vertex A, Vertex B, Vertex C) Corners(int triangle) =>
        (vertices[corners[3 * triangle]], vertices[corners[(3 * triangle) + 1]], vertices[corners[(3 * triangle) + 2]]);

    /// <summary>
    /// The distance from the point to the nearest triangle, or any distance not above <paramref name="enough"/> once one
    /// as near as that is found.
    /// </summary>
    public float Nearest(Vector3 point, float enough = 0)
    {
        stamp++;
        var centre = Cell(point);
        var nearest = float.PositiveInfinity;
        var rings = Math.Max(count.X, Math.Max(count.Y, count.Z));
        for (var ring = 0; ring <= rings; ring++)
        {
            // Whatever lies in the rings beyond is at least this far.
            if (nearest <= MathF.Max(enough, (ring - 1) * side))
            {
                break;
            }

            for (var x = centre.X - ring; x <= centre.X + ring; x++)
            {
                for (var y = centre.Y - ring; y <= centre.Y + ring; y++)
                {
                    for (var z = centre.Z - ring; z <= centre.Z + ring; z++)
                    {
                        var isOnRing = Math.Abs(x - centre.X) == ring || Math.Abs(y - centre.Y) == ring
                            || Math.Abs(z - centre.Z) == ring;
                        if (isOnRing && IsInside(x, y, z) && cells[Index(x, y, z)] is { } held)
                        {
                            nearest = MathF.Min(nearest, NearestOf(held, point));
                        }
                    }
                }
            }
        }

        return nearest;
    }

    /// <summary>
    /// Whether <paramref name="visit"/> holds for any triangle that may lie within the distance of the point; each is asked
    /// once.
    /// </summary>
    public bool Any(Vector3 point, float within, Func<int, bool> visit)
    {
        stamp++;
        var (low, high) = (Cell(point - new Vector3(within)), Cell(point + new Vector3(within)));
        for (var x = low.X; x <= high.X; x++)
        {
            for (var y = low.Y; y <= high.Y; y++)
            {
                for (var z = low.Z; z <= high.Z; z++)
                {
                    foreach (var triangle in cells[Index(x, y, z)] ?? [])
                    {
                        if (stamps[triangle] == stamp)
                        {
                            continue;
                        }

                        stamps[triangle] = stamp;
                        if (visit(triangle))
                        {
                            return true;
                        }
                    }
                }
            }
        }

        return false;
    }

    private float NearestOf(List<int> triangles, Vector3 point)
    {
        var nearest = float.PositiveInfinity;
        foreach (var triangle in triangles)
        {
            if (stamps[triangle] == stamp)
            {
                continue;
            }

            stamps[triangle] = stamp;
            var (a, b, c) = Corners(triangle);
            var closest = Closest.OnTriangle(point, a.Position, b.Position, c.Position, out _, out _);
            nearest = MathF.Min(nearest, Vector3.Distance(point, closest));
        }

        return nearest;
    }

    private int CellsAlong(float length) => Math.Clamp((int)MathF.Ceiling(length / side), 1, MostCellsAlong);

    private (int X, int Y, int Z) Cell(Vector3 point)
    {
        var at = (point - min) / side;
        return (Math.Clamp((int)MathF.Floor(at.X), 0, count.X - 1), Math.Clamp((int)MathF.Floor(at.Y), 0, count.Y - 1),
            Math.Clamp((int)MathF.Floor(at.Z), 0, count.Z - 1));
    }

    private bool IsInside(int x, int y, int z) =>
        x >= 0 && y >= 0 && z >= 0 && x < count.X && y < count.Y && z < count.Z;

    private int Index(int x, int y, int z) => (((x * count.Y) + y) * count.Z) + z;
}
