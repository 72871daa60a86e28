namespace Korvane.Store;

/// <summary>A product that the store can sell.</summary>
public sealed class ProductSO : IDefinition
{
    public enum ProductCategory
    {
        EDIBLE,
        DRINK,
        CLEANING,
        BOOK,
    }

    public int ID { get; init; } = IDefinition.NoID;
    public required string ProductName { get; init; }
    public required string ProductBrand { get; init; }
    public Texture? ProductIcon { get; set; }
    public DisplayType ProductDisplayType { get; init; } = DisplayType.SHELF;
    public ProductCategory Category { get; init; }

    /// <summary>One unit's model. It refers back to this definition, so it is set afterwards.</summary>
    public Template<Product> ProductPrefab { get; set; } = null!;

    /// <summary>Units in a newly bought box.</summary>
    public int ProductAmountOnPurchase { get; init; }

    /// <summary>The market cost of a unit before any daily change.</summary>
    public float BasePrice { get; init; }
    public float MinDynamicPrice { get; init; }
    public float MaxDynamicPrice { get; init; }

    /// <summary>Percent above the market cost from which customers find a price expensive.</summary>
    public float OptimumProfitRate { get; init; }

    /// <summary>Percent above the market cost from which nobody buys.</summary>
    public float MaxProfitRate { get; init; }

    public required GridLayout3D.GridLayout GridLayoutInBox { get; init; }

    /// <summary>How the units stand on a display slot, and how many fit.</summary>
    public required GridLayout3D.GridLayout GridLayoutInStorage { get; init; }

    /// <summary>Cells that a unit covers on the checkout belt.</summary>
    public Vector2Int ItemGridSize { get; init; }
    public Color ProductNameColor { get; init; }
    public float ProductNameSizeRatio { get; init; }

    /// <summary>Brand and name as rich text, for a label of the given font size.</summary>
    public string ComplexName(float fontSize) =>
        ProductBrand + Extensions.SizeTag(ProductNameSizeRatio * fontSize)
        + $"{ProductNameColor.ToColorTag()} {ProductName}</color>";
}
