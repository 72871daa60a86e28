/*
 * Prices the cart and shows the result against the money at hand. UpdateTotalPrice stores the
 * goods total computed from the cart's lines, refreshes the labels and ends in UpdateBalance,
 * which also runs alone when only the money changes. Shipping is worked out from the item count at
 * each read, but the goods total is stored, so code that changes a line must call UpdateTotalPrice
 * afterwards.
 */
namespace Korvane.Store;

// What the cart costs, and what would be left.
public sealed partial class MarketShoppingCart
{
    /// <summary>
    /// Needs at least one tier, with the highest range last, because the end of the list also
    /// prices the counts beyond it.
    /// </summary>
    public required IReadOnlyList<ShippingCost> m_ShippingCosts;
    public required UiText[] m_OrderTotalTexts;
    public required UiText CurrentShippingCostText;
    public required UiText[] m_TotalPriceTexts;
    public required UiText m_BalanceText;
    public required UiText m_RemainingMoneyText;
    public required UiText m_CartItemCountText;
    public required SceneObject m_EmptyCartText;
    public required Color m_EnoughMoneyTextColor;
    public required Color m_NotEnoughMoneyTextColor;

    /// <summary>Without shipping.</summary>
    private float m_OrderTotalPrice;

    /// <summary>
    /// The first tier that holds the count sets the price. If the last tier spans 21 to 40 items,
    /// 55 items still pay its price. Other counts that no tier holds, such as 0 when the tiers
    /// start at 1, ship for 0.
    /// </summary>
    public float CurrentShippingCost
    {
        get
        {
            var count = ItemCountInCart;
            var last = m_ShippingCosts[^1];
            return m_ShippingCosts.FirstOrDefault(tier => tier.Holds(count))?.ShippingPrice
                ?? (count > last.ItemCount.Y ? last.ShippingPrice : 0);
        }
    }

    private float TotalWithShipping => m_OrderTotalPrice + CurrentShippingCost;

    private float ProductsPrice => MarketPrices.OfLines(CartDatas.ProductInCarts, SalesType.PRODUCT);

    private float FurniturePrice => MarketPrices.OfLines(CartDatas.FurnituresInCarts, SalesType.SHELF);

    private bool IsAffordable => MoneyManager.Instance.HasMoney(TotalWithShipping);

    public void UpdateTotalPrice()
    {
        // Stored first, because TotalWithShipping and IsAffordable, which the steps below use,
        // both read it.
        m_OrderTotalPrice = ProductsPrice + FurniturePrice;
        Array.ForEach(m_OrderTotalTexts, label => label.ShowMoney(m_OrderTotalPrice));
        Array.ForEach(m_TotalPriceTexts, label => label.ShowMoney(TotalWithShipping));
        m_CartItemCountText.Text = ItemCountInCart > 0 ? $"x{ItemCountInCart}" : "";
        m_EmptyCartText.SetActive(m_CartItems.Count == 0);
        CurrentShippingCostText.ShowMoney(CurrentShippingCost);
        UpdateBalance();
    }

    /// <summary>
    /// Uses neither parameter; they match the onMoneyTransition event, which calls this, and the
    /// money is read afresh.
    /// </summary>
    public void UpdateBalance(float amount = 0, MoneyManager.TransitionType type = default)
    {
        var money = MoneyManager.Instance.Money;
        var color = IsAffordable ? m_EnoughMoneyTextColor : m_NotEnoughMoneyTextColor;
        m_BalanceText.ShowMoney(money);
        m_RemainingMoneyText.ShowMoney(money - TotalWithShipping);
        m_RemainingMoneyText.Color = color;
        Array.ForEach(m_TotalPriceTexts, label => label.Color = color);
    }

    /// <summary>What shipping costs for a range of item counts, both ends included.</summary>
    public sealed record ShippingCost(Vector2Int ItemCount, float ShippingPrice)
    {
        public bool Holds(int count) => ItemCount.X <= count && count <= ItemCount.Y;
    }
}
