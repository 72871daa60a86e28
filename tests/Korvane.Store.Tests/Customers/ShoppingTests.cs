/*
 * Follows customers from the street past the shelves to the belt of the first checkout and checks
 * what they take, at which price, and what dear or missing goods cost the store. The tests save
 * shoppers with a list to work through or buyers with a filled cart, and the host then runs until
 * a condition on the customer, the lane or the day's figures holds. Others cover which customers
 * come back from a save and what becomes of their carts.
 */
using static Korvane.Store.Tests.ShopFloor;

namespace Korvane.Store.Tests;

public sealed class ShoppingTests
{
    private static PriceManager Prices => PriceManager.Instance;

    [Fact]
    public void ACustomerComesInFromTheStreetTakesUnitsByHandAndLaysThemOnTheBelt()
    {
        using var host = Open(save => save.AddStockedShelf(StoreLayout.FirstDisplays[0], Pasta));
        var stock = InventoryManager.Instance.ProductCount(Pasta);
        Preferences.SetInt("day_check", DayCycleManager.Instance.CurrentDay);
        StoreStatus.Instance.IsOpen = true;
        // Opening has already sent one customer, and switching off here keeps a second from coming
        // and changing the stock count.
        CustomerManager.Instance.CanSpawnCustomer = false;
        var customer = Assert.Single(Shoppers);
        Assert.True(customer.Transform.Position.Z < 0);

        host.RunUntil(() => customer.m_RightHand.Owner.GetBelow<Product>() is not null, 60);
        host.RunUntil(() => customer.InCheckout, 60);

        Assert.True(customer.m_ShoppingBag.IsActive);
        Assert.Equal(customer.ShoppingCart.Products[Pasta], Lane.Belt.Products.Count);
        // Units that a customer has taken no longer count as inventory, so the belt accounts for
        // the whole difference.
        Assert.Equal(stock - Lane.Belt.Products.Count, InventoryManager.Instance.ProductCount(Pasta));
    }

    [Fact]
    public void DearAndMissingGoodsArePicturedCostPointsAndReachTheReport()
    {
        using var host = Open(save =>
        {
            // One minute before the clock stops, so that the report can be opened with N soon
            // after the visit.
            save.SetClock(day: 2, hour: 21, minute: 59);
            save.Progression.CurrentStorePoint = 20;
            save.AddStockedShelf(StoreLayout.FirstDisplays[0], Oil);
            save.Price.PricesSetByPlayer.Add(new Pricing(Oil, 50));
            save.AddShopper((Oil, 1), (Soup, 1));
        });

        AssertBubble(host, " EXPENSIVE", Oil);
        AssertBubble(host, "= ?", Soup);
        host.Run(1);

        Assert.Equal((1, 1, 1, 0), (Figures.ExpensiveProducts, Figures.CouldntFindProduct, Figures.TotalCustomerCount,
            Figures.SatisfiedCustomerCount));
        // Two complaints at 2 points each: 20 - 4 = 16.
        Assert.Equal(16, StoreLevelManager.Instance.CurrentPoint);
        host.Player.Press(Key.N);
        Assert.Equal("1", DailyStatisticsScreen.Instance.m_ProductsFoundExpensiveText.PlainText);
        Assert.Equal("1", DailyStatisticsScreen.Instance.m_ProductsNotFoundText.PlainText);
    }

    [Fact]
    public void AnEmptyStoreCostsItsPointsOnce()
    {
        using var host = Open(save =>
        {
            save.Progression.CurrentStorePoint = 20;
            save.AddShopper((Soup, 1));
        });

        host.RunUntil(() => Figures.TotalCustomerCount == 1);
        // One more second gives a repeated charge the time to show; a single one leaves 20 - 2 =
        // 18.
        host.Run(1);

        Assert.Equal((1, 18), (Figures.CouldntFindProduct, StoreLevelManager.Instance.CurrentPoint));
    }

    /// <summary>
    /// The list asks for 2: at 0.5 the customer takes 4 or 5, at 5.5 it keeps to 2.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 4, 5)]
    [InlineData(5.5f, 2, 2)]
    public void ABargainMakesACustomerTakeMore(float price, int least, int most)
    {
        using var host = Open(save =>
        {
            save.AddStockedShelf(StoreLayout.FirstDisplays[0], Oil);
            save.Price.PricesSetByPlayer.Add(new Pricing(Oil, price));
            save.AddShopper((Oil, 2));
        });

        host.RunUntil(() => Lane.IsCustomerCheckingOut, 60);

        Assert.InRange(Head.ShoppingCart.Products[Oil], least, most);
    }

