/*
 * Checks the shipping panel: the energy price of a speed-up, the countdown of queued orders and
 * the delivery at its end. Tests that need real boxes order through the player, while the others
 * call OwnOrders first and open the panel with carts nobody paid for. Panel looks up the screen's
 * current component at each use, so after OwnOrders it means the replacement.
 */
namespace Korvane.Store.Tests;

public sealed class ShippingTests
{
    private static InfoShipping Panel => IngameScreen.Instance.InfoShipping;

    private static int Delivered => Scene.Current.FindAll<Box>().Count;

    private static int SomeProduct => ProductLicenseManager.Instance.UnlockedProducts[0];

    /// <summary>
    /// The waits pin both sides of a price step: 24.9 seconds cost 3 and 25 cost 4. The last two
    /// cases differ only in the switch, which holds the price for 300 seconds at 6 instead of 11.
    /// </summary>
    [Theory]
    [InlineData(-0.1f, true, 1)]
    [InlineData(0, true, 2)]
    [InlineData(24.9f, true, 3)]
    [InlineData(25, true, 4)]
    [InlineData(300, true, 6)]
    [InlineData(300, false, 11)]
    public void TheSpeedUpCostsMoreTheLongerTheWait(float seconds, bool capped, int price)
    {
        using var host = new HeadlessHost();
        ABTestConfigure.CFShippingOptimize = capped;

        Assert.Equal(price, InfoShipping.GetPriceEnergy(seconds));
    }

    [Fact]
    public void OrdersCountDownOneAfterAnotherStandStillInThePauseAndNeverReadBelowZero()
    {
        using var host = TestHost.InStore(save => save.Progression.Money = 1000);
        var boxes = Delivered;
        host.Player.Order(SomeProduct, 3);
        host.Player.Order(SomeProduct, 2);

        host.Player.Press(Key.Escape);
        var paused = Panel.timeCountdownText.Text;
        host.Run(3);
        Assert.Equal(paused, Panel.timeCountdownText.Text);
        host.Player.Click("Continue");

        // The check hangs on the host's steps from here on, so a minus sign that shows only
        // briefly between two orders also fails the test.
        host.Stepped += () => Assert.DoesNotContain("-", Panel.timeCountdownText.Text);
        host.RunUntil(() => Delivered > boxes, 300);
        // Only the first order's three boxes are there and the panel stays up for the second,
        // which shows that the orders run in turn and not side by side.
        Assert.Equal((boxes + 3, true), (Delivered, Panel.root.IsActive));
        host.RunUntil(() => !Panel.root.IsActive, 300);
        Assert.Equal(boxes + 5, Delivered);
    }

    [Fact]
    public void ExactlyEnoughEnergyDeliversAtOnceAndTooLittleOnlyAsks()
    {
        using var host = TestHost.InStore(save => save.Progression.Energy = 4);
        var deliveries = OwnOrders();
        Panel.Open(40, new());
        host.Run(1);
        host.Player.Press(Key.Tab);

        host.Player.Click("Speed up for energy");
        Assert.Equal((0, 1), (MoneyManager.Instance.Energy, deliveries.Count));

        // The energy is used up by now, so this speed-up is refused. The order keeps its own
        // countdown, and the 41 seconds below outlast its 40.
        Panel.Open(40, new());
        host.Run(1);
        host.Player.Click("Speed up for energy");
        Assert.True(OnScreen.Shows("Not enough energy"));
        host.Run(41);
        Assert.Equal(2, deliveries.Count);
    }

    [Fact]
    public void TheOrderBehindOneThatTookNoTimeCanBeSpedUpAndArrivesOnlyOnce()
    {
        using var host = TestHost.InStore();
        MarketShoppingCart.CartData instant = new(), next = new();
        var deliveries = OwnOrders();
        var reports = 0;
        Panel.OnAutoSaveTimeShipping += _ => reports++;
        // The next order is opened from inside the completion of the first, while the panel is
        // still busy with it. OwnOrders subscribed earlier, so the first order is already in the
        // list by then.
        Panel.OnShippingCompleted += order =>
        {
            if (order == instant)
            {
                Panel.Open(5, next);
            }
        };

        Panel.Open(0, instant);
        host.Run(2.5f);
        Panel.SpeedUpByEnergy();
        // The run is longer than what was left of the five seconds, so a countdown that survived
        // the speed-up would deliver a second time and show in the list.
        host.Run(5);

        Assert.Equal([instant, next], deliveries);
        Assert.Equal(2, reports);
    }

    /// <summary>Takes the market off the panel, so that it can be given orders that nobody bought.</summary>
    private static List<MarketShoppingCart.CartData> OwnOrders()
    {
        List<MarketShoppingCart.CartData> deliveries = [];
        var old = Panel;
        // Both components share the same buttons. Without this, a click would also reach the old
        // panel's handlers.
        old.SpeedUpEnergyBtn.RemoveAllListeners();
        old.SpeedUpWatchAdsBtn.RemoveAllListeners();
        IngameScreen.Instance.infoShipping = old.Owner.Add(new InfoShipping
        {
            root = old.root,
            animator = old.animator,
            hand = old.hand,
            SpeedUpEnergyBtn = old.SpeedUpEnergyBtn,
            SpeedUpWatchAdsBtn = old.SpeedUpWatchAdsBtn,
            amountEnergyText = old.amountEnergyText,
            timeCountdownText = old.timeCountdownText,
        });
        Panel.OnShippingCompleted += deliveries.Add;
        return deliveries;
    }
}
