using System.Text.Json.Serialization;

namespace Korvane.Store;

/// <summary>
/// A bag of items by id, in the order in which they were put in. Slots and cart lines use its first entry only.
/// </summary>
public sealed class ItemQuantity
{
    public ItemQuantity()
    {
    }

    public ItemQuantity(ItemQuantity other)
    {
        Products = new(other.Products);
        ProductPrice = new(other.ProductPrice);
        TotalProductProfits = other.TotalProductProfits;
    }

    /// <summary>A bag with one unit of one item.</summary>
    public ItemQuantity(int ItemID, float price)
    {
        Products[ItemID] = 1;
        ProductPrice[ItemID] = price;
    }

    /// <summary>Item id to count.</summary>
    public OrderedDictionary<int, int> Products { get; set; } = [];

    /// <summary>Item id to unit price.</summary>
    public OrderedDictionary<int, float> ProductPrice { get; set; } = [];

    /// <summary>The displays' profit bonus that was gathered with these items.</summary>
    public float TotalProductProfits { get; set; }

    /// <summary>0 for an empty bag.</summary>
    public int FirstItemID => Products.Count > 0 ? Products.GetAt(0).Key : 0;

    [JsonIgnore]
    public int FirstItemCount
    {
        get => Products.Count > 0 ? Products.GetAt(0).Value : 0;
        set => Products[FirstItemID] = value;
    }

    public bool HasProduct => HasLabel && FirstItemCount > 0;

    public bool HasLabel => FirstItemID > 0;
}
