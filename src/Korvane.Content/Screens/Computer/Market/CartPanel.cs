/*
 * Builds the cart panel of the market and the MarketShoppingCart component that runs it. Build
 * adds the pieces in the order in which they stack: title row, cart lines, sums, closed badge and
 * buy button. It then hands them to the component and connects the buy and clear buttons to it.
 * Sum and FullNotice make the repeated rows and the overlay for a full cart. MaxItems ties
 * together the item limit, the last shipping band and the wording of that overlay.
 */
namespace Korvane.Content;

/// <summary>The cart beside the catalogues: its lines, its sums and the buy button.</summary>
internal static class CartPanel
{
    private const int MaxItems = 20;

    /// <summary>
    /// The bands must follow each other without a gap from 1 to MaxItems: 8 items fall in the
    /// second band and cost 4, 9 fall in the third and cost 6. The last band ends at MaxItems,
    /// which therefore has to stay at 15 or above.
    /// </summary>
    private static readonly MarketShoppingCart.ShippingCost[] Shipping =
        [new(new(1, 3), 2), new(new(4, 8), 4), new(new(9, 14), 6), new(new(15, MaxItems), 8)];

    public static MarketShoppingCart Build(Component parent)
    {
        var panel = parent.Card(12, 6).Named("Cart").Wide(320);
        var title = panel.Row(8);
        title.Icon(Icons.Cart, 24, Palette.Orange);
        title.Label("Your cart", Typo.Heading);
        var count = title.Label("", Typo.Strong, Palette.Orange).Flex();
        var clear = title.IconButton("Remove all", Icons.Trash, size: 34);
        var lines = panel.ScrollList(6).Flex();
        panel.Divider();
        var (goods, shipping) = (Sum(panel, "Goods"), Sum(panel, "Shipping"));
        var total = Sum(panel, "Total", Typo.Heading);
        var (balance, remaining) = (Sum(panel, "Balance"), Sum(panel, "Left after this order"));
        // Badge returns its text, so the parent is what gets sized and hidden. The component
        // receives the text's own object through closed.Owner only if that parent is what closed
        // holds, which it is here.
        var closed = panel.Badge("Closed for orders until morning", Palette.Red, Icons.Moon).Rect.Parent!.Tall(30).Hidden();
        var buy = panel.Button("Buy", icon: Icons.Truck).Tall(48);
        var cart = panel.Owner.Add(new MarketShoppingCart
        {
            m_CartWindow = panel.Owner,
            m_CartItemPrefab = PagePieces.Rows(MarketRows.CartLine),
            m_ContentParent = lines.Content.Transform,
            m_EmptyCartText = lines.EmptyNote(Icons.Basket, "Your cart is empty"),
            m_CartMaxedIndicator = FullNotice(panel).Owner,
            m_MaxItemCount = MaxItems,
            m_ShippingCosts = Shipping,
            m_CartItemCountText = count,
            m_OrderTotalTexts = [goods],
            CurrentShippingCostText = shipping,
            m_TotalPriceTexts = [total],
            m_BalanceText = balance,
            m_RemainingMoneyText = remaining,
            m_EnoughMoneyTextColor = PagePieces.Met,
            m_NotEnoughMoneyTextColor = PagePieces.Unmet,
            m_PurchaseButton = buy,
            m_RemovePurchaseButton = clear,
            m_ClosedMarketText = closed.Owner,
            m_StorePointPerEachItemPurchased = 1,
            m_LatestTimeForOrdering = 9,
            m_AM = false,
        });
        buy.OnClick(cart.Purchase);
        clear.OnClick(cart.RemoveAll);
        return cart;
    }

    /// <summary>
    /// Adds a row and returns only the value label, which starts empty. Without a type the row is
    /// small with a muted name; with one, as for the total, it uses that type and an ink-coloured
    /// name.
    /// </summary>
    private static UiText Sum(UiColumn panel, string name, Typo? type = null)
    {
        var row = panel.Row();
        row.Label(name, type ?? Typo.Small, type is null ? Palette.Muted : Palette.Ink).Flex();
        return row.Label("", type ?? Typo.Small);
    }

    private static CartMaxedIndicator FullNotice(UiColumn panel)
    {
        var notice = panel.Notice($"The cart is full: it holds {MaxItems} items.", Icons.Warning, Palette.Red).Rect.Parent!;
        // The component sits on the notice it animates, so group, rectangle and owner all belong
        // to the same object. It starts hidden.
        return notice.At(Anchor.Center, 0, -50).Wide(280).Hidden().Owner.Add(new CartMaxedIndicator
        {
            m_CanvasGroup = notice.Require<UiGroup>(),
            m_RectTransform = notice,
            m_TargetY = 40,
            m_RisingDuration = 0.5f,
            m_FadingTime = 1.8f,
            m_FadingDuration = 0.5f,
        });
    }
}