    [Theory]
    [InlineData(4.1f, 1)]
    [InlineData(3.9f, 3)]
    public void APriceThatRoseSinceTheFirstUnitEndsTheTakingAndTheFirstPriceIsPaid(float newPrice, int units)
    {
        using var host = Open(save =>
        {
            save.AddStockedShelf(StoreLayout.FirstDisplays[0], Oil);
            save.Price.PricesSetByPlayer.Add(new Pricing(Oil, newPrice));
            // One unit is already in the cart at 4: a price of 4.1 ends the taking at 1, while 3.9
            // lets the 2 listed units follow for 3, still recorded at the first price of 4.
            save.AddShopper((Oil, 2)).ShoppingCart = new ItemQuantity(Oil, 4);
        });

        host.RunUntil(() => Lane.IsCustomerCheckingOut, 60);

        Assert.Equal((units, 4f), (Head.ShoppingCart.Products[Oil], Head.ShoppingCart.ProductPrice[Oil]));
    }

    [Fact]
    public void CustomersWhoAreInsideAtQuittingReturnWithTheirCartsAndNoUnitIsLost()
    {
        using var host = Open(save =>
        {
            save.AddStockedShelf(StoreLayout.FirstDisplays[0], Pasta, Flour);
            save.AddShopper((Pasta, 2), (Flour, 2));
            save.AddBuyer((Soup, 3, 2));
        });
        var stock = InventoryManager.Instance.ProductCount(Pasta);
        // Stops in the middle of the shopping, with two units in the cart and goods still on the
        // list.
        host.RunUntil(() => Shoppers.Count == 2 && Shoppers[0].ShoppingCart.FirstItemCount == 2);

        host.Restart();
        host.RunUntil(() => Lane.Customers.Count == 2, 60);

        // These are the buyer's three soups; the returning shopper stands second in line, so none
        // of its goods are on the belt yet.
        Assert.Equal(3, Lane.Belt.Products.Count);
        var cart = Lane.Customers[1].ShoppingCart.Products;
        Assert.Equal([Pasta, Flour], cart.Keys);
        Assert.Equal(stock, cart[Pasta] + InventoryManager.Instance.ProductCount(Pasta));
    }

    [Fact]
    public void ACustomerWhoGoesWithTheSceneLeavesTheCartInTheSavedRecord()
    {
        using var host = Open(save => save.AddBuyer((Soup, 3, 2)));
        host.RunUntil(() => Lane.Customers.Count == 1);
        // Held before the customer goes, so that the check can read the record without the
        // customer.
        var record = SaveManager.Instance.Progression.CustomerDatas.Single();

        Head.Owner.DestroyNow();

        Assert.Equal(3, record.ShoppingCart.FirstItemCount);
    }

    [Fact]
    public void OnlySavedCustomersWithSomethingToDoReturn()
    {
        using var host = Open(save =>
        {
            save.AddShopper().ShoppingCart = new ItemQuantity(Soup, 2);
            save.AddShopper();
            save.AddBuyer();
            save.AddBuyer((Soup, 1, 2)).CustomerIndex = 99;
            save.AddShopper((Soup, 1)).CustomerState = Customer.State.GOTOSTORE;
        });

        host.Run(1);

        // Soup in the cart rules out the two records without goods and the last one, whose soup is
        // only on its list.
        Assert.Equal(Soup, Assert.Single(Shoppers).ShoppingCart.FirstItemID);
        Assert.Single(SaveManager.Instance.Progression.CustomerDatas);
        var models = Enumerable.Range(0, 30).Select(_ => CustomerGenerator.Instance.GetRandomIndex());
        Assert.All(models, index => Assert.InRange(index, 0, People.Customers.Count - 1));
    }

    private static void AssertBubble(TestHost host, string text, int productId)
    {
        CustomerBubble? Bubble() =>
            CustomerGenerator.Instance.Owner.GetAllBelow<CustomerBubble>().Find(each => each.text.Text == text);
        host.RunUntil(() => Bubble() is not null);
        // Only active icons count, so a bubble that pictured a second product would fail.
        var shown = Bubble()!.productMissingIcons.Where(icon => icon.Owner.IsActive).Select(icon => icon.Texture);
        Assert.Equal([IDManager.Instance.KnownProduct(productId).ProductIcon], shown);
    }
}
