/*
 * Checks the report that closes a day: its figures, the bonus for an advert, the step into the
 * next morning and the end of the game in debt. AtDayEnd starts a save at 21:59 and runs until the
 * next-day interaction is enabled; OpenReport then presses N and waits. Some tests click as the
 * player would and then call the report's methods directly, to show that a repeated call has no
 * second effect.
 */
using static Korvane.Store.MoneyManager.TransitionType;

namespace Korvane.Store.Tests;

public sealed class DayReportTests
{
    private static DayCycleManager Clock => DayCycleManager.Instance;

    private static DailyStatisticsScreen Report => DailyStatisticsScreen.Instance;

    private static MoneyManager Till => MoneyManager.Instance;

    [Fact]
    public void TheReportShowsTheDaysFiguresAndItsButtonEndsOneDay()
    {
        using var host = AtDayEnd();
        // Booked before the report opens: 50 + 45.50 - 30 - 10 leaves the balance of 55.50, and
        // 13.65 is three tenths of the income.
        Till.MoneyTransition(45.5f, CHECKOUT_INCOME);
        Till.MoneyTransition(-30, RENT);
        Till.MoneyTransition(-10, UPGRADE_COSTS);
        int daysFinished = 0;
        Clock.OnDayFinished += () => daysFinished++;

        OpenReport(host);

        UiText[] lines = [Report.m_CheckoutIncomeText, Report.totalSpendingText, Report.m_TotalProfitText, Report.m_BalanceText];
        Assert.Equal(["+45.50$", "-40.00$", "+35.50$", "+55.50$"], lines.Select(line => line.PlainText));
        Assert.True(OnScreen.Shows("+$13.65"));

        host.Player.Click("Start next day");
        // A second call straight after the click must not end another day, which daysFinished and
        // the day number show.
        Report.StartNextDay();
        host.Run(1);

        Assert.Equal((1, 2, 8), (daysFinished, Clock.CurrentDay, Clock.CurrentHour));
        Assert.Equal(0, DailyStatisticsManager.Instance.DailyStatisticsData.CheckoutIncome);
        Assert.False(OnScreen.Shows("Start next day"));
        host.Restart();
        Assert.Equal(2, Clock.CurrentDay);
    }

    [Fact]
    public void TheReportsIncomeIsWhatTheTillsTookInTheEvening()
    {
        using var host = new TestHost().WithoutAdverts().WithSave(save =>
        {
            FullStore.Prepare(save, units: 600);
            save.SetClock(day: 24, hour: 20, minute: 30);
        }).Start();
        // Taken after the start, so that only the evening's payments make the difference.
        float opening = Till.Money;
        host.RunUntil(() => Clock.m_NextDayInteraction.Enabled, seconds: 240);

        // A busy self-checkout's gift is booked with its takings.
        host.Player.AnswerPopups();
        float takings = Till.Money - opening;
        OpenReport(host);

        Assert.True(takings > 0, "Nobody paid at the tills.");
        // The text shows cents only, hence the tolerance of just over one.
        Assert.Equal(takings, Report.m_CheckoutIncomeText.PlainText.TryParseToFloat(), 0.011);
        Assert.Equal(Till.Money, Report.m_BalanceText.PlainText.TryParseToFloat(), 0.011);
    }

    [Fact]
    public void TheSecondDayBeginsWithItsGiftsAndThePlayerCanWalk()
    {
        using var host = AtDayEnd();
        OpenReport(host);
        host.Player.Click("Start next day");

        // The popups come one after another in this order, and each gets a second to appear.
        foreach (string answer in (string[])["Got it", "Open", "Great!", "Collect"])
        {
            host.Run(1);
            host.Player.Click(answer);
        }

        host.Run(1);
        Vector3 start = host.Player.Position;
        host.Player.Hold(Key.W, 0.5f);

        Assert.True(Vector3.Distance(start, host.Player.Position) > 0.5f);
        // The gifts bring 500 on top of the 50 at the start.
        Assert.Equal((550, true, true), (Till.Money, StoreStatus.Instance.IsOpen, Clock.isDayCycle));
    }

