namespace Korvane.Content;

/// <summary>
/// The shape of a product. Thousands stand in a full store, so each is one material on a few dozen vertices, and its
/// picture does the rest.
/// </summary>
/// <param name="size">Width, height and depth.</param>
public abstract class Packaging(Vector3 size)
{
    private const int Sides = 10;

    /// <summary>A unit whose round side is narrower than this share of its whole size is slender, as a bottle is.</summary>
    private const float SlenderShare = 0.33f;

    /// <summary>
    /// The sides of the simpler forms of a slender unit, each drawn while its outline keeps within a pixel of the full one's.
    /// </summary>
    private static readonly int[] SlenderDistantSides = [8, 6, 5, 4, 3];

    /// <summary>
    /// A can or a tub with fewer than five sides turns an edge to the front, which changes its light and its label long
    /// before it is too small to see.
    /// </summary>
    private static readonly int[] DistantSides = [8, 6, 5];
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
        Mesh? distant = null;
        var isSlender = MathF.Max(Size.X, Size.Z) < SlenderShare * Size.Length();
        foreach (var sides in (isSlender ? SlenderDistantSides : DistantSides).Reverse())
        {
            var farther = distant;
            distant = new Mesh(name, () => MeshKit.Build(Shaded(kit => model(kit, sides)))) { Distant = farther };
        }

        return new Prop(new Mesh(name, () => MeshKit.Build(Shaded(kit => model(kit, Sides)))) { Distant = distant }, material);
    }

    /// <summary>The model, darkened towards its foot as its neighbours on the shelf would darken it.</summary>
    protected Action<MeshKit> Shaded(Action<MeshKit> model) => kit =>
    {
        model(kit);
        kit.Recolor(vertex => vertex.Color * float.Lerp(FootShade, 1, Maths.Clamp01(vertex.Position.Y / Size.Y * 1.5f)));
    };
}
