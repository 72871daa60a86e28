namespace Korvane.Engine;

/// <summary>How a surface looks. Renderers that share a mesh and a material are drawn together, so share them.</summary>
public sealed class Material(string name)
{
    public const string MainTextureProperty = "_MainTex";

    /// <summary>Matt and white: shows the mesh's vertex colours. Shared by everything, so never change it.</summary>
    public static Material Plain { get; } = new("Plain");

    public string Name { get; } = name;

    public Surface Surface { get; set => LookChanges.Set(ref field, value); }

    public Color Color { get; set => LookChanges.Set(ref field, value); } = Color.White;

    public Texture? Texture { get; set => LookChanges.Set(ref field, value); }

    public Vector2 TextureScale { get; set => LookChanges.Set(ref field, value); } = Vector2.One;

    public Vector2 TextureOffset { get; set => LookChanges.Set(ref field, value); }

    /// <summary>Fine relief; drawn at the highest quality only.</summary>
    public Texture? NormalMap { get; set => LookChanges.Set(ref field, value); }

    /// <summary>Light of the surface's own, added to the light that falls on it.</summary>
    public Color Emission { get; set => LookChanges.Set(ref field, value); } = Color.Black;

    /// <summary>Like <see cref="Emission"/>, but only as far as the daylight has gone: windows and signs.</summary>
    public Color NightEmission { get; set => LookChanges.Set(ref field, value); } = Color.Black;

    /// <summary>From 0 (matt) to 1 (polished): the strength of highlights.</summary>
    public float Gloss { get; set => LookChanges.Set(ref field, value); }

    /// <summary>From 0 to 1: how far highlights and reflections take the surface's own colour.</summary>
    public float Metallic { get; set => LookChanges.Set(ref field, value); }

    /// <summary>How much of the surroundings the surface mirrors; black mirrors nothing and costs nothing.</summary>
    public Color Reflection { get; set => LookChanges.Set(ref field, value); } = Color.Black;

    /// <summary>Shows its colours as they are, by day and by night: screens, lit lamps, markings.</summary>
    public bool Unlit { get; set => LookChanges.Set(ref field, value); }

    /// <summary>Only ever seen from inside a room, even where its mesh reaches outside; spares it the sun and the haze.</summary>
    public bool Indoors { get; set => LookChanges.Set(ref field, value); }

    public bool DoubleSided { get; set => LookChanges.Set(ref field, value); }

    /// <summary>For a sky's material: how far its clouds are turned, in degrees.</summary>
    public float Rotation { get; set => LookChanges.Set(ref field, value); }

    /// <summary>The name under which <see cref="SetColor"/> reaches <see cref="Color"/>.</summary>
    public string ColorProperty { get; init; } = "_Color";

    public Material Copy() => (Material)MemberwiseClone();

    public void SetColor(string property, Color value) => _ = property switch
    {
        _ when property == ColorProperty => Color = value,
        "_EmissionColor" => Emission = value,
        "_ReflectColor" => Reflection = value,
        _ => throw Unknown(property),
    };

    public void SetFloat(string property, float value) => _ = property switch
    {
        "_Metallic" => Metallic = value,
        "_Glossiness" => Gloss = value,
        "_Rotation" => Rotation = value,
        _ => throw Unknown(property),
    };

    public void SetTexture(string property, Texture? value) => _ = property switch
    {
        MainTextureProperty => Texture = value,
        "_BumpMap" => NormalMap = value,
        _ => throw Unknown(property),
    };

    public void SetTextureScale(string property, Vector2 value) =>
        TextureScale = property == MainTextureProperty ? value : throw Unknown(property);

    public void SetTextureOffset(string property, Vector2 value) =>
        TextureOffset = property == MainTextureProperty ? value : throw Unknown(property);

    public override string ToString() => Name;

    private ArgumentException Unknown(string property) => new($"Material {Name} has no such property: {property}");
}
