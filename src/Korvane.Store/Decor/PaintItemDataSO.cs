namespace Korvane.Store;

/// <summary>A complete look for the store, as the paint shop offers it.</summary>
public sealed class PaintItemDataSO
{
    public required string Id { get; init; }

    public string SkuId { get; init; } = "";

    public required string Name { get; init; }

    public Enums.ETypeBuy TypeBuy { get; init; }

    public float Price { get; init; }

    /// <summary>Shown beside a price in diamonds.</summary>
    public Texture? IconPrice { get; init; }

    public Texture? IconItem { get; init; }

    public Texture? BackgroundItem { get; init; }

    /// <summary>Its value is the look.</summary>
    public required RewardPaint Reward { get; init; }
}
