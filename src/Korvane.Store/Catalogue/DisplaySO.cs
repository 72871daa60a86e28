namespace Korvane.Store;

/// <summary>Furniture on which products are offered.</summary>
public sealed class DisplaySO : FurnitureSO
{
    public DisplayType DisplayType { get; init; }

    /// <summary>One icon for each furniture level.</summary>
    public List<Texture> furnitureIconUpgrade { get; init; } = [];

    /// <summary>The profit bonus at each level, as a fraction.</summary>
    public List<float> percentProfitBonus { get; init; } = [];

    /// <summary>The price of upgrading from each level.</summary>
    public List<PriceData> priceUpgrade { get; init; } = [];
}
