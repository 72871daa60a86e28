namespace Korvane.Content;

/// <summary>A flat lamp that hangs below its origin, which is the point where it meets the ceiling.</summary>
/// <param name="Lit">The glowing diffuser; with it inactive, the lamp looks switched off.</param>
public sealed record CeilingLightModel(SceneObject Root, Vector3 Size, SceneObject Lit)
{
    private static readonly Vector3 LampSize = new(1.2f, 0.09f, 0.36f);

    /// <summary>The whole underside: a rim round it would be thinner than a pixel, and flicker.</summary>
    private static readonly Vector2 DiffuserSize = new(LampSize.X, LampSize.Z);

    private static readonly Prop Housing = new("Ceiling light", kit =>
    {
        kit.BevelBox(new Vector3(0, -0.025f, 0), LampSize with { Y = 0.05f }, 0.01f, Color.Hex(0x98A2A8));
        kit.Panel(Vector3.Down * 0.053f, DiffuserSize, Faces.Bottom, Color.Hex(0xE2E6E6));
    });

    private static readonly Prop Diffuser = new("Lit diffuser",
        kit => kit.Panel(Vector3.Down * 0.058f, DiffuserSize, Faces.Bottom, Color.White), Finishes.Glow);

    private static readonly Prop Halo = new("Glow on the ceiling",
        kit => kit.Panel(Vector3.Down * 0.012f, new Vector2(2.8f, 1.9f), Faces.Bottom, Color.Hex(0x282416), UvRect.Whole),
        StreetFinishes.Halo);

    /// <summary>Has the lit lamp brighten the ceiling that it hangs from.</summary>
    public void AddHalo() => Halo.Place(Lit);

    public static CeilingLightModel Create()
    {
        SceneObject root = Housing.Create();
        return new CeilingLightModel(root, LampSize, Diffuser.Place(root));
    }
}
