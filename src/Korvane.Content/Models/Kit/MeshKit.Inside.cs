namespace Korvane.Content;

// Finds the triangles that no eye outside the model's solids can see: those wholly inside a closed, convex piece of the
// same mesh, as a brace's end inside a post or one leafy ball inside another.
public sealed partial class MeshKit
{
    /// <summary>
    /// In metres: how far inside a solid every corner of a triangle must lie. It keeps the solid's faces nearer the eye by
    /// more than the depth buffer can fail to tell apart, out to some sixty metres.
    /// </summary>
    public const float InsideClearance = 0.005f;

    /// <summary>Corners nearer than this, in metres, are taken to be the same corner of a solid.</summary>
    private const float SameCorner = 1e-5f;

    /// <summary>How far, in metres, a corner of a convex solid may stand out of the plane of one of its faces.</summary>
    private const float FlatSlack = 2e-5f;

    /// <summary>Faces whose outward normals and offsets agree to this are taken to lie in one plane.</summary>
    private const float SamePlane = 1e-5f;

    /// <summary>
    /// The model's parts, each with the triangles that can show first and, from the returned count on, those inside its
    /// solids, which are kept for what grows a mesh into its outline.
    /// </summary>
    private (int[][] Parts, int[] Shown) WithInsideLast()
    {
        var triangles = AllTriangles();
        var inside = new bool[triangles.Length];
        var pieces = PiecesJoinedByEdges(triangles);
        foreach (var piece in pieces)
        {
            var box = BoxOf(triangles, piece);
            if (AnyOtherWithin(triangles, box, piece) && IsClosed(triangles, piece) && ConvexSolid(triangles, piece) is { } planes)
            {
                MarkInside(triangles, box, piece, planes, inside);
            }
        }

        var parts = new int[_parts.Length][];
        var shown = new int[_parts.Length];
        for (int part = 0, first = 0; part < _parts.Length; first += _parts[part].Count / 3, part++)
        {
            (parts[part], shown[part]) = InsideLast(_parts[part], inside.AsSpan(first, _parts[part].Count / 3));
        }

        return (parts, shown);
    }

    /// <summary>A part's indices, its inside triangles moved after the rest in their order, and the count before them.</summary>
    private static (int[] Indices, int Shown) InsideLast(List<int> indices, ReadOnlySpan<bool> inside)
    {
        var ordered = new int[indices.Count];
        var shown = 3 * inside.Count(false);
        var (kept, hidden) = (0, shown);
        for (var corner = 0; corner < indices.Count; corner++)
        {
            ordered[inside[corner / 3] ? hidden++ : kept++] = indices[corner];
        }

        return (ordered, shown);
    }

    private Triangle[] AllTriangles()
    {
        var corners = new Dictionary<(int, int, int), int>(_vertices.Count);
        var cornerOf = new int[_vertices.Count];
        for (var vertex = 0; vertex < cornerOf.Length; vertex++)
        {
            var p = _vertices[vertex].Position / SameCorner;
            var key = ((int)MathF.Round(p.X), (int)MathF.Round(p.Y), (int)MathF.Round(p.Z));
            if (!corners.TryGetValue(key, out cornerOf[vertex]))
            {
                corners[key] = cornerOf[vertex] = corners.Count;
            }
        }

        // Sized once: a large model's triangles would otherwise be copied a dozen times over as the list grew.
        var triangles = new Triangle[_parts.Sum(part => part.Count / 3)];
        var next = 0;
        foreach (var part in _parts)
        {
            for (var i = 0; i < part.Count; i += 3)
            {
                var (a, b, c) = (part[i], part[i + 1], part[i + 2]);
                triangles[next++] = new Triangle(_vertices[a].Position, _vertices[b].Position, _vertices[c].Position,
                    cornerOf[a], cornerOf[b], cornerOf[c]);
            }
        }

        return triangles;
    }

    /// <summary>The mesh's triangles joined edge to edge, leaving out those with no area between distinct corners.</summary>
    private static List<int[]> PiecesJoinedByEdges(Triangle[] triangles)
    {
        var root = new int[triangles.Length];
        for (var t = 0; t < root.Length; t++)
        {
            root[t] = t;
        }

        int Find(int t)
        {
            while (root[t] != t)
            {
                (root[t], t) = (root[root[t]], root[t]);
            }

            return t;
        }

        var edgeOwner = new Dictionary<long, int>(triangles.Length * 2);
        for (var t = 0; t < triangles.Length; t++)
        {
            for (var edge = 0; edge < 3; edge++)
            {
                var key = EdgeKey(triangles[t].Edge(edge));
                if (!edgeOwner.TryAdd(key, t))
                {
                    root[Find(t)] = Find(edgeOwner[key]);
                }
            }
        }

        var sizes = new int[triangles.Length];
        for (var t = 0; t < triangles.Length; t++)
        {
            sizes[Find(t)] += triangles[t].IsDegenerate ? 0 : 1;
        }

        var pieces = new int[triangles.Length][];
        var filled = new int[triangles.Length];
        for (var t = 0; t < triangles.Length; t++)
        {
            var key = Find(t);
            if (!triangles[t].IsDegenerate && sizes[key] >= 4)
            {
                (pieces[key] ??= new int[sizes[key]])[filled[key]++] = t;
            }
        }

        return [.. pieces.Where(piece => piece is not null)];
    }

