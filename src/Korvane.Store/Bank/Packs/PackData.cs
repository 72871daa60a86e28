namespace Korvane.Store;

/// <summary>A pack of money or energy.</summary>
public sealed class PackData
{
    public required string Id { get; init; }

    /// <summary>Tells the pack from the others on the page.</summary>
    public required string SkuId { get; init; }

    public Enums.ETypeBuy TypeBuy { get; init; }

    public float Price { get; init; }

    /// <summary>All are given; only the first is shown.</summary>
    public List<Reward> Rewards { get; init; } = [];

    public Texture? Icon { get; init; }

    public Texture? Background { get; init; }

    public Texture? Fx { get; init; }

    public Enums.ETypeReward? Kind => Rewards.FirstOrDefault()?.TypeReward;
}
