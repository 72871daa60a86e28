/*
 * Checks that the readouts on the screen keep up with the store's figures: the balance and its
 * floating changes, the level bar, and the points label beside the level card. Each test changes a
 * figure through its manager, lets the game run and reads the interface.
 */
namespace Korvane.Store.Tests;

public sealed class ReadoutTests : IDisposable
{
    private readonly TestHost host = TestHost.InStore();

    public void Dispose() => host.Dispose();

    [Fact]
    public void TheMoneyReadoutFollowsTheBalanceIntoDebtAndFloatsEachChange()
    {
        var readout = Scene.Current.Find<MoneyText>()!;
        var label = readout.Require<UiText>();

        MoneyManager.Instance.MoneyTransition(-62.5f, MoneyManager.TransitionType.RENT);
        host.Step();
        // The store begins with 50, and 50 - 62.50 is -12.50.
        Assert.Equal(("$ -12.50", readout.m_NegativeBalanceColor), (label.PlainText, label.Color));
        Assert.True(OnScreen.Shows("-62.50$"));

        // Gives the first floating text time to vanish, as only the second may be showing below.
        host.Run(1.5f);
        MoneyManager.Instance.MoneyTransition(12.5f, MoneyManager.TransitionType.BONUS);
        host.Step();
        Assert.Equal(("$ 0.00", readout.m_PositiveBalanceColor), (label.PlainText, label.Color));
        Assert.Equal((true, false), (OnScreen.Shows("+12.50$"), OnScreen.Shows("-62.50$")));
    }

    [Fact]
    public void TheLevelBarRunsToItsEndBeforeItShowsTheNewLevel()
    {
        var (bar, levels) = (Scene.Current.Find<StorePointSlider>()!, StoreLevelManager.Instance);

        // Passes the requirement by 30; the 10 added while the bar is still moving make the 40
        // expected at the end.
        levels.AddPoint(levels.NextLevelRequirement + 30);
        host.Run(0.5f);
        levels.AddPoint(10);
        Assert.Equal("Store Level 1", bar.m_StoreLevelText.Text);
        host.Run(2);

        Assert.Equal("Store Level 2", bar.m_StoreLevelText.Text);
        Assert.Equal(40f / levels.NextLevelRequirement, bar.m_StorePointSlider.FillAmount, 0.001);
    }

    [Fact]
    public void AChangeInPointsRisesBesideTheLevelCardAndNeverOverIt()
    {
        var card = Scene.Current.Find<StorePointSlider>()!.Owner.Parent!.Get<UiRect>()!;
        StoreLevelManager.Instance.AddPoint(2);
        // The label moves, so it is checked at twelve moments over 1.2 seconds rather than once.
        for (var step = 0; step < 12; step++)
        {
            host.Run(0.1f);
            var change = OnScreen.All<UiText>().Single(text => text.Text == "+2 SP");
            Assert.False(change.Rect.ScreenRect.Overlaps(card.ScreenRect), $"{change.Rect.ScreenRect} on {card.ScreenRect}");
        }
    }
}
