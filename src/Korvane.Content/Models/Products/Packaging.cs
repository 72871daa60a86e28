namespace Korvane.Content;

/// <summary>
/// The shape of a product. Thousands stand in a full store, so each is one material on a few dozen vertices, and its
/// picture does the rest.
/// </summary>
/// <param name="size">Width, height and depth.</param>
public abstract class Packaging(Vector3 size)
{
    /// <summary>Sheets are laid out in millimetres.</summary>
    protected const float Millimetres = 1000;

    private const float FootShade = 0.8f;

    public Vector3 Size { get; } = size;

    /// <summary>Whether one unit can stand on another.</summary>
    public bool Stacks { get; init; }

    /// <summary>Degrees from above at which the icon shows it best.</summary>
    public virtual float IconPitch => 12;

    public abstract Prop Dress(Artwork art);

    /// <summary>Darkens a unit towards its foot, as its neighbours on the shelf would.</summary>
    protected void ShadeFoot(MeshKit kit) =>
        kit.Recolor(vertex => vertex.Color * float.Lerp(FootShade, 1, Maths.Clamp01(vertex.Position.Y / Size.Y * 1.5f)));
}
