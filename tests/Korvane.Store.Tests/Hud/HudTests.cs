namespace Korvane.Store.Tests;

public sealed class HudTests
{
    private static IngameScreen Hud => IngameScreen.Instance;

    [Fact]
    public void The_first_bonus_replaces_the_balance_once()
    {
        using var host = new TestHost().WithoutAdverts().WithSave(save => save.Progression.Money = 500);
        Preferences.Delete("bonus_money_first");
        host.Start();
        Assert.Equal(80, MoneyManager.Instance.Money);

        MoneyManager.Instance.Money = 7;
        host.Restart();
        Assert.Equal(7, MoneyManager.Instance.Money);
    }

    [Fact]
    public void The_rate_question_returns_with_every_start_until_it_is_accepted()
    {
        using var host = new TestHost().WithoutAdverts().WithSave();
        Preferences.Delete("is_show_rate");

        host.Start().Player.Click("Later");
        host.Restart().Player.Click("Rate");
        host.Restart();

        Assert.False(OnScreen.Offers("Rate"));
    }

    [Fact]
    public void The_shop_opens_the_bank_from_anywhere_but_not_with_a_box_in_hand()
    {
        using var host = TestHost.InStore();
        host.Player.Press(Key.Tab);
        host.Player.Click("Shop");
        host.RunUntil(() => ComputerScreen.Instance.isOpen);
        Assert.True(PlayerInteraction.Instance.IsUsingComputer);
        Assert.True(OnScreen.Offers("Loans"));
        host.Player.CloseComputer();

        var product = IDManager.Instance.Products[0];
        host.Player.PickUp(Stockroom.AddBox(product, new Vector3(4, 0.3f, -2)));
        Assert.True(OnScreen.Shows($"Box: {product.GridLayoutInBox.productCount} items"));
        List<InteractionWarningType> warnings = [];
        WarningSystem.Instance.onInteractionWarningRaised += (type, _) => warnings.Add(type);
        Hud.storeBtn.Click();
        Assert.Equal([InteractionWarningType.CAN_NOT_OPEN_MARKET], warnings);
        Assert.False(PlayerInteraction.Instance.IsUsingComputer);
    }

    [Fact]
    public void Aiming_at_a_box_names_what_is_in_it()
    {
        using var host = TestHost.InStore();
        var product = IDManager.Instance.Products[0];
        var box = Stockroom.AddBox(product, new Vector3(4, 0.3f, -2.5f));
        host.Run(1);

        host.Player.Approach(box);
        host.Step(3);
        Assert.Contains(product.ProductName, OnScreen.Texts);
        Assert.Contains($"{product.GridLayoutInBox.productCount}", OnScreen.Texts);

        host.Player.LookAt(new Vector3(4, 2, 20));
        host.Step(3);
        Assert.DoesNotContain(product.ProductName, OnScreen.Texts);
    }

    [Theory]
    [InlineData(1, false, false)]
    [InlineData(2, false, true)]
    [InlineData(2, true, false)]
    public void The_cashier_is_offered_from_the_second_day_and_not_during_a_payment(int day, bool paying, bool offered)
    {
        using var host = TestHost.InStore(save => save.SetClock(day));
        Hud.ActivePayByCash(paying);

        Hud.ActiveHireCashierAds(true);

        Assert.Equal(offered, Hud.hireCashierBtn.Owner.IsActive);
    }

    [Fact]
    public void The_common_level_rises_in_real_time()
    {
        using var host = new TestHost().WithoutAdverts().WithSave();
        host.Remote["cf_time_delay_level_up_common"] = 30;
        host.Start().Player.Press(Key.Escape);
        var level = GameRes.LevelCommon();

        host.Run(61);

        Assert.Equal(level + 2, GameRes.LevelCommon());
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1200)]
    [InlineData(1024, 768)]
    public void Slots_that_are_used_together_never_overlap_and_the_hud_keeps_within_them(int width, int height)
    {
        using var host = new TestHost(screenSize: new Vector2(width, height)).WithoutAdverts().WithSave().Start();
        var canvas = Hud.baseCanvas;
        var slots = typeof(HudSlot).GetFields().Select(field => (HudSlot)field.GetValue(null)!).Distinct()
            .Select(slot => canvas.Area().Filling(slot).ScreenRect).ToList();
        Assert.All(slots, slot => Assert.Single(slots, slot.Overlaps));

        Hud.PayByCash.SetActive(true);
        Hud.PayByCard.SetActive(true);
        Hud.ActiveWarningCanNotEndTheDay(true);
        Hud.hireCashierBtn.Owner.SetActive(true);
        Hud.InfoShipping.root.SetActive(true);
        host.Run(1);
        var surfaces = canvas.Owner.GetAllBelow<UiImage>().Where(image => image.BlocksPointer).ToList();
        Assert.NotEmpty(surfaces);
        Assert.All(surfaces, image => Assert.Contains(slots, slot => Encloses(slot.Grown(1), image.Rect.ScreenRect)));

        static bool Encloses(Rect outer, Rect inner) => outer.Contains(inner.Min) && outer.Contains(inner.Max);
    }
}
