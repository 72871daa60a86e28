using System.Runtime.CompilerServices;

namespace Korvane.Desktop;

/// <summary>
/// How far a simpler form of a mesh strays from the full one, in the mesh's own metres: the farthest that a point of either
/// surface lies from the other. Where that spans less than a pixel, the two forms draw the same outline. Also whether the
/// two are shaded alike: a form with fewer cells spreads baked shade differently, however near it keeps to the outline.
/// </summary>
internal sealed class FormError
{
    /// <summary>Colours this close, in every channel, are taken for the same.</summary>
    private const float LeastShadeSeen = 0.02f;

    /// <summary>In metres: triangles this much farther than the nearest are as near, as two faces are at their edge.</summary>
    private const float AsNear = 0.0005f;

    private static readonly ConditionalWeakTable<MeshData, FormError> Known = [];

    /// <summary>Counts the forms being measured.</summary>
    private static int measuring;

    private static int asked;

    /// <summary>Counts the forms asked after so far: a view that asks after no more has all of its forms measured.</summary>
    public static int Asked => Volatile.Read(ref asked);

    private readonly MeshData full;
    private volatile bool isFound;

    private FormError(MeshData full) => this.full = full;

    /// <summary>The farthest that either form's surface strays from the other's.</summary>
    public float Metres { get; private set; } = float.PositiveInfinity;

    /// <summary>Whether each form's corners have the colour that the other has there.</summary>
    public bool IsShadedAlike { get; private set; }

    /// <summary>
    /// The simpler form's error, or none until it is known: comparing may take some milliseconds, so it is done on another
    /// thread the first time it is asked for.
    /// </summary>
    public static FormError? Of(MeshData full, MeshData simpler)
    {
        if (!Known.TryGetValue(simpler, out var known) || known.full != full)
        {
            // Not asked after yet, or the full form was built again since.
            Known.AddOrUpdate(simpler, known = Seek(full, simpler));
        }

        return known.isFound ? known : null;
    }

    /// <summary>Measures at once.</summary>
    public static float Between(MeshData full, MeshData simpler) => Between(new TriangleGrid(full), new TriangleGrid(simpler));

    private static float Between(TriangleGrid full, TriangleGrid simpler)
    {
        if (full.IsEmpty || simpler.IsEmpty)
        {
            return float.PositiveInfinity;
        }

        return MathF.Max(Farthest(SamplesOf(full.Mesh), simpler), Farthest(SamplesOf(simpler.Mesh), full));
    }

    private static FormError Seek(MeshData full, MeshData simpler)
    {
        var sought = new FormError(full);
        Interlocked.Increment(ref measuring);
        Interlocked.Increment(ref asked);
        ThreadPool.QueueUserWorkItem(_ =>
        {
            var (fullGrid, simplerGrid) = (new TriangleGrid(full), new TriangleGrid(simpler));
            sought.Metres = Between(fullGrid, simplerGrid);
            sought.IsShadedAlike =
                AreShadedAlike(full, simplerGrid, sought.Metres) && AreShadedAlike(simpler, fullGrid, sought.Metres);
            sought.isFound = true;
            Interlocked.Decrement(ref measuring);
        });
        return sought;
    }

    /// <summary>Waits until every form asked after so far has been measured, or the time is up.</summary>
    public static bool WaitForMeasured(TimeSpan timeout) => SpinWait.SpinUntil(() => Volatile.Read(ref measuring) == 0, timeout);

    /// <summary>
    /// Whether the mesh has, near each corner of the other, the colour of that corner: on its nearest face, or on one as near
    /// as the forms' outlines may stray, so that where one colour meets another, the edge between them strays no farther
    /// than the outline does.
    /// </summary>
    internal static bool AreShadedAlike(MeshData corners, MeshData mesh, float stray) =>
        AreShadedAlike(corners, new TriangleGrid(mesh), stray);

    private static bool AreShadedAlike(MeshData corners, TriangleGrid grid, float stray)
    {
        foreach (var corner in corners.Vertices)
        {
            var within = MathF.Max(grid.Nearest(corner.Position), stray) + AsNear;
            if (!grid.Any(corner.Position, within, triangle => HasColourOf(corner, grid, triangle, within)))
            {
                return false;
            }
        }

        return true;
    }

    private static bool HasColourOf(in Vertex corner, TriangleGrid grid, int triangle, float within)
    {
        var (a, b, c) = grid.Corners(triangle);
        var closest = Closest.OnTriangle(corner.Position, a.Position, b.Position, c.Position, out var u, out var v);
        if (Vector3.Distance(corner.Position, closest) > within)
        {
            return false;
        }

        var colour = (a.Color.ToVector() * (1 - u - v)) + (b.Color.ToVector() * u) + (c.Color.ToVector() * v);
        var difference = Vector4.Abs(colour - corner.Color.ToVector());
        return MathF.Max(MathF.Max(difference.X, difference.Y), MathF.Max(difference.Z, difference.W)) <= LeastShadeSeen;
    }

    /// <summary>The corners of every triangle, the middles of its sides and its middle.</summary>
    private static Vector3[] SamplesOf(MeshData mesh)
    {
        var points = new List<Vector3>(mesh.Vertices.Length + (mesh.TriangleCount * 4));
        foreach (var vertex in mesh.Vertices)
        {
            points.Add(vertex.Position);
        }

        foreach (var part in mesh.Parts)
        {
            for (var i = 0; i + 2 < part.Length; i += 3)
            {
                var (a, b, c) = (mesh.Vertices[part[i]].Position, mesh.Vertices[part[i + 1]].Position,
                    mesh.Vertices[part[i + 2]].Position);
                points.Add((a + b) / 2);
                points.Add((b + c) / 2);
                points.Add((c + a) / 2);
                points.Add((a + b + c) / 3);
            }
        }

        return [.. points];
    }

    /// <summary>The greatest distance from any of the points to the nearest triangle of the grid's mesh.</summary>
    private static float Farthest(Vector3[] points, TriangleGrid grid)
    {
        var farthest = 0f;
        foreach (var point in points)
        {
            // A point nearer than the farthest so far can't raise it, so its search may stop there.
            farthest = MathF.Max(farthest, grid.Nearest(point, enough: farthest));
        }

        return farthest;
    }
}
