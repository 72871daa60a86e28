/*
 * Checks cashiers who serve a lane in the player's place: hiring, the walk to the lane, selling,
 * and handing a sale over in either direction. A cashier starts either in the save's CashiersData
 * or through EmployeeManager during the test, and the run then goes on until the lane or the
 * cashier reaches the wanted state. Expected totals are small products of units and price, so a
 * cart laid or charged twice shows up as a wrong sum.
 */
using static Korvane.Store.Tests.ShopFloor;

namespace Korvane.Store.Tests;

public sealed class CashierTests
{
    /// <summary>
    /// The ID of the cashier that these tests hire and fire. The advertised one is saved under 0.
    /// </summary>
    private const int Tomas = 1;

    private static Cashier Advertised => EmployeeManager.Instance.CurrentCashierAds!;

    [Fact]
    public void TheAdvertisedCashierWalksToTheLaneSellsAloneAndTheFifteenthSaleOffersABonus()
    {
        using var host = Open(save =>
        {
            save.Progression.CurrentStoreLevel = 30;
            // Fifteen buyers each take one soup at 2, which makes the 15 sales and 30 expected
            // below.
            Enumerable.Range(0, 15).ToList().ForEach(_ => save.AddBuyer((Soup, 1, 2)));
        });

        host.Player.Use(Advertised);
        host.Run(0.6f);
        host.Player.Click("Hire");
        host.Player.WatchAdvert();
        host.RunUntil(() => Advertised.IsOnCheckout);
        Assert.InRange(Vector3.Distance(Advertised.Transform.Position, Lane.Transform.Position), 0.5f, 1);
        Assert.Equal([0], SaveManager.Instance.Employees.CashiersData);

        host.RunUntil(() => OnScreen.Offers("Collect"), 300);
        Assert.Equal((15, 30), (Sales, Takings));
        host.Run(0.6f);
        host.Player.Click("Collect");
        // The bonus adds 10 to the 30 from the sales.
        host.RunUntil(() => Takings == 40, 2);
    }

    [Fact]
    public void ASecondHireDuringTheWalkReservesNoOtherLaneAndTheDaysEndFreesTheFirst()
    {
        using var host = Open(TwoLanes);
        var lanes = CheckoutManager.Instance.Checkouts;

        Advertised.GoToCheckOut();
        host.Run(0.2f);
        Advertised.GoToCheckOut();
        // The first cashier is still walking, yet its lane already counts as taken. The second
        // call must not take the other one.
        Assert.Equal([true, false], lanes.Select(lane => lane.HasCashier));

        PassTheNight();
        host.Run(10);
        Assert.DoesNotContain(lanes, lane => lane.HasCashier);
        Assert.Empty(SaveManager.Instance.Employees.CashiersData);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AChangeOfCashierWhileTheCustomerStillWalksLaysTheCartOnce(bool hiring)
    {
        using var host = Open(save =>
        {
            // The buyer starts well away from the lane, so the cashier changes after it has become
            // the lane's customer but before it arrives.
            save.AddBuyer((Soup, 3, 2)).Transform.Position = new Vector3(1.5f, 0, 7);
            save.Employees.CashiersData.AddRange(hiring ? [] : [Tomas]);
        });
        host.RunUntil(() => Lane.IsCustomerCheckingOut);

        ChangeCashier(hiring);
        Assert.Empty(Lane.Belt.Products);
        host.RunUntil(() => Head.InCheckout);

        // A cart laid both at the change and on arrival would give 6 units.
        Assert.Equal(3, Lane.Belt.Products.Count);
    }

    [Fact]
    public void ACashierTakesOverAPaymentAndHandsASaleBackWithoutChargingTwice()
    {
        using var host = Open(save => save.AddBuyer((Soup, 3, 2)));
        host.TakePayment(card: false);
        host.Player.LeaveCheckout();

        ChangeCashier(hiring: true);
        // At 2 each, a total of 4 means two of the three units are scanned, so the cashier leaves
        // in the middle of the sale.
        host.RunUntil(() => Lane.TotalPrice == 4);
        ChangeCashier(hiring: false);

        Assert.Equal(6, host.Player.ServeCustomer(Lane));
        Assert.Equal(6, Takings, 3);
    }

    [Fact]
    public void ClosingALaneStopsItsCashierFromFinishingTheSale()
    {
        using var host = Open(save =>
        {
            save.AddBuyer((Soup, 5, 2));
            save.Employees.CashiersData.Add(Tomas);
        });
        host.RunUntil(() => Lane.IsCustomerCheckingOut && Head.HandingPayment);

        // The first call closes the lane while payment is being handed over and the second opens
        // it again. The sale must then be made once, for 5 at 2.
        Lane.CustomInteract();
        Lane.CustomInteract();
        host.RunUntil(() => Sales > 0);

        Assert.Equal(10, Takings);
    }

    [Fact]
    public void ACashiersScreenShowsItsOwnTotalWhileThePlayerServesElsewhere()
    {
        using var host = Open(save =>
        {
            TwoLanes(save);
            save.Employees.CashiersData.Add(Tomas);
        });
        host.Player.JoinCheckout(CheckoutManager.Instance.Checkouts[1]);

        // The cart goes straight to the lane with no customer, while the player stands at the
        // other one.
        Lane.StartCheckout(new ItemQuantity { Products = { [Soup] = 2 }, ProductPrice = { [Soup] = 2 } });
        host.RunUntil(() => Lane.TotalPrice > 0);

        // The run stops after the first unit, whose price of 2 is charged with 15 percent added.
        // The HUD belongs to the player's lane and must stay empty.
        Assert.Equal("2.30$", Lane.m_CheckoutScreen.m_TotalPriceText.PlainText);
        Assert.Empty(Hud.CheckoutScreen.Items);
    }

    private static void TwoLanes(PreparedSave save)
    {
        // The order matters: the tests use the first lane as Lane and the second as Checkouts[1].
        save.AddLane(StoreLayout.FirstLane);
        save.AddLane(SecondLane);
    }

    private static void ChangeCashier(bool hiring)
    {
        if (hiring)
        {
            EmployeeManager.Instance.HireCashier(Tomas, 0);
        }
        else
        {
            EmployeeManager.Instance.FireCashier(Tomas);
        }
    }
}
