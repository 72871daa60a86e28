/*
 * Checks what the level-up popup shows and pays, and that no reward is paid twice. Each test gains
 * levels by adding points, runs the host until the popup is up, claims by button and compares the
 * wallet with rewards summed from the level data. Direct calls to the claim methods stand for
 * claims that arrive when no more may be paid.
 */
namespace Korvane.Store.Tests;

public sealed class LevelUpTests
{
    private static LevelUpPopup Popup => Scene.Current.Find<LevelUpPopup>()!;

    private static (float Money, int Energy) Wallet => (MoneyManager.Instance.Money, MoneyManager.Instance.Energy);

    [Fact]
    public void TwoLevelsAtOnceAreShownInTurnAndEachIsPaidOnce()
    {
        using var host = TestHost.InStore(save => (save.Progression.Money, save.Progression.Energy) = (1000, 0));
        // Both levels are gained before the host runs, so the second has to wait behind the first.
        LevelUp();
        LevelUp();
        host.Run(0.5f);

        Assert.Equal("2", Popup.levelText!.Text);
        host.Player.Click("Claim");
        Assert.Equal((1000 + Worth(2, Enums.ETypeReward.Money), Worth(2, Enums.ETypeReward.Energy)), Wallet);

        Assert.Equal("3", Popup.levelText.Text);
        host.Player.Click("Claim");
        // Both levels are paid by now, so this extra claim must add nothing.
        Popup.ClaimReward();
        Assert.Equal(1000 + Worth(2, Enums.ETypeReward.Money) + Worth(3, Enums.ETypeReward.Money), Wallet.Money);
        Assert.False(Popup.root.IsActive);
    }

    [Fact]
    public void BeforeTheFirstLicenceTheMoneyIsRaisedToItsPriceAndTenMore()
    {
        using var host = TestHost.InStore(save => save.Progression.Money = 40);
        var price = ProductLicenseManager.Instance.m_Licenses[1].PurchasingCost;
        LevelUp();
        host.Run(0.5f);
        // With 40 in hand and a price of 100, the popup would offer 70, which brings the money to
        // 110, ten above the price.
        Assert.Contains($"{price - 40 + 10}", OnScreen.Texts);

        host.Player.Click("Claim");

        Assert.Equal(price + 10, Wallet.Money);
    }

    [Fact]
    public void ARefusedAdvertLeavesTheRewardsToBeClaimed()
    {
        using var host = TestHost.InStore(save => save.Progression.Money = 1000);
        LevelUp();
        host.Run(0.5f);

        host.Player.Click("Claim double");
        Assert.Equal(1000, Wallet.Money);
        host.Player.Click("Claim");

        Assert.Equal(1000 + Worth(2, Enums.ETypeReward.Money), Wallet.Money);
    }

    [Fact]
    public void AClaimIsPaidBeforeItsInterstitialAndNotAgainWhileThePopupWaitsForIt()
    {
        using var host = new TestHost().WithSave(save => save.Progression.Money = 1000).Start();
        host.Player.WatchAnyAdvert();
        host.Run(120);
        LevelUp();
        host.Run(0.5f);

        host.Player.Click("Claim");
        // Waits for the advert, so that the two direct claims below fall while the popup is still
        // active behind it.
        host.RunUntil(() => host.Player.SeesAdvert, 5);
        Popup.ClaimReward();
        Popup.ClaimX2Reward();
        Assert.Equal((1000 + Worth(2, Enums.ETypeReward.Money), true), (Wallet.Money, Popup.root.IsActive));

        host.Player.WatchAdvert();
        Assert.Equal((1000 + Worth(2, Enums.ETypeReward.Money), false), (Wallet.Money, Popup.root.IsActive));
    }

    /// <summary>
    /// Adds one point more than the next level requires.
    /// </summary>
    private static void LevelUp() => StoreLevelManager.Instance.AddPoint(StoreLevelManager.Instance.NextLevelRequirement + 1);

    /// <summary>
    /// Adds up value times amount, so two rewards of 50 count as 100. A kind that the level doesn't
    /// give counts as 0.
    /// </summary>
    private static int Worth(int level, Enums.ETypeReward kind) => StoreLevelManager.Instance.GetRewardsByLevel(level)!
        .Where(reward => reward.TypeReward == kind).Sum(reward => reward.Value * reward.Amount);
}
