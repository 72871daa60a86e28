/*
 * Follows goods from the computer's catalogue through the cart to the delivery spot, with the
 * money and daily statistics that go with them. The shared helpers Thriving, Licensed, Cart and
 * Balance come from Office, and the tests drive the screen through the scripted player. The last
 * test needs only a bare host, as it works out shipping times from a tuning text.
 */
using static Korvane.Store.Tests.Office;

namespace Korvane.Store.Tests;

public sealed class CartTests
{
    private static ProductViewer Catalogue => ComputerScreen.Instance.Targets.productViewer;

    /// <summary>
    /// The query runs again at each use, so it gives the rows that are visible at that moment and
    /// not a stored list.
    /// </summary>
    private static IEnumerable<string> Listed =>
        Catalogue.SalesItems.Where(row => row.Owner.IsActive).Select(row => row.ProductName);

    [Fact]
    public void SearchAndFiltersNarrowTheCatalogueTogether()
    {
        using var host = Thriving(save => save.Progression.UnlockedLicenses = [1, 2]);
        host.Player.OpenComputer();
        host.Player.TypeInto(Catalogue.m_SearchBar, "SUN");
        // The search ignores case. Corn Flakes has no "sun" in its name, so more than the product
        // name must be searched.
        Assert.Equal(["Corn Flakes", "Sunflower Oil"], Listed);

        host.Player.Choose(Catalogue.m_StorageTypeDropdown, "FRIDGE");
        Assert.True(!Listed.Any() && OnScreen.Shows("No product matches"));

        // The fridge filter from above is still set, so Milk has to pass the search and both
        // filters.
        host.Player.TypeInto(Catalogue.m_SearchBar, "m");
        host.Player.Choose(Catalogue.m_ProductTypeDropdown, "DRINK");
        Assert.Contains("Milk", Listed);
        Assert.DoesNotContain("Butter", Listed);
        Assert.False(OnScreen.Shows("No product matches"));
    }

    [Fact]
    public void APurchaseChargesGoodsAndShippingAndArrivesAsBoxesAtTheDeliverySpot()
    {
        using var host = Thriving();
        var product = Licensed(0);
        // Cost per unit times units per box times three boxes, since the two calls below add 2 + 1
        // of the same product.
        var goods = PriceManager.Instance.CurrentCost(product.ID) * product.GridLayoutInBox.productCount * 3;
        var shelf = IDManager.Instance.FurnitureSO(FurnitureId.WideShelf)!;
        host.Player.AddToCart(product.ID, 2);
        host.Player.AddToCart(product.ID);
        host.Player.AddToCart(shelf.ID, kind: SalesType.SHELF);
        var shipping = Cart.CurrentShippingCost;
        host.Player.BuyCart();

        var today = SaveManager.Instance.Progression.DailyStatisticsData;
        Assert.True(shipping > 0);
        Assert.Equal(5000 - goods - shelf.Cost - shipping, Balance, 0.01f);
        // Shipping is booked with the goods as supply, while the shelf alone counts as an upgrade.
        // Both are kept as negative amounts.
        Assert.Equal((-goods - shipping, -shelf.Cost), (today.SupplyCosts, today.UpgradeCosts));
        // The purchase empties the cart and splits its four boxes over two queued orders.
        Assert.Equal((0, 2), (Cart.ItemCountInCart, Cart.GetOrderQueueCount()));

        host.FrameSeconds = 0.1f;
        host.Player.WaitForDeliveries();
        Assert.Equal([product.ID, product.ID, product.ID], InventoryManager.Instance.Boxes.Select(box => box.ProductID));
        Assert.Equal(shelf.ID, InventoryManager.Instance.m_ShelfBoxes.Single().FurnitureID);
        Assert.All(
            BoxManager.Instance.ListBoxInMap,
            box => Assert.True((box.Transform.Position - StoreLayout.DeliverySpot).XZ.Length() < 3));
    }

