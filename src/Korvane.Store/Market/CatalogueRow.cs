namespace Korvane.Store;

/// <summary>A row of a catalogue, from which a chosen count goes into the cart.</summary>
public abstract class CatalogueRow : SalesUIElement
{
    public required UiButton addToCartBtn;

    private MarketShoppingCart cart = null!;

    /// <summary>The id that stands for nothing in this catalogue.</summary>
    protected abstract int NoItem { get; }

    /// <summary>The price of one unit or piece.</summary>
    public float GetCost() => MarketPrices.OfUnit(ID, Kind);

    public void AddToCart()
    {
        if (ID != NoItem && m_ProductQuantity.FirstItemCount > 0)
        {
            cart.TryAddProduct(new ItemQuantity(m_ProductQuantity), Kind);
        }
    }

    protected void Setup(int productID, SalesType salesType, MarketShoppingCart shoppingCart)
    {
        cart = shoppingCart;
        Setup(new ItemQuantity { Products = { [productID] = 1 } }, salesType);
    }
}
