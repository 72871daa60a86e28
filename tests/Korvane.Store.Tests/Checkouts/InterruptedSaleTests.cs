/*
 * Checks that a sale broken off by closing, moving or leaving the lane, or by a restart, still
 * ends with each customer paying once. Most tests bring a sale to a chosen point, interrupt it,
 * look at the lane and the waiting customers, and then serve everyone. TwoBuyers and
 * AssertBothPayOnce belong together, since the second expects the 10 that the first one's carts
 * add up to. The rest cover the lane itself: boxing it up, unpacking it, keeping it closed across
 * a restart, and letting the day end.
 */
using static Korvane.Store.Tests.ShopFloor;

namespace Korvane.Store.Tests;

public sealed class InterruptedSaleTests
{
    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void ClosingInMidPaymentSendsCustomersWaitingAndTheyReturnToPayOnce(bool card, bool paymentTaken)
    {
        using var host = Open(TwoBuyers);
        host.ScanAndAskFor(card);
        // The payment is kept from before the lane closes, because the customer no longer holds it
        // when the pool is checked.
        var payment = Head.HeldPayment!;
        if (paymentTaken)
        {
            host.Player.TakePayment();
        }

        // This press closes the lane and the same key opens it again below, once the player has
        // walked back to it.
        host.Player.Press(Key.F);
        host.Run(3);
        // Both customers must wait, the one at the till as well as the one queued behind.
        Assert.Equal(2, CheckoutManager.Instance.CustomersAwaiting.Count);
        Assert.True(Lane.m_ClosedSign.IsActive && Pool.IsSpare(payment.Owner) && PlayerController.Instance.EnabledPlayer);
        Assert.False(Hud.InPurchasing);

        host.Player.ApproachLane(Lane);
        host.Player.Press(Key.F);
        AssertBothPayOnce(host);
    }

