namespace Korvane.Content;

/// <summary>
/// The shape of a product. Thousands stand in a full store, so each is one material on a few dozen vertices, and its
/// picture does the rest.
/// </summary>
/// <param name="size">Width, height and depth.</param>
public abstract class Packaging(Vector3 size)
{
    private const int Sides = 10;
    private const int DistantSides = 5;
    private const float FootShade = 0.82f;

    /// <summary>A little light of their own, which makes goods stand out from the room as shop lighting would.</summary>
    internal static Color ShelfLight => new(0.13f, 0.13f, 0.12f);

    public Vector3 Size { get; } = size;

    /// <summary>Whether one unit can stand on another.</summary>
    public bool Stacks { get; init; }

    /// <summary>Whether its picture is on top, as it is on what lies in a freezer.</summary>
    public virtual bool LiesFlat => Size.Y < Size.Z * 0.8f;

    /// <summary>The yaw and pitch, in degrees, from which the icon shows it best.</summary>
    public virtual (float Yaw, float Pitch) IconView => LiesFlat ? (10, 58) : (16, 12);

    public abstract Prop Dress(Artwork art);

    /// <summary>A prop of round parts, which have fewer sides while they are small on screen.</summary>
    protected Prop Rounded(string name, Action<MeshKit, int> model, Material material)
    {
        Mesh distant = MeshKit.Define(name, Shaded(kit => model(kit, DistantSides)));
        return new Prop(new Mesh(name, () => MeshKit.Build(Shaded(kit => model(kit, Sides)))) { Distant = distant }, material);
    }

    /// <summary>The model, darkened towards its foot as its neighbours on the shelf would darken it.</summary>
    protected Action<MeshKit> Shaded(Action<MeshKit> model) => kit =>
    {
        model(kit);
        kit.Recolor(vertex => vertex.Color * float.Lerp(FootShade, 1, Maths.Clamp01(vertex.Position.Y / Size.Y * 1.5f)));
    };
}
