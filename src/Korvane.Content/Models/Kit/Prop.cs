namespace Korvane.Content;

/// <summary>
/// A mesh with its materials, modelled on first use. Keep it in a static field and place it as often as needed.
/// </summary>
public sealed class Prop(Mesh mesh, params Material[] materials)
{
    /// <summary>A prop with one part for each material, which the model picks by <see cref="MeshKit.Use"/>.</summary>
    public Prop(string name, Action<MeshKit> model, params Material[] materials)
        : this(new Mesh(name, () => MeshKit.Build(model, materials), Math.Max(1, materials.Length)), materials)
    {
    }

    public Mesh Mesh { get; } = mesh;

    /// <summary>
    /// A prop like the one of a model and materials, which is drawn in simpler forms of the same model while it is small on
    /// screen: round shapes with fewer sides, and flat faces with fewer cells.
    /// </summary>
    public static Prop WithFarForms(string name, Action<MeshKit> model, params Material[] materials) =>
        new(MeshKit.DefineWithFarForms(name, model, materials), materials);

    /// <inheritdoc cref="WithFarForms(string, Action{MeshKit}, Material[])"/>
    /// <param name="details">The share of sides and cells that each simpler form keeps, the nearest form first.</param>
    public static Prop WithFarForms(string name, Action<MeshKit> model, float[] details, params Material[] materials) =>
        new(MeshKit.DefineWithFarForms(name, model, details, materials), materials);

    public IReadOnlyList<Material> Materials { get; } = materials.Length > 0 ? materials : [Material.Plain];

    /// <inheritdoc cref="Renderer.CastsSunShadow"/>
    public bool CastsSunShadow { get; init; }

    /// <summary>Makes an existing object show this prop.</summary>
    public MeshRenderer DrawOn(SceneObject target) =>
        target.Add(new MeshRenderer { Mesh = Mesh, Materials = Materials, CastsSunShadow = CastsSunShadow });

    /// <summary>A new child that shows this prop.</summary>
    public SceneObject Place(SceneObject parent, Vector3 position = default, Vector3 angles = default)
    {
        SceneObject child = parent.AddChild(Mesh.Name, position, angles);
        DrawOn(child);
        return child;
    }

    /// <summary>A new detached object that shows this prop.</summary>
    public SceneObject Create()
    {
        var root = new SceneObject(Mesh.Name);
        DrawOn(root);
        return root;
    }
}
