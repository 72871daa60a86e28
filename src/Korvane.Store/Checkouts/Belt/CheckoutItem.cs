/*
 * Shows one product's line in a sale's list and keeps the figures behind it in an ItemQuantity.
 * Setup starts the line from a first unit, AddProduct counts further units of the same product,
 * and both redraw through UpdateUI.
 */
namespace Korvane.Store;

/// <summary>One row of a sale's list: a product, its count and its price.</summary>
public sealed class CheckoutItem : Component
{
    public required UiText m_ProductNameText;
    public required UiText m_UnitCountText;
    public required UiText m_PriceText;
    public required UiText m_TotalText;

    public ItemQuantity? Product { get; set; }

    public void Setup(Product product)
    {
        Product = new ItemQuantity(product.ProductSO.ID, product.Price);
        UpdateUI(setup: true);
    }

    public void AddProduct(Product product)
    {
        // A row without a product compares as null here, so it is refused in the same way as a
        // different product.
        if (Product?.FirstItemID != product.ProductSO.ID)
        {
            Log.Warning("Product type miss-match on Checkout Item");
            return;
        }

        Product.FirstItemCount++;
        UpdateUI(setup: false);
    }

    /// <param name="setup">True to write the name and the unit price as well.</param>
    public void UpdateUI(bool setup)
    {
        // Both a missing product and an ID of 0 stop here, before the price lookups by ID.
        if (Product is not { FirstItemID: not 0 and var id })
        {
            Log.Error("Product is null on Checkout Item");
            return;
        }

        if (setup)
        {
            m_ProductNameText.Text = IDManager.Instance.KnownProduct(id).ProductName;
            m_PriceText.ShowMoney(Product.ProductPrice[id]);
        }

        m_UnitCountText.Text = $"{Product.FirstItemCount}";
        // Three units at 2.50 show 7.50.
        m_TotalText.ShowMoney(Product.FirstItemCount * Product.ProductPrice[id]);
    }
}
