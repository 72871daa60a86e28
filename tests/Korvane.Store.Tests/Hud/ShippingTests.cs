namespace Korvane.Store.Tests;

public sealed class ShippingTests
{
    private static InfoShipping Panel => IngameScreen.Instance.InfoShipping;

    private static int Delivered => Scene.Current.FindAll<Box>().Count;

    private static int SomeProduct => ProductLicenseManager.Instance.UnlockedProducts[0];

    [Theory]
    [InlineData(-0.1f, true, 1)]
    [InlineData(0, true, 2)]
    [InlineData(24.9f, true, 3)]
    [InlineData(25, true, 4)]
    [InlineData(300, true, 6)]
    [InlineData(300, false, 11)]
    public void The_speed_up_costs_more_the_longer_the_wait(float seconds, bool capped, int price)
    {
        using var host = new HeadlessHost();
        ABTestConfigure.CFShippingOptimize = capped;

        Assert.Equal(price, InfoShipping.GetPriceEnergy(seconds));
    }

    [Fact]
    public void Orders_count_down_one_after_another_stand_still_in_the_pause_and_never_read_below_zero()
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

        host.Stepped += () => Assert.DoesNotContain("-", Panel.timeCountdownText.Text);
        host.RunUntil(() => Delivered > boxes, 300);
        Assert.Equal((boxes + 3, true), (Delivered, Panel.root.IsActive));
        host.RunUntil(() => !Panel.root.IsActive, 300);
        Assert.Equal(boxes + 5, Delivered);
    }

    [Fact]
    public void Exactly_enough_energy_delivers_at_once_and_too_little_only_asks()
    {
        using var host = TestHost.InStore(save => save.Progression.Energy = 4);
        var deliveries = OwnOrders();
        Panel.Open(40, new());
        host.Run(1);
        host.Player.Press(Key.Tab);

        host.Player.Click("Speed up for energy");
        Assert.Equal((0, 1), (MoneyManager.Instance.Energy, deliveries.Count));

        Panel.Open(40, new());
        host.Run(1);
        host.Player.Click("Speed up for energy");
        Assert.True(OnScreen.Shows("Not enough energy"));
        host.Run(41);
        Assert.Equal(2, deliveries.Count);
    }

    [Fact]
    public void The_order_behind_one_that_took_no_time_can_be_sped_up_and_arrives_only_once()
    {
        using var host = TestHost.InStore();
        MarketShoppingCart.CartData instant = new(), next = new();
        var deliveries = OwnOrders();
        var reports = 0;
        Panel.OnAutoSaveTimeShipping += _ => reports++;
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
        host.Run(5);

        Assert.Equal([instant, next], deliveries);
        Assert.Equal(2, reports);
    }

    /// <summary>Takes the market off the panel, so that it can be given orders that nobody bought.</summary>
    private static List<MarketShoppingCart.CartData> OwnOrders()
    {
        List<MarketShoppingCart.CartData> deliveries = [];
        var old = Panel;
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
