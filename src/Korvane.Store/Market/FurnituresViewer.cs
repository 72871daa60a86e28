namespace Korvane.Store;

/// <summary>The catalogue of furniture, which needs no licence.</summary>
public sealed class FurnituresViewer : Component
{
    public required Transform m_ProductsContent;
    public required Template<FurnitureSalesItem> m_FurnitureSalesItemPrefab;
    public required MarketShoppingCart m_ShoppingCart;

    private readonly List<FurnitureSalesItem> m_ShelvesSalesItems = [];

    public MarketShoppingCart ShoppingCart => m_ShoppingCart;

    public void Init()
    {
        foreach (var furniture in IDManager.Instance.Furnitures)
        {
            m_ShelvesSalesItems.Add(Pool.Spawn(m_FurnitureSalesItemPrefab, m_ProductsContent));
            m_ShelvesSalesItems[^1].Setup(furniture.ID, this);
        }
    }

    /// <summary>The row that the tutorial points to, which is the second.</summary>
    public FurnitureSalesItem? GetFirstFurniturePurchase() => m_ShelvesSalesItems.ElementAtOrDefault(1);
}
