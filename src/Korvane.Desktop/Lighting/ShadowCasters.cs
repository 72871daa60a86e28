namespace Korvane.Desktop;

/// <summary>
/// The solid parts of the scenery that throws the sun's shadows, baked into one mesh in world space with a part for each
/// caster. Only positions count for depth, so each caster's corners are shared by all the faces that meet there, and the
/// mesh is baked again only when a caster comes, goes, moves or changes its shape.
/// </summary>
internal sealed class ShadowCasters
{
    private const int NotPlaced = -1;

    private readonly Dictionary<Renderer, (int Moves, MeshData? Shape)> baked = [];
    private readonly List<Bounds> bounds = [];
    private MeshData shapes = new([], []);
    private int[] cornersOfVertices = [];

    public ShadowCasters() => Mesh = new Mesh("Sun shadow casters", () => shapes);

    /// <summary>Drawn with a single instance that leaves it where it is.</summary>
    public Mesh Mesh { get; }

    /// <summary>The box round each part of <see cref="Mesh"/> in the world.</summary>
    public IReadOnlyList<Bounds> Bounds => bounds;

    /// <summary>Metres from the foot of the lowest caster to the top of the tallest.</summary>
    public float Height { get; private set; }

    public int TrianglesOf(int part) => shapes.Parts[part].Length / 3;

    /// <summary>Bakes the mesh again if the casters have changed since; says whether it did.</summary>
    public bool Update(HashSet<Renderer> renderers)
    {
        if (IsBakedFor(renderers))
        {
            return false;
        }

        Bake(renderers);
        return true;
    }

    private bool IsBakedFor(HashSet<Renderer> renderers)
    {
        if (renderers.Count != baked.Count)
        {
            return false;
        }

        foreach (var renderer in renderers)
        {
            if (!baked.TryGetValue(renderer, out var placed) || placed != PlacementOf(renderer))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>What the baked copy of a renderer depends on; the renderer's own bounds are kept by the same.</summary>
    private static (int, MeshData?) PlacementOf(Renderer renderer) => (renderer.Transform.Version, renderer.Shape?.Data);

    private void Bake(HashSet<Renderer> renderers)
    {
        baked.Clear();
        bounds.Clear();
        List<Vertex> vertices = [];
        List<int[]> parts = [];
        Dictionary<Vector3, int> corners = [];
        foreach (var renderer in renderers)
        {
            baked[renderer] = PlacementOf(renderer);
            if (renderer.Shape is not { } shape)
            {
                continue;
            }

            var (data, toWorld) = (shape.Data, renderer.ShapeToWorld);
            List<int> triangles = [];
            corners.Clear();
            var cornerOfVertex = CornersOfVertices(data.Vertices.Length);
            for (var part = 0; part < Math.Min(renderer.SubMeshCount, data.Parts.Length); part++)
            {
                if (renderer.MaterialFor(part).Surface == Surface.Opaque)
                {
                    foreach (var index in data.Parts[part])
                    {
                        triangles.Add(CornerOf(index));
                    }
                }
            }

            if (triangles.Count > 0)
            {
                parts.Add([.. triangles]);
                bounds.Add(renderer.Bounds);
            }

            // A vertex is placed in the world once, where the faces that share it would each place it again to the same spot.
            int CornerOf(int index)
            {
                ref var corner = ref cornerOfVertex[index];
                if (corner == NotPlaced)
                {
                    corner = CornerAt(Vector3.Transform(data.Vertices[index].Position, toWorld));
                }

                return corner;
            }
        }

        Height = bounds.Count > 0 ? bounds.Max(box => box.Max.Y) - bounds.Min(box => box.Min.Y) : 0;
        shapes = new MeshData([.. vertices], [.. parts]);
        Mesh.Rebuild();

        int CornerAt(Vector3 position)
        {
            if (!corners.TryGetValue(position, out var index))
            {
                corners[position] = index = vertices.Count;
                vertices.Add(new Vertex(position, Vector3.UnitY, Vector2.Zero, Color.White));
            }

            return index;
        }
    }

    /// <summary>Where each of a shape's vertices was placed, none yet; its first entries for a shape of so many.</summary>
    private int[] CornersOfVertices(int count)
    {
        if (cornersOfVertices.Length < count)
        {
            cornersOfVertices = new int[count];
        }

        cornersOfVertices.AsSpan(0, count).Fill(NotPlaced);
        return cornersOfVertices;
    }
}
