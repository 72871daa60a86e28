/*
 * Pairs a product with a changeable price; the copy constructor gives an entry that later changes
 * to the first don't reach.
 */
namespace Korvane.Store;

/// <summary>One product's entry in a price list.</summary>
public sealed class Pricing
{
    public Pricing()
    {
    }

    public Pricing(int productID, float price)
    {
        ProductID = productID;
        Price = price;
    }

    public Pricing(Pricing other) : this(other.ProductID, other.Price)
    {
    }

    public int ProductID { get; set; }
    public float Price { get; set; }
}
