using System.Runtime.CompilerServices;

namespace Korvane.Desktop;

/// <summary>
/// The box round each part of a mesh, and where it is worth it, boxes round pieces of the part, which together hold all of
/// its triangles and leave out much of the air in its box: a shelf's open front between its boards, the rooms behind a
/// house's windows. Where all of them lie behind what is drawn, the part can't show, though the mesh's box may.
/// </summary>
internal sealed class MeshPieces
{
    /// <summary>Fewer triangles than this are drawn before their pieces would be worth testing.</summary>
    private const int LeastTriangles = 24;

    /// <summary>Splits of a piece, one within the other: at most two to this power pieces.</summary>
    private const int MostSplits = 4;

    /// <summary>A split is kept only if its two pieces' boxes hold less than this share of the piece's.</summary>
    private const float WorthSplitting = 0.75f;

    /// <summary>Pieces of a part smaller than a large piece are kept only if they hold less than this share of its box.</summary>
    private const float WorthKeeping = 0.6f;

    /// <summary>
    /// A piece of this many triangles is split where its two halves hold the least, even if that is hardly less than the
    /// piece: a large flat front may lie partly out of view or behind the eye, which its box as a whole can't tell.
    /// </summary>
    private const int LargePiece = 96;

    /// <summary>
    /// A box is weighed by its volume with each side made at least this share of the mesh's size longer, so that a flat
    /// piece still weighs by its area.
    /// </summary>
    private const float LeastSide = 0.02f;

    private static readonly ConditionalWeakTable<MeshData, MeshPieces> Known = [];

    private Bounds[] parts = [];
    private Bounds[][] pieces = [];
    private volatile bool isFound;

    /// <summary>Whether any part of the mesh may be hidden where the mesh as a whole is not.</summary>
    public bool IsWorthTesting => parts.Length > 1 || (parts.Length == 1 && pieces[0].Length > 0);

    /// <summary>
    /// The mesh's pieces, or none until they are found: a large mesh takes some milliseconds, so they are looked for on
    /// another thread the first time they are asked for.
    /// </summary>
    public static MeshPieces? Of(MeshData data)
    {
        var known = Known.GetValue(data, Seek);
        return known.isFound ? known : null;
    }

    private static MeshPieces Seek(MeshData data)
    {
        var sought = new MeshPieces();
        ThreadPool.QueueUserWorkItem(_ => sought.Find(data));
        return sought;
    }

    private void Find(MeshData data)
    {
        var least = data.Bounds.Size * LeastSide;
        var (boxes, inside) = (new Bounds[data.Parts.Length], new Bounds[data.Parts.Length][]);
        for (var part = 0; part < boxes.Length; part++)
        {
            var triangles = TrianglesOf(data.Vertices, data.Parts[part]);
            var (min, max) = Enclose(triangles);
            boxes[part] = triangles.Length > 0 ? Bounds.Between(min, max) : default;
            inside[part] = triangles.Length >= LeastTriangles ? PiecesOf(triangles, least, Weigh(min, max, least)) : [];
        }

        (parts, pieces) = (boxes, inside);
        isFound = true;
    }

    /// <summary>The box round the part in the mesh's own space; none if it has no triangles.</summary>
    public Bounds PartBox(int part) => parts[part];

    /// <summary>Boxes that hold all of the part more tightly than its own, or none where that box is near enough to it.</summary>
    public ReadOnlySpan<Bounds> PiecesOf(int part) => pieces[part];

    private static Triangle[] TrianglesOf(Vertex[] vertices, int[] indices)
    {
        var triangles = new Triangle[indices.Length / 3];
        for (var i = 0; i < triangles.Length; i++)
        {
            triangles[i] = Triangle.Of(vertices, indices[3 * i], indices[(3 * i) + 1], indices[(3 * i) + 2]);
        }

        return triangles;
    }

    private static Bounds[] PiecesOf(Triangle[] triangles, Vector3 least, float whole)
    {
        var found = new List<Bounds>();
        Split(triangles, MostSplits, least, found);
        var isWorth = triangles.Length >= LargePiece || found.Sum(piece => Weigh(piece.Min, piece.Max, least)) < WorthKeeping * whole;
        return found.Count > 1 && isWorth ? [.. found] : [];
    }

    /// <summary>Splits the triangles where their two boxes hold the least, by the middles of the triangles along one axis.</summary>
    private static void Split(Triangle[] triangles, int splits, Vector3 least, List<Bounds> pieces)
    {
        var (min, max) = Enclose(triangles);
        var worth = triangles.Length >= LargePiece ? float.PositiveInfinity : WorthSplitting * Weigh(min, max, least);
        var (bestAxis, bestAt, bestWeight) = (-1, 0, worth);
        if (splits > 0 && triangles.Length >= 2)
        {
            var after = new (Vector3 Min, Vector3 Max)[triangles.Length];
            for (var axis = 0; axis < 3; axis++)
            {
                SortAlong(triangles, axis);
                var (afterMin, afterMax) = (new Vector3(float.PositiveInfinity), new Vector3(float.NegativeInfinity));
                for (var i = triangles.Length - 1; i > 0; i--)
                {
                    (afterMin, afterMax) = (Vector3.Min(afterMin, triangles[i].Min), Vector3.Max(afterMax, triangles[i].Max));
                    after[i] = (afterMin, afterMax);
                }

                var (beforeMin, beforeMax) = (new Vector3(float.PositiveInfinity), new Vector3(float.NegativeInfinity));
                for (var at = 1; at < triangles.Length; at++)
                {
                    (beforeMin, beforeMax) =
                        (Vector3.Min(beforeMin, triangles[at - 1].Min), Vector3.Max(beforeMax, triangles[at - 1].Max));
                    var weight = Weigh(beforeMin, beforeMax, least) + Weigh(after[at].Min, after[at].Max, least);
                    if (weight < bestWeight)
                    {
                        (bestAxis, bestAt, bestWeight) = (axis, at, weight);
                    }
                }
            }
        }

        if (bestAxis < 0)
        {
            pieces.Add(Bounds.Between(min, max));
            return;
        }

        SortAlong(triangles, bestAxis);
        Split(triangles[..bestAt], splits - 1, least, pieces);
        Split(triangles[bestAt..], splits - 1, least, pieces);
    }

    private static void SortAlong(Triangle[] triangles, int axis) =>
        Array.Sort(triangles, (a, b) => (a.Min[axis] + a.Max[axis]).CompareTo(b.Min[axis] + b.Max[axis]));

    private static (Vector3 Min, Vector3 Max) Enclose(ReadOnlySpan<Triangle> triangles)
    {
        var (min, max) = (new Vector3(float.PositiveInfinity), new Vector3(float.NegativeInfinity));
        foreach (var triangle in triangles)
        {
            (min, max) = (Vector3.Min(min, triangle.Min), Vector3.Max(max, triangle.Max));
        }

        return (min, max);
    }

    private static float Weigh(Vector3 min, Vector3 max, Vector3 least)
    {
        var size = max - min + least;
        return size.X * size.Y * size.Z;
    }

    private readonly record struct Triangle(Vector3 Min, Vector3 Max)
    {
        public static Triangle Of(Vertex[] vertices, int a, int b, int c)
        {
            var (first, second, third) = (vertices[a].Position, vertices[b].Position, vertices[c].Position);
            return new(Vector3.Min(first, Vector3.Min(second, third)), Vector3.Max(first, Vector3.Max(second, third)));
        }
    }
}
