/*
 * Turns a path of world points into a strip of quads, two vertices to a point. SetPoints only
 * stores the path and drops the old geometry; BuildRibbon reads the points later, when the mesh's
 * data is next asked for.
 */
namespace Korvane.Engine;

/// <summary>A level ribbon through points in the world. Its texture repeats along it, once for each width of length.</summary>
public sealed class LineRenderer : Renderer
{
    /// <summary>A sharp bend would stretch its corner without end; this holds it to twice the width.</summary>
    private const float LeastMitreCosine = 0.5f;

    private readonly List<Vector3> path = [];
    private readonly Mesh ribbon;

    public LineRenderer() => ribbon = new Mesh("Line", BuildRibbon);

    public float Width { get; init; } = 0.3f;

    /// <summary>
    /// A single point has no segment to give a direction, and HalfWidthAt would index before the
    /// path's start.
    /// </summary>
    public override Mesh? Shape => path.Count > 1 ? ribbon : null;

    protected override Matrix4x4 Placement => Matrix4x4.Identity;

    public void SetPoints(ReadOnlySpan<Vector3> points)
    {
        // An unchanged path keeps its geometry and the mesh's version.
        if (!points.SequenceEqual(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(path)))
        {
            path.Clear();
            path.AddRange(points);
            ribbon.Rebuild();
        }
    }

    private MeshData BuildRibbon()
    {
        var vertices = new Vertex[path.Count * 2];
        var indices = new List<int>();
        var along = 0f;
        for (var i = 0; i < path.Count; i++)
        {
            var left = i * 2;
            if (i > 0)
            {
                // Measured in widths: 3 units at width 0.3 add 10 repeats.
                along += Vector3.Distance(path[i - 1], path[i]) / Width;
                indices.AddRange([left - 2, left, left + 1, left - 2, left + 1, left - 1]);
            }

            var toRight = HalfWidthAt(i);
            vertices[left] = new Vertex(path[i] - toRight, Vector3.Up, new(along, 0), Color.White);
            vertices[left + 1] = new Vertex(path[i] + toRight, Vector3.Up, new(along, 1), Color.White);
        }

        return new MeshData(vertices, [.. indices]);
    }

    private Vector3 HalfWidthAt(int point)
    {
        // At either end both clamps pick the same segment, which cuts the ribbon square.
        var before = RightOfSegment(Math.Max(point - 1, 0));
        var after = RightOfSegment(Math.Min(point, path.Count - 2));
        var mitre = (before + after).Normalized;
        // Dividing by the cosine of half the bend keeps the width even: a right angle gives 0.15 /
        // 0.707, about 0.212.
        return mitre * (Width / 2 / MathF.Max(Vector3.Dot(mitre, after), LeastMitreCosine));
    }

    private Vector3 RightOfSegment(int start) => Vector3.Cross(Vector3.Up, path[start + 1] - path[start]).Normalized;
}
