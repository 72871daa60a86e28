using System.Collections.Concurrent;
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

    /// <summary>Forms asked after as they are drawn, measured before any that are only looked ahead to.</summary>
    private static readonly ConcurrentQueue<FormError> Asking = new();

    /// <summary>Meshes whose forms the scene may show, to be measured while nothing asks.</summary>
    private static readonly ConcurrentQueue<Mesh> Ahead = new();

    /// <summary>Meshes that may come into the scene later, measured once nothing else is waiting.</summary>
    private static readonly ConcurrentQueue<Mesh> Later = new();

    /// <summary>Counts the forms being measured, and the meshes in line whose forms are still to be looked at.</summary>
    private static int measuring;

    private static int asked;

    /// <summary>One worker measures, one form after another, so that only one pair's grids are held at once.</summary>
    private static readonly Worker Measurer = new();

    private static int isWorking;

    private readonly MeshData full;
    private readonly MeshData simpler;
    private volatile bool isFound;
    private int isTaken;

    private FormError(MeshData full, MeshData simpler)
    {
        (this.full, this.simpler) = (full, simpler);
        Interlocked.Increment(ref measuring);
        Interlocked.Increment(ref asked);
    }

    /// <summary>Counts the forms asked after so far: a view that asks after no more has all of its forms measured.</summary>
    public static int Asked => Volatile.Read(ref asked);

    /// <summary>The farthest that either form's surface strays from the other's.</summary>
    public float Metres { get; private set; } = float.PositiveInfinity;

    /// <summary>Whether each form's corners have the colour that the other has there.</summary>
    public bool IsShadedAlike { get; private set; }

    /// <summary>
    /// The simpler form's error, or none until it is known: comparing may take some milliseconds, so it is done on another
    /// thread the first time it is asked for, unless it was measured ahead.
    /// </summary>
    public static FormError? Of(MeshData full, MeshData simpler)
    {
        if (Sought(full, simpler, out var known))
        {
            Asking.Enqueue(known);
            Work();
        }

        return known.isFound ? known : null;
    }

    /// <summary>
    /// Has the simpler forms of a mesh that may be shown measured on the worker while no view asks after others, building
    /// the mesh there if need be, so that the view finds them measured when it first shows the mesh.
    /// </summary>
    public static void MeasureAhead(Mesh full) => Queue(Ahead, full);

    /// <summary>As <see cref="MeasureAhead"/>, for a mesh that may only come into the scene later, after all that it shows.</summary>
    public static void MeasureLater(Mesh full) => Queue(Later, full);

    /// <summary>Measures at once.</summary>
    public static float Between(MeshData full, MeshData simpler) => Between(new TriangleGrid(full), new TriangleGrid(simpler));

    /// <summary>Waits until every form asked after or put in line so far has been measured, or the time is up.</summary>
    public static bool WaitForMeasured(TimeSpan timeout) => SpinWait.SpinUntil(() => Volatile.Read(ref measuring) == 0, timeout);

    private static float Between(TriangleGrid full, TriangleGrid simpler)
    {
        if (full.IsEmpty || simpler.IsEmpty)
        {
            return float.PositiveInfinity;
        }

        return MathF.Max(Farthest(full.Mesh, simpler), Farthest(simpler.Mesh, full));
    }

    /// <returns>Whether the form was new to the table, or its full form was built again since.</returns>
    private static bool Sought(MeshData full, MeshData simpler, out FormError known)
    {
        if (Known.TryGetValue(simpler, out known!) && known.full == full)
        {
            return false;
        }

        lock (Known)
        {
            if (Known.TryGetValue(simpler, out known!) && known.full == full)
            {
                return false;
            }

            Known.AddOrUpdate(simpler, known = new FormError(full, simpler));
            return true;
        }
    }

    private static void Queue(ConcurrentQueue<Mesh> queue, Mesh full)
    {
        if (full.Distant is not null)
        {
            Interlocked.Increment(ref measuring);
            queue.Enqueue(full);
            Work();
        }
    }

    private static void Work()
    {
        if (Interlocked.CompareExchange(ref isWorking, 1, 0) == 0)
        {
            ThreadPool.UnsafeQueueUserWorkItem(static worker => worker.Run(), Measurer, preferLocal: false);
        }
    }

    /// <summary>
    /// Measures what is asked, then what the scene shows, then what may come later, until none has more. Its grids are filed
    /// again for each form, so that measuring leaves next to nothing for the collector.
    /// </summary>
    private sealed class Worker
    {
        private TriangleGrid? fullGrid;
        private TriangleGrid? simplerGrid;

        /// <summary>The mesh looked ahead to whose forms are being measured.</summary>
        private Mesh? ahead;

        public void Run()
        {
            do
            {
                while (TakeNext() is { } next)
                {
                    Measure(next);
                }

                Volatile.Write(ref isWorking, 0);

                // What was put in line while the worker was stopping would otherwise wait for whatever comes next.
            }
            while ((!Asking.IsEmpty || !Ahead.IsEmpty || !Later.IsEmpty) && Interlocked.CompareExchange(ref isWorking, 1, 0) == 0);
        }

        private FormError? TakeNext()
        {
            while (Asking.TryDequeue(out var sought))
            {
                if (Interlocked.Exchange(ref sought.isTaken, 1) == 0)
                {
                    return sought;
                }
            }

            // A mesh's forms are taken one after another, so that its full form's grid serves them all.
            while (ahead is not null || Ahead.TryDequeue(out ahead) || Later.TryDequeue(out ahead))
            {
                var full = ahead.Data;
                for (var form = ahead.Distant; form is not null; form = form.Distant)
                {
                    if (Sought(full, form.Data, out var sought) && Interlocked.Exchange(ref sought.isTaken, 1) == 0)
                    {
                        return sought;
                    }
                }

                ahead = null;
                Interlocked.Decrement(ref measuring);
            }

            return null;
        }

        private void Measure(FormError sought)
        {
            // A mesh's forms are measured one after another against the same full form.
            if (fullGrid?.Mesh != sought.full)
            {
                File(ref fullGrid, sought.full);
            }

            File(ref simplerGrid, sought.simpler);
            sought.Metres = Between(fullGrid!, simplerGrid!);
            sought.IsShadedAlike = AreShadedAlike(sought.full, simplerGrid!, sought.Metres)
                && AreShadedAlike(sought.simpler, fullGrid!, sought.Metres);
            sought.isFound = true;
            Interlocked.Decrement(ref measuring);
        }

        private static void File(ref TriangleGrid? grid, MeshData mesh)
        {
            if (grid is null)
            {
                grid = new TriangleGrid(mesh);
            }
            else
            {
                grid.File(mesh);
            }
        }
    }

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
            if (!grid.Any(corner.Position, within, (corner, grid, within), HasColourOf))
            {
                return false;
            }
        }

        return true;
    }

    private static bool HasColourOf((Vertex Corner, TriangleGrid Grid, float Within) near, int triangle)
    {
        var (corner, within) = (near.Corner, near.Within);
        var (a, b, c) = near.Grid.Corners(triangle);
        var closest = Closest.OnTriangle(corner.Position, a.Position, b.Position, c.Position, out var u, out var v);
        if (Vector3.Distance(corner.Position, closest) > within)
        {
            return false;
        }

        var colour = (a.Color.ToVector() * (1 - u - v)) + (b.Color.ToVector() * u) + (c.Color.ToVector() * v);
        var difference = Vector4.Abs(colour - corner.Color.ToVector());
        return MathF.Max(MathF.Max(difference.X, difference.Y), MathF.Max(difference.Z, difference.W)) <= LeastShadeSeen;
    }

    /// <summary>
    /// The greatest distance to the nearest triangle of the grid's mesh from any of the mesh's samples: the corners of every
    /// triangle, the middles of its sides and its middle.
    /// </summary>
    private static float Farthest(MeshData mesh, TriangleGrid grid)
    {
        var farthest = 0f;
        foreach (var vertex in mesh.Vertices)
        {
            farthest = Farther(farthest, vertex.Position, grid);
        }

        foreach (var part in mesh.Parts)
        {
            for (var i = 0; i + 2 < part.Length; i += 3)
            {
                var (a, b, c) = (mesh.Vertices[part[i]].Position, mesh.Vertices[part[i + 1]].Position,
                    mesh.Vertices[part[i + 2]].Position);
                farthest = Farther(farthest, (a + b) / 2, grid);
                farthest = Farther(farthest, (b + c) / 2, grid);
                farthest = Farther(farthest, (c + a) / 2, grid);
                farthest = Farther(farthest, (a + b + c) / 3, grid);
            }
        }

        return farthest;
    }

    /// <summary>A point nearer than the farthest so far can't raise it, so its search may stop there.</summary>
    private static float Farther(float farthest, Vector3 point, TriangleGrid grid) =>
        MathF.Max(farthest, grid.Nearest(point, enough: farthest));
}