    [Fact]
    public void TheBonusIsPaidOnceForEachDayEnd()
    {
        using var host = AtDayEnd(save => save.SetClock(day: 3, hour: 21, minute: 59));
        OpenReport(host);
        host.Player.Click("Watch for a bonus");
        host.Player.WatchAdvert();
        Assert.Equal((70, "+20.00$"), (Till.Money, Report.bonusText.PlainText));

        // Long enough for the next advert to be ready.
        host.Run(10);
        // Repeating the day's end must not renew the offer, and the direct calls that follow go
        // round the disabled button to show that nothing more is paid.
        Report.OnDayFinished();
        Assert.False(Report.bonusByWatchAdsBtn.CanBeUsed);
        Report.WatchAdsGiveBonus();
        host.Player.Click("Start next day");
        Report.WatchAdsGiveBonus();
        host.Player.WatchAnyAdvert();
        Assert.Equal(70, Till.Money);

        host.Run(1);
        host.Player.Click("Not yet");
        host.Run(1);
        host.Player.Click("No thanks");
        // Shortens the new day to a fraction of a second, so that its end comes at once and a
        // fresh bonus can be offered.
        Clock.m_DayDurationInRealtime = 0.1f;
        Clock.StartDayCycle();
        host.RunUntil(() => Clock.m_NextDayInteraction.Enabled);
        OpenReport(host);
        Assert.Equal((true, ""), (OnScreen.Offers("Watch for a bonus"), Report.bonusText.Text));
    }

    [Fact]
    public void ARentThatIsPaidInTheMorningCountsTowardsTheNewDay()
    {
        using var host = AtDayEnd(save => save.Expenses.Rents.Add(new PlayerPaymentData { Date = -10, Amount = 30 }));
        OpenReport(host);

        host.Player.Click("Start next day");

        // The rent is charged after the figures are reset, or it would be missing from the new
        // day's costs.
        Assert.Equal(-30, DailyStatisticsManager.Instance.DailyStatisticsData.RentCosts);
    }

    [Fact]
    public void ADayThatEndsInDebtOffersOnlyANewGameWhichStartsClean()
    {
        using var host = AtDayEnd(save => (save.Progression.Money, save.Progression.CurrentStoreLevel) = (-0.5f, 6));

        OpenReport(host);
        host.Player.Press(Key.N);
        Report.OnDayFinished();
        Report.StartNextDay();
        // Like the calls above, this tries to move a lost game on; the shown balance must stay at
        // -0.50$ and no save file may come back.
        Till.MoneyTransition(5, CHECKOUT_INCOME);
        host.Run(2);

        Assert.False(OnScreen.Offers("Start next day"));
        Assert.False(Report.bonusByWatchAdsBtn.CanBeUsed);
        Assert.Equal(("-0.50$", 1), (Report.m_BalanceText.PlainText, Clock.CurrentDay));
        Assert.Empty(DataFolder.List("*.es3").Except(["eventLog.es3"]));

        host.Player.Click("Start a new game");
        host.Run(1);

        Assert.Equal((50, 1, 8), (Till.Money, StoreLevelManager.Instance.CurrentLevel, Clock.CurrentHour));
    }

    private static TestHost AtDayEnd(Action<PreparedSave>? prepare = null)
    {
        var host = new TestHost().WithoutAdverts(keepRewarded: true).WithSave(save =>
        {
            save.SetClock(day: 1, hour: 21, minute: 59);
            // Comes last, so a test can replace the day and the hour.
            prepare?.Invoke(save);
        }).Start();
        host.RunUntil(() => Clock.m_NextDayInteraction.Enabled);
        return host;
    }

    private static void OpenReport(TestHost host)
    {
        host.Player.Press(Key.N);
        // Gives the report time to open before its texts are read.
        host.Run(2);
    }
}