    [Fact]
    public void MovingTheLaneInMidPaymentDropsTheSaleAndNobodyLeavesUnpaid()
    {
        using var host = Open(TwoBuyers);
        host.TakePayment(card: true);
        host.Player.LeaveCheckout();
        var before = Lane.Transform.Position;

        host.Player.ApproachLane(Lane);
        host.Player.Lift();
        host.Player.WalkTo(new Vector3(8.4f, 0, 5));
        host.Player.LookAt(new Vector3(5.6f, 0, 4.4f));
        host.Run(0.5f);
        host.Player.Use();

        // The new place is read from the lane's data, so the saved record must have followed the
        // move.
        Assert.True(Vector3.Distance(before, Lane.Data.Transform.Position) > 1);
        // The dropped sale leaves nothing to pay, and an amount of 0 must not pass for its
        // payment.
        Assert.False(Lane.TryFinishingCardPayment(0));
        AssertBothPayOnce(host);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LeavingClosesThePaymentPanelAndRejoiningOpensItAgain(bool card)
    {
        using var host = Open(save => save.AddBuyer((Pasta, 2, 3)));
        host.TakePayment(card);

        host.Player.LeaveCheckout();
        Assert.False(Hud.InPurchasing);
        // The payment was already taken, so rejoining must bring the panel back without another
        // scan, or there would be nothing to settle.
        host.Player.JoinCheckout(Lane);
        host.Player.SettlePayment();

        Assert.Equal(6, Takings, 3);
    }

    [Fact]
    public void CancellingJustAfterJoiningLeavesThePlayerFree()
    {
        using var host = Open();
        host.Player.ApproachLane(Lane);

        host.Player.Use();
        Assert.True(Lane.InInteraction);
        // Escape follows the join with no running time asked for in between, so it can arrive
        // while the player is still moving into place.
        host.Player.Press(Key.Escape);
        host.Run(1);

        Assert.True(PlayerController.Instance.EnabledPlayer);
    }

    [Fact]
    public void ACustomerWhoseSpotIsBlockedKeepsItsPlaceAndPaysOnce()
    {
        using var host = Open(save =>
        {
            TwoBuyers(save);
            // The shelf stands on the second place in the queue, so that place has no position to
            // offer. The customer still counts as queued and is not sent off to wait.
            save.AddStockedShelf(new Spot(new(6.5f, 0, 2.1f), 180));
        });
        host.RunUntil(() => Lane.Customers.Count == 2);

        Assert.Null(Lane.m_Queue.GetQueuePosition(1));
        Assert.Empty(CheckoutManager.Instance.CustomersAwaiting);
        AssertBothPayOnce(host);
    }

    [Fact]
    public void ACustomerFromThePoolHearsItsOldLaneClose()
    {
        using var host = Open(save => save.AddBuyer((Pasta, 1, 3)));
        host.RunUntil(() => Lane.IsCustomerCheckingOut);
        var customer = Head;
        var record = customer.Data;
        CustomerGenerator.Instance.DeSpawn(customer);
        record.ShoppingCart = new ItemQuantity(Pasta, 3);

        // The test means something only if the pool hands back the same object, so this is checked
        // before the lane closes.
        Assert.Same(customer, CustomerGenerator.Instance.Spawn(record));
        customer.Data = record;
        Lane.CustomInteract();

        // The list must hold the customer exactly once, so hearing the close twice fails as much
        // as not hearing it.
        Assert.Equal([customer], CheckoutManager.Instance.CustomersAwaiting);
    }

    [Fact]
    public void CustomersQueuedWhenTheGameEndsComeBackToTheLaneAndEachPaysOnce()
    {
        using var host = Open(save =>
        {
            TwoBuyers(save);
            save.AddBuyer((Pasta, 1, 3));
        });
        host.RunUntil(() => Lane.IsCustomerCheckingOut && Lane.Customers.Count == 3);

        host.Restart();
        host.RunUntil(() => Lane.Customers.Count == 3, 10);
        for (var served = 0; served < 3; served++)
        {
            host.Player.ServeCustomer(Lane);
        }

        // The extra time lets the customers walk out, and would also let a repeated charge show.
        // The carts come to 6, 4 and 3, which make 13.
        host.Run(15);
        Assert.Equal((13, 3), (Takings, Sales));
        Assert.Empty(Shoppers);
    }

    /// <summary>
    /// The only lane cannot be boxed up, and neither can a lane with a cashier while another
    /// exists. Only a free lane out of two can, which leaves one lane and one furniture box in the
    /// save.
    /// </summary>
    [Theory]
    [InlineData(1, false, false)]
    [InlineData(2, true, false)]
    [InlineData(2, false, true)]
    public void TheKeyBoxesUpALaneOnlyWhereTheButtonWould(int lanes, bool withAdvertisedCashier, bool isBoxed)
    {
        using var host = Open(save =>
        {
            new[] { StoreLayout.FirstLane, SecondLane }.Take(lanes).ToList().ForEach(save.AddLane);
            save.Employees.CashiersData.AddRange(withAdvertisedCashier ? [0] : []);
        });
        host.Player.WalkTo(Lane.Transform.PointToWorld(new Vector3(-0.7f, 0, 1.4f)));
        host.Player.LookAt(Lane);
        host.Player.Lift();
        Assert.Equal(Checkout.State.PLACING, Lane.CurrentState);

        host.Player.Press(Key.C);
        host.Run(1);

        Assert.Equal(isBoxed ? lanes - 1 : lanes, SaveManager.Instance.Progression.CheckoutDatas.Count);
        Assert.Equal(isBoxed ? 1 : 0, SaveManager.Instance.Progression.FurnitureBoxDatas.Count);
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void ABoughtLaneIsUnpackedPlacedAndSavedAndAClosedOneStaysClosed()
    {
        using var host = Open();
        Lane.CustomInteract();
        host.Player.PickUp(Stockroom.AddFurnitureBox(FurnitureId.Checkout, new Vector3(4, 0, 1.5f)));
        host.Player.WalkTo(new Vector3(4, 0, 1.5f));
        host.Player.LookAt(new Vector3(4, 0, 4));
        // Unpacking and placing take several uses, so the loop goes on until the player's hands
        // are free and gives up after four.
        for (var click = 0; click < 4 && PlayerInteraction.Instance.InInteraction; click++)
        {
            host.Player.Use();
            host.Run(1);
        }

        Assert.False(PlayerInteraction.Instance.InInteraction);
        var place = CheckoutManager.Instance.Checkouts[1].Transform.Position;
        host.CrashAndRestart();
        // The lanes are fetched again because the restart builds new ones. Only the place noted
        // before it carries over for comparison.
        var lanes = CheckoutManager.Instance.Checkouts;
        Assert.Equal([Checkout.State.CLOSED, Checkout.State.IDLE], lanes.Select(lane => lane.CurrentState));
        Assert.Equal(place, lanes[1].Transform.Position);
    }

    [Fact]
    public void ClosingTheLaneOnTheLastQueueOfTheNightLetsTheDayEnd()
    {
        using var host = Open(save =>
        {
            save.AddBuyer((Pasta, 1, 3));
            save.SetClock(day: 3, hour: 21, minute: 40);
        });
        host.RunUntil(() => DayCycleManager.Instance.m_EndOfDay);
        host.Run(1);
        // The day is over, but a customer is still in the queue, so finishing must not be offered
        // yet.
        Assert.False(OnScreen.Shows("Finish the day"));

        Lane.CustomInteract();

        host.RunUntil(() => OnScreen.Shows("Finish the day"), 2);
    }

    /// <summary>
    /// The carts cost 6 and 4, the 10 that AssertBothPayOnce expects.
    /// </summary>
    private static void TwoBuyers(PreparedSave save)
    {
        save.AddBuyer((Pasta, 2, 3));
        save.AddBuyer((Soup, 1, 4));
    }

    private static void AssertBothPayOnce(TestHost host)
    {
        host.Player.ServeCustomer(Lane);
        host.Player.ServeCustomer(Lane);
        // The customers get time to leave before the counts are read, so a late second payment
        // would be caught too.
        host.Run(15);

        Assert.Equal(10, Takings, 3);
        Assert.Equal((2, 2), (Sales, Figures.TotalCustomerCount));
        Assert.False(Lane.IsCustomerCheckingOut);
        Assert.Empty(host.Errors);
    }
}
