/*
 * Checks that bought orders survive restarts and crashes: each box arrives once, in order, and the
 * money agrees with it. The tests buy through the player, then restart the host after some time
 * away or boot a new one on files captured during the purchase. Delivered reads the boxes on the
 * map and SecondsLeft the saved countdown, so the two together show what has arrived and what is
 * still due.
 */
using static Korvane.Store.Tests.Office;

namespace Korvane.Store.Tests;

public sealed class OrderQueueTests
{
    /// <summary>What every order takes at the first store level.</summary>
    private const int OrderSeconds = 20;

    private static IEnumerable<int> Delivered => BoxManager.Instance.ListBoxInMap.Select(box => box.Data.ProductID);

    private static float SecondsLeft => SaveManager.Instance.LoadDataTimeShipping(SaveManager.ShippingFile).RemainingSeconds;

    /// <summary>
    /// Three orders of 20 seconds each are due after 20, 40 and 60 seconds, so 25 seconds away
    /// bring one and 45 bring two. The negative case turns the clock back, which must deliver
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(-3600, 0)]
    [InlineData(5, 0)]
    [InlineData(25, 1)]
    [InlineData(45, 2)]
    [InlineData(3600, 3)]
    public void OrdersThatArrivedWhileAwayAreDeliveredOnceAndTheNextResumes(int secondsAway, int arrived)
    {
        using var host = TestHost.InStore(save => save.Progression.Money = 500);
        int[] ordered = [Licensed(0).ID, Licensed(1).ID, Licensed(2).ID];
        Array.ForEach(ordered, id => host.Player.AddToCart(id));
        host.Player.Click("Buy");

        // Before the countdown's first report.
        var boughtAt = WallClock.Now;
        host.Restart(TimeSpan.FromSeconds(secondsAway));
        Assert.Equal(ordered[..arrived], Delivered);
        if (arrived < ordered.Length)
        {
            var passed = secondsAway < 0 ? 0 : (WallClock.Now - boughtAt).TotalSeconds;
            // After 25 seconds, with one order arrived, 2 × 20 − 25 = 15 seconds are left. The
            // tolerance absorbs the time that the restart itself takes.
            Assert.Equal((arrived + 1) * OrderSeconds - passed, SecondsLeft, tolerance: 3);
        }

        // A second start, after a crash, must not hand out the same boxes again.
        host.CrashAndRestart();
        host.FrameSeconds = 0.1f;
        host.Player.WaitForDeliveries();
        Assert.Equal(ordered, Delivered);
    }

    [Fact]
    public void AKillAtAnyWriteOfAPurchaseOrADeliveryFindsTheBoxesOnceAndTheMoneyWithThem()
    {
        const int boxes = 3;
        const float money = 500;
        using var host = TestHost.InStore(save => save.Progression.Money = money);
        var product = Licensed(0).ID;
        host.Player.AddToCart(product, boxes);
        var kills = new KillPoints(host);
        host.Player.BuyCart();
        var paid = money - Balance;
        host.Player.WaitForDeliveries();
        host.Run(1);
        // Recording stops before the hosts below start, so that only the purchase and the delivery
        // are examined.
        kills.IsOn = false;

        (int, float)[] either = [(0, money), (boxes, money - paid)];
        Assert.All(kills.All, kill =>
        {
            using var again = new TestHost().WithoutAdverts().BootOn(kill.Files).Start();
            // A box counts whether it is on the floor or still in a saved order. The sum must be 0
            // with the full balance or 3 with the price paid; any mixture means that goods or
            // money were lost or doubled.
            var queued = SaveManager.Instance.LoadOrders().Orders.SelectMany(order => order.ProductInCarts)
                .Where(line => line.FirstItemID == product).Sum(line => line.FirstItemCount);
            var found = (Delivered.Count(id => id == product) + queued, Balance);
            Assert.True(either.Contains(found), $"After a {kill}: boxes and balance {found}");
            Assert.Empty(Directory.GetFiles(again.Folder, "*.bad"));
        });
    }

    [Fact]
    public void ARewardThatComesAfterTheCountdownDeliversNothingMore()
    {
        using var host = TestHost.InStore(save => save.Progression.Money = 500);
        MarketShoppingCart.CartData? order = null;
        IngameScreen.Instance.infoShipping.OnShippingCompleted += completed => order = completed;
        host.Player.Order(Licensed(0).ID);
        host.Player.WaitForDeliveries();

        // Reports the same order as complete a second time, after its box has already been
        // delivered.
        Cart.OnShippingCompleted(order!);
        Assert.Single(Delivered);
    }
}
