namespace Korvane.Store;

/// <summary>What shopping lists look like at a range of store levels.</summary>
public sealed class CustomerStrategySO
{
    /// <summary>Percent of a list's kinds of product that are drawn from what is on display.</summary>
    public required float DisplayedProductsRate { get; init; }

    /// <summary>Percent that are drawn from what the store is licensed to sell.</summary>
    public required float UnlockedProductsRate { get; init; }

    /// <summary>Percent that are drawn from what a store of this level is expected to sell.</summary>
    public required float ExpectedProductsRate { get; init; }

    public required int MaxProductVariantsCountToBuy { get; init; }

    /// <summary>Units of one product.</summary>
    public required int MaxProductCountToBuy { get; init; }

    /// <summary>With both ends.</summary>
    public required Vector2Int LevelRange { get; init; }
}