    /// <summary>One key for an edge whichever way it runs.</summary>
    private static long EdgeKey((int From, int To) edge) =>
        ((long)Math.Min(edge.From, edge.To) << 32) | (uint)Math.Max(edge.From, edge.To);

    private static (Vector3 Min, Vector3 Max) BoxOf(Triangle[] triangles, int[] piece)
    {
        var (min, max) = (triangles[piece[0]].Min, triangles[piece[0]].Max);
        foreach (var t in piece)
        {
            (min, max) = (Vector3.Min(min, triangles[t].Min), Vector3.Max(max, triangles[t].Max));
        }

        return (min + new Vector3(InsideClearance), max - new Vector3(InsideClearance));
    }

    /// <summary>Whether any triangle of another piece lies within the piece's box, brought in by the clearance.</summary>
    private static bool AnyOtherWithin(Triangle[] triangles, (Vector3 Min, Vector3 Max) box, int[] piece)
    {
        for (var t = 0; t < triangles.Length; t++)
        {
            if (triangles[t].IsWithin(box) && Array.BinarySearch(piece, t) < 0)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Whether the piece's edges pair off, each with one running the other way: a surface with no gap or rim.</summary>
    private static bool IsClosed(Triangle[] triangles, int[] piece)
    {
        var balance = new Dictionary<long, int>(piece.Length * 2);
        foreach (var t in piece)
        {
            for (var edge = 0; edge < 3; edge++)
            {
                var (from, to) = triangles[t].Edge(edge);
                ref var count = ref System.Runtime.InteropServices.CollectionsMarshal.GetValueRefOrAddDefault(balance,
                    EdgeKey((from, to)), out _);
                count += from < to ? 1 : -1;
            }
        }

        foreach (var count in balance.Values)
        {
            if (count != 0)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The planes of the piece's faces, if every corner of the piece lies behind every one of them.</summary>
    private static Plane[]? ConvexSolid(Triangle[] triangles, int[] piece)
    {
        var planes = new List<Plane>();
        var corners = new Dictionary<int, Vector3>();
        foreach (var t in piece)
        {
            var triangle = triangles[t];
            (corners[triangle.CornerA], corners[triangle.CornerB], corners[triangle.CornerC]) = (triangle.A, triangle.B, triangle.C);
            var cross = Vector3.Cross(triangle.B - triangle.A, triangle.C - triangle.A);
            if (cross.LengthSquared() > 1e-14f)
            {
                // Clockwise as seen from outside, in a left-handed space: the cross product points out.
                var plane = new Plane(cross.Normalized, Vector3.Dot(cross.Normalized, triangle.A));
                if (!planes.Exists(other => other.IsAlike(plane)))
                {
                    planes.Add(plane);
                }
            }
        }

        foreach (var plane in planes)
        {
            foreach (var corner in corners.Values)
            {
                if (plane.Above(corner) > FlatSlack)
                {
                    return null;
                }
            }
        }

        return [.. planes];
    }

    private static void MarkInside(Triangle[] triangles, (Vector3 Min, Vector3 Max) box, int[] piece, Plane[] planes, bool[] inside)
    {
        bool Holds(Vector3 point)
        {
            foreach (var plane in planes)
            {
                if (plane.Above(point) > -InsideClearance)
                {
                    return false;
                }
            }

            return true;
        }

        // Being convex, the solid holds a triangle wherever it holds its corners.
        for (var t = 0; t < triangles.Length; t++)
        {
            var triangle = triangles[t];
            if (!inside[t] && triangle.IsWithin(box) && Array.BinarySearch(piece, t) < 0 && Holds(triangle.A) && Holds(triangle.B)
                && Holds(triangle.C))
            {
                inside[t] = true;
            }
        }
    }

    private readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C, int CornerA, int CornerB, int CornerC)
    {
        public Vector3 Min { get; } = Vector3.Min(A, Vector3.Min(B, C));

        public Vector3 Max { get; } = Vector3.Max(A, Vector3.Max(B, C));

        public bool IsDegenerate => CornerA == CornerB || CornerB == CornerC || CornerC == CornerA;

        public (int From, int To) Edge(int edge) => edge switch
        {
            0 => (CornerA, CornerB),
            1 => (CornerB, CornerC),
            _ => (CornerC, CornerA),
        };

        public bool IsWithin((Vector3 Min, Vector3 Max) box) => Min.X >= box.Min.X && Min.Y >= box.Min.Y && Min.Z >= box.Min.Z
            && Max.X <= box.Max.X && Max.Y <= box.Max.Y && Max.Z <= box.Max.Z;
    }

    private readonly record struct Plane(Vector3 Outward, float Offset)
    {
        public float Above(Vector3 point) => Vector3.Dot(Outward, point) - Offset;

        public bool IsAlike(Plane other) => MathF.Abs(Offset - other.Offset) <= SamePlane
            && Vector3.DistanceSquared(Outward, other.Outward) <= SamePlane * SamePlane;
    }
}