    [Fact]
    public void RowsAndCartFollowTheMorningsCostsWhileTheComputerIsShut()
    {
        using var host = Thriving(save => save.Progression.CartData.ProductInCarts = [new ItemQuantity(1, 0)]);
        // Nights pass until product 1 changes in price. The range check bounds the loop: without a
        // change it fails after day 40 instead of running on.
        while (SaveManager.Instance.Price.DailyPriceChanges.TrueForAll(change => change.ProductID != 1))
        {
            Assert.InRange(DayCycleManager.Instance.CurrentDay, 2, 40);
            host.PassNight();
        }

        var (row, cost) = (Catalogue.SalesItems.Single(each => each.ID == 1), PriceManager.Instance.CurrentCost(1));
        Assert.True(row.m_PriceChangeIndicator.Owner.IsActiveSelf);
        Assert.Equal($"{cost:0.00}$", row.m_UnitPriceText.PlainText);
        // The cart's total must match the row's, although nobody has opened the computer since the
        // costs changed.
        Assert.Equal(row.m_TotalPriceText.PlainText, Cart.m_OrderTotalTexts[0].PlainText);
    }

    [Fact]
    public void HugeCountsAreCutToWhatFits()
    {
        using var host = Thriving();
        host.Player.AddToCart(Licensed(0).ID, 2);
        // Two are already in the cart, so the huge count is cut to the room that is left and the
        // notice appears.
        host.Player.AddToCart(Licensed(1).ID, int.MaxValue);
        Assert.True(OnScreen.Shows("The cart is full"));
        // One more than int.MaxValue would wrap to a negative number, so the field has to stay
        // where it is.
        host.Player.Click("More", Catalogue.SalesItems[1].Owner);
        Assert.Equal($"{int.MaxValue}", Catalogue.SalesItems[1].m_ItemCountInput.Text);

        var firstLine = Cart.Owner.GetBelow<CartItem>()!;
        // The rest of the cart is full, so a larger number falls back to 2. So do a number too big
        // for an int, a zero and a word, and the total stays at the maximum.
        foreach (var typed in (string[])[$"{int.MaxValue}", "99999999999", "0", "many"])
        {
            host.Player.TypeInto(firstLine.m_ItemCountInput, typed);
            host.Player.Press(Key.Enter);
            Assert.Equal(("2", Cart.m_MaxItemCount), (firstLine.m_ItemCountInput.Text, Cart.ItemCountInCart));
        }

        host.Player.BuyCart();
        Assert.InRange(Balance, 4000, 4999);
    }

    [Theory]
    [InlineData(1, 20, "You don't have enough money.")]
    [InlineData(5000, 21, "Closed for orders")]
    public void ARefusedOrderSaysWhyAndKeepsTheCart(float money, int hour, string notice)
    {
        using var host = Thriving(save =>
        {
            save.Progression.Money = money;
            save.SetClock(day: 2, hour);
        });
        host.Player.AddToCart(Licensed(0).ID);
        host.Player.Click("Buy");
        host.Run(0.5f);
        Assert.True(OnScreen.Shows(notice));
        // A refusal must change nothing: the money, the one item in the cart and the empty queue
        // stay as they were.
        Assert.Equal((money, 1, 0), (Balance, Cart.ItemCountInCart, Cart.GetOrderQueueCount()));
    }

    /// <summary>
    /// The fourth text is not valid JSON and still has to give a time, 18.72 seconds, instead of an
    /// exception. The fifth leaves out TimeLimit and gives 0 seconds.
    /// </summary>
    [Theory]
    [InlineData("", 1, 2000, 20)]
    [InlineData("", 2, 30, 18.72f)]
    [InlineData("", 5, 2000, 180)]
    [InlineData("{broken", 2, 30, 18.72f)]
    [InlineData("""{"Percent":10}""", 2, 30, 0)]
    [InlineData("""{"Percent":100,"TimeLimit":500}""", 10, 50, 120)]
    public void ShippingTimeFollowsPriceLevelAndTuning(string tuning, int level, float price, float seconds)
    {
        using var host = new HeadlessHost();
        ABTestConfigure.CFTimeShipping = tuning;
        Assert.Equal(seconds, MarketShoppingCart.CFTimeShipping.FromSwitch().SecondsFor(price, level), 0.001f);
    }
}
