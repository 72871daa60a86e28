namespace Korvane.Store.Tests;

public sealed class LevelUpTests
{
    private static LevelUpPopup Popup => Scene.Current.Find<LevelUpPopup>()!;

    private static (float Money, int Energy) Wallet => (MoneyManager.Instance.Money, MoneyManager.Instance.Energy);

    [Fact]
    public void Two_levels_at_once_are_shown_in_turn_and_each_is_paid_once()
    {
        using var host = TestHost.InStore(save => (save.Progression.Money, save.Progression.Energy) = (1000, 0));
        LevelUp();
        LevelUp();
        host.Run(0.5f);

        Assert.Equal("2", Popup.levelText!.Text);
        host.Player.Click("Claim");
        Assert.Equal((1000 + Worth(2, Enums.ETypeReward.Money), Worth(2, Enums.ETypeReward.Energy)), Wallet);

        Assert.Equal("3", Popup.levelText.Text);
        host.Player.Click("Claim");
        Popup.ClaimReward();
        Assert.Equal(1000 + Worth(2, Enums.ETypeReward.Money) + Worth(3, Enums.ETypeReward.Money), Wallet.Money);
        Assert.False(Popup.root.IsActive);
    }

    [Fact]
    public void A_refused_advert_leaves_the_rewards_to_be_claimed()
    {
        using var host = TestHost.InStore(save => save.Progression.Money = 1000);
        LevelUp();
        host.Run(0.5f);

        host.Player.Click("Claim double");
        Assert.Equal(1000, Wallet.Money);
        host.Player.Click("Claim");

        Assert.Equal(1000 + Worth(2, Enums.ETypeReward.Money), Wallet.Money);
    }

    private static void LevelUp() => StoreLevelManager.Instance.AddPoint(StoreLevelManager.Instance.NextLevelRequirement + 1);

    private static int Worth(int level, Enums.ETypeReward kind) => StoreLevelManager.Instance.GetRewardsByLevel(level)!
        .Where(reward => reward.TypeReward == kind).Sum(reward => reward.Value * reward.Amount);
}
