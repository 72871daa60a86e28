/*
 * Checks the HUD and the start-up choices behind it: the first balance, the rating question, the
 * resolution, the shop button, box labels, the cashier's offer and the layout. Each test starts
 * its own host. Saves, preferences and remote values are set before Start where the start itself
 * reads them, and Restart or a scene load then shows what is kept.
 */
namespace Korvane.Store.Tests;

public sealed class HudTests
{
    private static IngameScreen Hud => IngameScreen.Instance;

    [Fact]
    public void TheFirstBonusReplacesTheStartingBalanceOnce()
    {
        using var host = new TestHost().WithoutAdverts().WithSave();
        // Without this key the next start counts as the first and gives the bonus.
        Preferences.Delete("bonus_money_first");
        host.Start();
        Assert.Equal(80, MoneyManager.Instance.Money);

        // 7 is neither the bonus nor the starting balance, so a second bonus after the restart
        // would show.
        MoneyManager.Instance.Money = 7;
        host.Restart();
        Assert.Equal(7, MoneyManager.Instance.Money);
    }

    [Fact]
    public void AStoreWhosePreferencesWereLostKeepsItsBalance()
    {
        using var host = new TestHost().WithoutAdverts().WithSave(save => save.Progression.Money = 3000);
        // The same missing key as on a first start, but with 3000 in the save: the balance stays,
        // and the key is written again.
        Preferences.Delete("bonus_money_first");
        host.Start();

        Assert.Equal(3000, MoneyManager.Instance.Money);
        Assert.True(Preferences.GetBool("bonus_money_first"));
        Assert.Contains(host.Log, entry => entry.Message.Contains("in place of the first-start bonus"));
    }

    [Fact]
    public void TheRateQuestionReturnsWithEveryStartUntilItIsAccepted()
    {
        using var host = new TestHost().WithoutAdverts().WithSave();
        Preferences.Delete("is_show_rate");

        // Three starts: the question is put off, comes back and is accepted, and is then gone.
        host.Start().Player.Click("Later");
        host.Restart().Player.Click("Rate");
        host.Restart();

        Assert.False(OnScreen.Offers("Rate"));
    }

    [Fact]
    public void TheResolutionIsReducedOnceARunHoweverOftenTheStoreIsLoaded()
    {
        using var host = new TestHost().WithoutAdverts().WithSave();
        host.Remote["cf_resolution_rate"] = 75;
        host.Start();
        Assert.Equal(0.75f, RenderSettings.Current.ResolutionScale);

        // The old manager is kept for comparison, as Find may still return it until the new scene
        // is in. A reduction applied twice would give 0.5625.
        var first = UIManager.Instance;
        SceneDirector.Load(SceneNames.Store);
        host.RunUntil(() => Scene.Current.Find<UIManager>() is { } again && again != first);

        Assert.Equal(0.75f, RenderSettings.Current.ResolutionScale);
    }

    [Fact]
    public void TheShopOpensTheBankFromAnywhereButNotWithABoxInHand()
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
        // Clicked directly, without freeing the mouse first, so that only the box in hand can stop
        // the shop from opening.
        Hud.storeBtn.Click();
        Assert.Equal([InteractionWarningType.CAN_NOT_OPEN_MARKET], warnings);
        Assert.False(PlayerInteraction.Instance.IsUsingComputer);
    }

    [Fact]
    public void AimingAtABoxNamesWhatIsInIt()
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
    public void TheCashierIsOfferedFromTheSecondDayAndNotDuringAPayment(int day, bool paying, bool offered)
    {
        using var host = TestHost.InStore(save => save.SetClock(day));
        // The payment has to be under way before the offer is made, as the offer is what must be
        // refused.
        Hud.ActivePayByCash(paying);

        Hud.ActiveHireCashierAds(true);

        Assert.Equal(offered, Hud.hireCashierBtn.Owner.IsActive);
    }

    [Fact]
    public void TheCommonLevelRisesInRealTime()
    {
        using var host = new TestHost().WithoutAdverts().WithSave();
        host.Remote["cf_time_delay_level_up_common"] = 30;
        host.Start().Player.Press(Key.Escape);
        var level = GameRes.LevelCommon();

        // Escape has paused the game, so only real time passes. 61 covers the rises at 30 and 60
        // and stops well before 90.
        host.Run(61);

        Assert.Equal(level + 2, GameRes.LevelCommon());
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1200)]
    [InlineData(1024, 768)]
    public void SlotsThatAreUsedTogetherNeverOverlapAndTheHudKeepsWithinThem(int width, int height)
    {
        using var host = new TestHost(screenSize: new Vector2(width, height)).WithoutAdverts().WithSave().Start();
        var canvas = Hud.baseCanvas;
        // Reads the slots from HudSlot's public fields, so a new one is tested without a change
        // here. Distinct drops fields with equal slots, which would count as overlapping each
        // other.
        var slots = typeof(HudSlot).GetFields().Select(field => (HudSlot)field.GetValue(null)!).Distinct()
            .Select(slot => canvas.Area().Filling(slot).ScreenRect).ToList();
        // Each slot overlaps itself, so exactly one match means that it overlaps no other.
        Assert.All(slots, slot => Assert.Single(slots, slot.Overlaps));

        // These parts are switched on together so that they are laid out and measured with the
        // rest.
        Hud.PayByCash.SetActive(true);
        Hud.PayByCard.SetActive(true);
        Hud.ActiveWarningCanNotEndTheDay(true);
        Hud.hireCashierBtn.Owner.SetActive(true);
        Hud.InfoShipping.root.SetActive(true);
        host.Run(1);
        var surfaces = canvas.Owner.GetAllBelow<UiImage>().Where(image => image.BlocksPointer).ToList();
        // Assert.All passes on an empty list, so there must be something to check.
        Assert.NotEmpty(surfaces);
        // A slot is grown by one pixel to forgive rounding. Images that do not block the pointer
        // may reach outside.
        Assert.All(surfaces, image => Assert.Contains(slots, slot => Encloses(slot.Grown(1), image.Rect.ScreenRect)));

        // For upright rectangles the two opposite corners are enough.
        static bool Encloses(Rect outer, Rect inner) => outer.Contains(inner.Min) && outer.Contains(inner.Max);
    }
}
