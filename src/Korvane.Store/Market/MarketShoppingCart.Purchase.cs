/*
 * Takes the cart through a purchase: Purchase checks the connection, then the hour, then the
 * money, and logs the outcome before CheckOut changes anything. CheckOut books costs, points and
 * payment and queues the orders while the cart is still full, since those steps read its lines or
 * totals, and only then empties it. TimeCheck keeps CloseMarket in step with the clock, whereas
 * Purchase asks the clock itself.
 */
namespace Korvane.Store;

// Buying the cart, within the market's hours.
public sealed partial class MarketShoppingCart
{
    /// <summary>The event log has one place for products and furniture.</summary>
    private const string LogPlacement = "store_buy_product";

    public required UiButton m_PurchaseButton;
    public required UiButton m_RemovePurchaseButton;
    public required SceneObject m_ClosedMarketText;
    public required int m_StorePointPerEachItemPurchased;

    /// <summary>The hour on the dial from which ordering is closed, in the morning or the afternoon.</summary>
    public required int m_LatestTimeForOrdering;
    public required bool m_AM;

    public bool TooLateToOrderGoods => DayCycleManager.Instance.HasReached(m_LatestTimeForOrdering, m_AM);

    public bool CloseMarket
    {
        get;
        set
        {
            field = value;
            m_ClosedMarketText.SetActive(value);
        }
    }

    /// <summary>
    /// Reads the stored goods total, so it is only as current as the last UpdateTotalPrice.
    /// </summary>
    public bool IsAvailablePurchase => m_OrderTotalPrice > 0 && IsAffordable && !CloseMarket;

    /// <summary>Only the money is lacking.</summary>
    public bool IsOutAvailablePurchase => m_OrderTotalPrice > 0 && !IsAffordable && !CloseMarket;

    /// <summary>
    /// Leaves out the closing hour, which Purchase has already tested when it gets here.
    /// </summary>
    private bool canPurchase => m_CartItems.Count > 0 && IsAffordable;

    public void TimeCheck() => CloseMarket = TooLateToOrderGoods;

    public void Purchase()
    {
        if (!ConnectionGate.Passes())
        {
            return;
        }

        // Tested before the money, so an order that is both late and too dear is logged as late.
        if (TooLateToOrderGoods)
        {
            LogEventProduct("fail", "close_after_9pm");
        }
        else if (!canPurchase)
        {
            LogEventProduct("fail", "not_enough_money");
            WarningSystem.Instance.RaiseInteractionWarning(InteractionWarningType.ENOUGH_MONEY);
        }
        else
        {
            // Must precede CheckOut, which clears the lines that the logged ids and total come
            // from.
            LogEventProduct("success", "none");
            CheckOut();
        }
    }

    private static void AdvanceTutorial()
    {
        TutorialManager.InstanceOrNull?.AddTutCompleted(OnboardingManager.GoToComputer);
        // Steps the onboarding only while it waits at this very step, so later purchases don't
        // push it further.
        if (OnboardingManager.InstanceOrNull is { Step: OnboardingManager.GoToComputer } onboarding)
        {
            onboarding.NextStep(0, false);
        }
    }

    /// <summary>
    /// Ids without their counts: lines for products 3 and 7 give [3,7].
    /// </summary>
    private static string IdsAsJson(List<ItemQuantity> lines) => $"[{string.Join(',', lines.Select(line => line.FirstItemID))}]";

    private void CheckOut()
    {
        // The money leaves the store's file as the goods join the queue's: a kill must find both or neither.
        DataFolder.Together(() =>
        {
            UpdateAverageCosts();
            StoreLevelManager.Instance.AddPoint(m_StorePointPerEachItemPurchased * ItemCountInCart);
            Pay();
            // The orders get lists of their own, so CleanCart can clear the cart's lists without
            // emptying what was queued.
            QueueOrders();
            AdvanceTutorial();
            CleanCart();
            SaveManager.Instance.SaveProgression();
        });
        ComputerScreen.Instance.Hide();
        FIRhelper.logEvent("store_computer_click_buy");
    }

    private void UpdateAverageCosts()
    {
        foreach (var line in CartDatas.ProductInCarts)
        {
            var id = line.FirstItemID;
            // Lines count boxes but the average is kept per unit: 2 boxes of 12 are passed on as
            // 24 units.
            var units = line.FirstItemCount * MarketPrices.UnitsPerItem(id, SalesType.PRODUCT);
            PriceManager.Instance.UpdateAverageCost(id, units, PriceManager.Instance.CurrentCost(id));
        }
    }

    private void Pay()
    {
        // Costs are booked as negative amounts, with shipping under supplies whatever was bought.
        // Products for 100, furniture for 40 and shipping of 5 book -105 and -40, which together
        // match the -145 taken from the money.
        var today = SaveManager.Instance.Progression.DailyStatisticsData;
        today.SupplyCosts -= ProductsPrice + CurrentShippingCost;
        today.UpgradeCosts -= FurniturePrice;
        MoneyManager.Instance.MoneyTransition(-TotalWithShipping, MoneyManager.TransitionType.SUPPLY_COSTS, "BUY_ITEMS");
    }

    /// <summary>
    /// A mixed cart sends two events, each with the whole cart's total, so the two totals must not
    /// be added up.
    /// </summary>
    private void LogEventProduct(string status, string reason)
    {
        if (CartDatas.ProductInCarts is { Count: > 0 } products)
        {
            APIHub.Instance.LogEventStoreBuyProduct(IdsAsJson(products), status, reason, TotalWithShipping, LogPlacement);
        }

        if (CartDatas.FurnituresInCarts is { Count: > 0 } furniture)
        {
            APIHub.Instance.LogEventStoreBuyFurniture(IdsAsJson(furniture), status, reason, TotalWithShipping, LogPlacement);
        }
    }
}
