/*
 * Runs each advert offer through the same two rounds: ask and close the advert early, which must
 * grant nothing, then ask again and watch it, which must grant the reward. CloseEarlyThenWatch
 * holds that sequence, and each test gives it a way to ask and a condition that tells whether the
 * reward came. ClickHud does the asking for offers that sit on the HUD. Checks after it cover what
 * else the reward should or should not do.
 */
namespace Korvane.Store.Tests;

/// <summary>What the HUD and its popups give for an advert: once it is watched, and not when it is closed early.</summary>
public sealed class HudAdvertTests : IDisposable
{
    private const float Savings = 1000;
    private const float BetweenAdverts = 6;

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so the host is started afresh every
    /// time and Dispose ends it.
    /// </summary>
    private readonly TestHost host = new TestHost().WithoutAdverts(keepRewarded: true).WithSave(save =>
    {
        (save.Progression.Money, save.Progression.Energy) = (Savings, 0);
        // The cashier is not offered on the first day, so the clock has to be past it.
        save.SetClock(day: 3);
    }).Start();

    private static IngameScreen Hud => IngameScreen.Instance;

    public void Dispose() => host.Dispose();

    [Fact]
    public void TheProfitBonusShowsItsTimeInPlaceOfItsButtonUntilItEnds()
    {
        CloseEarlyThenWatch(() => ClickHud("+20%"), isGranted: () => Hud.moneyBgTimer.IsActive);
        // The prefix accepts 04:50 to 04:59, a bonus of five minutes that has only just begun;
        // running 300 more ends it.
        Assert.StartsWith("(+20%) 04:5", Hud.moneyTimerText.PlainText);
        Assert.False(Hud.bonusProfitBtn.Owner.IsActive);

        host.Run(300);
        Assert.Equal((false, true), (Hud.moneyBgTimer.IsActive, Hud.bonusProfitBtn.Owner.IsActive));
    }

    [Fact]
    public void AnOrderIsDeliveredAtOnce()
    {
        host.Player.Order(ProductLicenseManager.Instance.UnlockedProducts[0], 8);

        CloseEarlyThenWatch(() => ClickHud("Speed up for an advert"), isGranted: () => Scene.Current.FindAll<Box>().Count > 0);

        Assert.Equal((8, false), (Scene.Current.FindAll<Box>().Count, Hud.InfoShipping.root.IsActive));
        Assert.Contains("ads_reward_speed_up_shipping", host.AnalyticsEvents);
    }

    [Fact]
    public void TooLittleEnergyForASpeedUpIsToppedUp()
    {
        host.Player.Order(ProductLicenseManager.Instance.UnlockedProducts[0], 8);

        CloseEarlyThenWatch(
            () => ClickHud("Speed up for energy", then: "Watch"), isGranted: () => MoneyManager.Instance.Energy == 12);

        // The advert pays only the energy, from 0 to 12; the order is still on its way.
        Assert.True(Hud.InfoShipping.root.IsActive);
    }

    [Fact]
    public void TheFreeCashierGoesToALane()
    {
        Hud.ActiveHireCashierAds(true);

        CloseEarlyThenWatch(
            () => ClickHud("Cashier", then: "Hire"), () => host.AnalyticsEvents.Contains("hire_cashier_by_button"));

        // The event comes at once, but the cashier may reach the lane later, so this waits.
        host.RunUntil(() => CheckoutManager.Instance.Checkouts[0].HasCashier);
    }

    [Fact]
    public void ALaterRenameIsSaved()
    {
        InfoStore.Instance.InstantInteract();
        host.Run(0.5f);
        host.Player.TypeInto(OnScreen.Control<UiTextField>("Store name"), "Deli");

        // The sign shows the name as it is typed; what the advert grants is keeping it.
        CloseEarlyThenWatch(() => host.Player.Click("Rename"), isGranted: () => SaveManager.Instance.Settings.NameStore == "Deli");

        Assert.False(OnScreen.Offers("Rename"));
        // A restart shows that the name comes from the save and not from the sign's earlier text.
        host.Restart();
        Assert.Equal("Deli", InfoStore.Instance.nameStoreTxt.Text);
    }

    [Fact]
    public void ALevelPaysDoubleAndNothingMore()
    {
        var popup = Scene.Current.Find<LevelUpPopup>()!;
        // One point more than required, to be past the threshold for level 2.
        StoreLevelManager.Instance.AddPoint(StoreLevelManager.Instance.NextLevelRequirement + 1);
        var money = StoreLevelManager.Instance.GetRewardsByLevel(2)![0].Value;

        CloseEarlyThenWatch(() => host.Player.Click("Claim double"), isGranted: () => !popup.root.IsActive);
        // Claiming again after the popup has closed must add nothing: with a reward of 50, the
        // balance is 1100 and not more.
        popup.ClaimReward();

        Assert.Equal(Savings + 2 * money, MoneyManager.Instance.Money);
    }

    /// <summary>
    /// Calls ask twice, so it must work again after a closed advert. The condition must be false
    /// until the reward is given, and true within two steps of watching.
    /// </summary>
    private void CloseEarlyThenWatch(Action ask, Func<bool> isGranted)
    {
        host.Run(0.5f);
        ask();
        host.Player.CloseAdvert();
        host.Run(BetweenAdverts);
        Assert.False(isGranted());

        ask();
        host.Player.WatchAdvert();
        host.Step(2);
        Assert.True(isGranted());
    }

    private void ClickHud(string button, string? then = null)
    {
        // Tab is pressed only while the mouse is locked, as the second round may find it already
        // free.
        if (Mouse.IsLocked)
        {
            host.Player.Press(Key.Tab);
        }

        host.Player.Click(button);
        if (then is not null)
        {
            host.Player.Click(then);
        }
    }
}
