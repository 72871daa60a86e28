namespace Korvane.Desktop;

/// <summary>
/// A mesh's triangles filed by the cells of a grid over its box, so that the triangles near a point are found without
/// measuring every one. A grid can be filed again with another mesh, reusing its room: measuring one form after another
/// then leaves next to nothing for the collector.
/// </summary>
internal sealed class TriangleGrid
{
    /// <summary>The cells along the box's longest side.</summary>
    private const int MostCellsAlong = 16;

    private Vertex[] vertices = [];
    private int[] corners = [];

    /// <summary>Where each cell's triangles begin in <see cref="filed"/>; a cell ends where the next begins.</summary>
    private int[] cellStarts = [];

    /// <summary>The triangles of every cell, cell after cell, each cell's in the mesh's order.</summary>
    private int[] filed = [];

    private int[] stamps = [];
    private int triangleCount;
    private Vector3 min;
    private float side;
    private (int X, int Y, int Z) count;
    private int stamp;

    public TriangleGrid(MeshData mesh) => File(mesh);

    public MeshData Mesh { get; private set; } = null!;

    public bool IsEmpty => triangleCount == 0;

    /// <summary>Files the triangles of another mesh in place of the last one's.</summary>
    public void File(MeshData mesh)
    {
        Mesh = mesh;
        vertices = mesh.Vertices;
        TakeCorners(mesh);
        var bounds = mesh.Bounds;
        side = MathF.Max(bounds.Size.X, MathF.Max(bounds.Size.Y, bounds.Size.Z)) / MostCellsAlong;
        side = side > 0 ? side : 1;
        min = bounds.Min;
        count = (CellsAlong(bounds.Size.X), CellsAlong(bounds.Size.Y), CellsAlong(bounds.Size.Z));
        var cellCount = count.X * count.Y * count.Z;
        cellStarts = Room(cellStarts, cellCount + 1);
        Array.Clear(cellStarts, 0, cellCount + 1);

        // Counted first, so that each cell's triangles can be laid out side by side.
        for (var triangle = 0; triangle < triangleCount; triangle++)
        {
            ForEachCellOf(triangle, static (grid, cell, _) => grid.cellStarts[cell + 1]++);
        }

        for (var cell = 0; cell < cellCount; cell++)
        {
            cellStarts[cell + 1] += cellStarts[cell];
        }

        filed = Room(filed, cellStarts[cellCount]);
        for (var triangle = 0; triangle < triangleCount; triangle++)
        {
            ForEachCellOf(triangle, static (grid, cell, triangle) => grid.filed[grid.cellStarts[cell]++] = triangle);
        }

        // Each start was moved on to its cell's end, which is where the next cell begins.
        for (var cell = cellCount; cell > 0; cell--)
        {
            cellStarts[cell] = cellStarts[cell - 1];
        }

        cellStarts[0] = 0;
        stamps = Room(stamps, triangleCount);
        Array.Clear(stamps, 0, triangleCount);
        stamp = 0;
    }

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
                        if (isOnRing && IsInside(x, y, z))
                        {
                            nearest = MathF.Min(nearest, NearestIn(Index(x, y, z), point));
                        }
                    }
                }
            }
        }

        return nearest;
    }

    /// <summary>
    /// Whether <paramref name="visit"/> holds for any triangle that may lie within the distance of the point; each is asked
    /// once. What it needs comes in <paramref name="state"/>, so that asking makes no closure.
    /// </summary>
    public bool Any<TState>(Vector3 point, float within, in TState state, Func<TState, int, bool> visit)
    {
        stamp++;
        var (low, high) = (Cell(point - new Vector3(within)), Cell(point + new Vector3(within)));
        for (var x = low.X; x <= high.X; x++)
        {
            for (var y = low.Y; y <= high.Y; y++)
            {
                for (var z = low.Z; z <= high.Z; z++)
                {
                    var cell = Index(x, y, z);
                    for (var i = cellStarts[cell]; i < cellStarts[cell + 1]; i++)
                    {
                        var triangle = filed[i];
                        if (stamps[triangle] == stamp)
                        {
                            continue;
                        }

                        stamps[triangle] = stamp;
                        if (visit(state, triangle))
                        {
                            return true;
                        }
                    }
                }
            }
        }

        return false;
    }

    private static int[] Room(int[] held, int length) => held.Length >= length ? held : new int[Math.Max(length, held.Length * 2)];

    /// <summary>The corners of each whole triangle of every part, in order; a part's unfinished last triangle is left out.</summary>
    private void TakeCorners(MeshData mesh)
    {
        var length = 0;
        foreach (var part in mesh.Parts)
        {
            length += part.Length / 3 * 3;
        }

        corners = Room(corners, length);
        var at = 0;
        foreach (var part in mesh.Parts)
        {
            var whole = part.Length / 3 * 3;
            Array.Copy(part, 0, corners, at, whole);
            at += whole;
        }

        triangleCount = length / 3;
    }

    private void ForEachCellOf(int triangle, Action<TriangleGrid, int, int> act)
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
                    act(this, Index(x, y, z), triangle);
                }
            }
        }
    }

    /// <summary>The distance to the nearest of a cell's triangles not yet measured for this point; infinite for none.</summary>
    private float NearestIn(int cell, Vector3 point)
    {
        var nearest = float.PositiveInfinity;
        for (var i = cellStarts[cell]; i < cellStarts[cell + 1]; i++)
        {
            var triangle = filed[i];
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
