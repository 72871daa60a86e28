namespace Korvane.Store;

/// <summary>A row of the cart. Its line is the cart's own, so changing the count changes the cart.</summary>
public sealed class CartItem : SalesUIElement
{
    private MarketShoppingCart m_ShoppingCart = null!;

    public ItemQuantity SalesItem => m_ProductQuantity;

    public void Setup(ItemQuantity salesItemData, MarketShoppingCart cart, SalesType salesType)
    {
        m_ShoppingCart = cart;
        Setup(salesItemData, salesType);
        if (salesType == SalesType.PRODUCT)
        {
            m_ProductNameText.Text = $"{Product.ProductBrand} {Product.ProductName}";
        }
    }

    public void RemoveProductFromCart() => m_ShoppingCart.RemoveProduct(SalesItem, Kind);

    /// <summary>In the cart the unit is a whole box.</summary>
    public override void UpdateUnitPrice()
    {
        m_UnitPriceText.ShowMoney(MarketPrices.OfUnit(ID, Kind) * MarketPrices.UnitsPerItem(ID, Kind));
        UpdateTotalPrice();
    }

    protected override void SetCount(int count)
    {
        base.SetCount(count);
        if (m_ShoppingCart.CartMaxed(willBeAddedMore: false))
        {
            base.SetCount(Math.Max(1, count - m_ShoppingCart.ExcessItemsCount));
        }

        m_ShoppingCart.UpdateTotalPrice();
    }
}
