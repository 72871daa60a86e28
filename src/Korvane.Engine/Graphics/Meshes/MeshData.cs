namespace Korvane.Engine;

/// <summary>Geometry: vertices, and for each part three indices a triangle, clockwise as seen from outside.</summary>
public sealed class MeshData(Vertex[] vertices, params int[][] parts)
{
    public Vertex[] Vertices { get; } = vertices;

    /// <summary>Each part is drawn with the renderer's material of the same index.</summary>
    public int[][] Parts { get; } = parts;

    public Bounds Bounds { get; } = Measure(vertices);

    /// <summary>
    /// For each part, how many of its indices, from the first, are of triangles that an eye outside the mesh's solids may
    /// see; those after lie wholly inside a closed solid of the same mesh, and count only where the mesh is grown into an
    /// outline or drawn see-through. Null where every triangle may show.
    /// </summary>
    public int[]? Shown { get; init; }

    public int TriangleCount => Parts.Sum(part => part.Length) / 3;

    private static Bounds Measure(Vertex[] vertices)
    {
        var min = vertices.Length > 0 ? vertices[0].Position : Vector3.Zero;
        var max = min;
        foreach (var vertex in vertices)
        {
            min = Vector3.Min(min, vertex.Position);
            max = Vector3.Max(max, vertex.Position);
        }

        return Bounds.Between(min, max);
    }
}
