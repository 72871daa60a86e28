namespace Korvane.Content;

/// <summary>What a person looks like.</summary>
public sealed record PersonLook(string Name, Color Skin)
{
    /// <summary>In metres.</summary>
    public float Height { get; init; } = PersonBody.StandardHeight;

    /// <summary>Widens the trunk; 1 is an average build.</summary>
    public float Girth { get; init; } = 1f;

    public (HairStyle Style, Color Color) Hair { get; init; }

    public (Garment Style, Color Color) Top { get; init; }

    public (Legwear Style, Color Color) Legs { get; init; }

    public Color Shoes { get; init; } = Color.Hex(0x3A3230);

    /// <summary>The colour of a hat, scarf, tie or backpack.</summary>
    public Color Accent { get; init; } = Color.Hex(0xD9483B);

    public Extras Extras { get; init; }

    public bool Has(Extras extra) => Extras.HasFlag(extra);
}
