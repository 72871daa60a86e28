namespace Korvane.Content;

/// <summary>
/// Merges placed, coloured parts into one mesh. Sizes are in metres; a model stands on y = 0 and faces +z.
/// </summary>
public sealed partial class MeshKit
{
    private readonly List<Vertex> _vertices = [];
    private readonly Material[] _materials;
    private readonly List<int>[] _parts;
    private Matrix4x4 _pose = Matrix4x4.Identity;
    private Matrix4x4 _normalPose = Matrix4x4.Identity;
    private bool _mirrored;
    private int _part;

    /// <summary>
    /// The share of sides and cells that each simpler form keeps, one form for each step by which a model grows smaller on
    /// screen. The first is drawn while the differences from the full model stay under half a pixel, and so on.
    /// </summary>
    private static readonly float[] FarDetail = [0.7f, 0.5f, 0.35f];

    private MeshKit(Material[] materials, float detail = 1)
    {
        _materials = materials;
        Detail = detail;
        _parts = [.. Enumerable.Range(0, Math.Max(1, materials.Length)).Select(_ => new List<int>())];
    }

    /// <summary>
    /// The texture coordinate of parts that have no picture; point it at a white spot of a textured model's sheet.
    /// </summary>
    public Vector2 PlainUv { get; set; }

    /// <summary>The share of round shapes' sides, and of flat faces' cells, that this form of the model keeps.</summary>
    public float Detail { get; }

    /// <summary>Flat faces are cut into cells no longer than this, which gives baked occlusion vertices to darken.</summary>
    public float CellSize { get; set; } = float.MaxValue;

    /// <summary>When above 0, flat faces repeat the texture once in this many metres, in line with their neighbours.</summary>
    public float TileSize { get; set; }

    /// <summary>
    /// A mesh of one part, modelled when it is first drawn. Keep it in a static field, so that its users share it.
    /// </summary>
    public static Mesh Define(string name, Action<MeshKit> model) => new(name, () => Build(model));

    /// <summary>
    /// A mesh of one part for each material, with simpler forms of the same model for when it is small on screen.
    /// </summary>
    public static Mesh DefineWithFarForms(string name, Action<MeshKit> model, params Material[] materials) =>
        DefineWithFarForms(name, model, FarDetail, materials);

    /// <param name="details">The share of sides and cells that each simpler form keeps, the nearest form first.</param>
    public static Mesh DefineWithFarForms(string name, Action<MeshKit> model, float[] details, params Material[] materials)
    {
        var parts = Math.Max(1, materials.Length);
        Mesh? farther = null;
        foreach (var detail in details.Reverse())
        {
            var form = farther;
            farther = new Mesh(name, () => Build(model, detail, materials), parts) { Distant = form };
        }

        return new Mesh(name, () => Build(model, materials), parts) { Distant = farther };
    }

    /// <summary>Runs a model at once. The result has one part for each material.</summary>
    public static MeshData Build(Action<MeshKit> model, params Material[] materials) => Build(model, 1, materials);

    private static MeshData Build(Action<MeshKit> model, float detail, Material[] materials)
    {
        var kit = new MeshKit(materials, detail);
        model(kit);
        var (parts, shown) = kit.WithInsideLast();
        return new MeshData([.. kit._vertices], parts) { Shown = shown };
    }

    /// <summary>Draws the next shapes with one of the model's materials; a model starts with its first.</summary>
    public void Use(Material material)
    {
        _part = Array.IndexOf(_materials, material);
        if (_part < 0)
        {
            throw new ArgumentException($"The model doesn't list the material {material}.", nameof(material));
        }
    }

    /// <summary>Moves, turns (Euler degrees) and scales the shapes made until the result is disposed. Scopes nest.</summary>
    public PoseScope At(Vector3 position, Vector3 angles = default, Vector3? scale = null)
    {
        var scope = new PoseScope(this, _pose);
        SetPose(Matrix4x4.CreateScale(scale ?? Vector3.One)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Euler(angles))
            * Matrix4x4.CreateTranslation(position)
            * _pose);
        return scope;
    }

    public PoseScope At(float x, float y, float z, float yaw = 0) => At(new Vector3(x, y, z), new Vector3(0, yaw, 0));

    /// <summary>Makes the shapes twice: as given, and mirrored to the other side of x = 0.</summary>
    public void BothSides(Action shapes)
    {
        shapes();
        using (At(Vector3.Zero, scale: new Vector3(-1, 1, 1)))
        {
            shapes();
        }
    }

    /// <summary>Adds a vertex in the current pose and returns its index.</summary>
    public int AddVertex(Vector3 position, Vector3 normal, Vector2 uv, Color color)
    {
        Vector3 placedNormal = Vector3.TransformNormal(normal, _normalPose).Normalized;
        _vertices.Add(new Vertex(Vector3.Transform(position, _pose), placedNormal, uv, color));
        return _vertices.Count - 1;
    }

    /// <summary>Joins three vertices, clockwise as seen from outside.</summary>
    public void AddTriangle(int a, int b, int c)
    {
        // One corner at a time: an array of three made for each triangle added megabytes of scraps to a full store's start.
        var indices = _parts[_part];
        indices.Add(a);
        indices.Add(_mirrored ? c : b);
        indices.Add(_mirrored ? b : c);
    }

    /// <summary>Copies a finished mesh into this one, in the current pose.</summary>
    public void Append(MeshData mesh)
    {
        int first = _vertices.Count;
        foreach (Vertex vertex in mesh.Vertices)
        {
            AddVertex(vertex.Position, vertex.Normal, vertex.Uv, vertex.Color);
        }

        foreach (int[] part in mesh.Parts)
        {
            for (int i = 0; i < part.Length; i += 3)
            {
                AddTriangle(first + part[i], first + part[i + 1], first + part[i + 2]);
            }
        }
    }

    /// <summary>Gives every vertex made so far a new colour, for gradients and painted shade.</summary>
    public void Recolor(Func<Vertex, Color> colorOf)
    {
        for (int i = 0; i < _vertices.Count; i++)
        {
            _vertices[i] = _vertices[i] with { Color = colorOf(_vertices[i]) };
        }
    }

    /// <summary>Joins vertices that were added row by row from the top left, as seen from outside.</summary>
    private void JoinGrid(int first, int columns, int rows)
    {
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                int topLeft = first + row * (columns + 1) + column;
                int bottomLeft = topLeft + columns + 1;
                AddUnlessFlat(topLeft, topLeft + 1, bottomLeft + 1);
                AddUnlessFlat(topLeft, bottomLeft + 1, bottomLeft);
            }
        }
    }

    // Where a lathed shape closes to a point, half of each cell has no area.
    private void AddUnlessFlat(int a, int b, int c)
    {
        Vector3 origin = _vertices[a].Position;
        if (Vector3.Cross(_vertices[b].Position - origin, _vertices[c].Position - origin).LengthSquared() > 1e-18f)
        {
            AddTriangle(a, b, c);
        }
    }

    private void SetPose(Matrix4x4 pose)
    {
        _pose = pose;
        _mirrored = pose.GetDeterminant() < 0;
        Matrix4x4.Invert(pose, out Matrix4x4 inverse);
        _normalPose = Matrix4x4.Transpose(inverse);
    }

    /// <summary>Restores the kit's earlier pose when disposed.</summary>
    public readonly struct PoseScope(MeshKit kit, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => kit.SetPose(outer);
    }
}
