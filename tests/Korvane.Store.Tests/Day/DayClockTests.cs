/*
 * Runs the store's day against the clock: opening, full hours, closing, the sky at the start and
 * the return after a kill. A day covers the 14 hours from 8 AM to 10 PM in nine minutes of play,
 * about 93 game seconds for each second, and does not begin to move before the sign opens the
 * store. The clock and the sign are looked up on each use, so they stay valid after a restart.
 */
namespace Korvane.Store.Tests;

public sealed class DayClockTests
{
    private static DayCycleManager Clock => DayCycleManager.Instance;

    private static StoreStatusSign Sign => Scene.Current.Find<StoreStatusSign>()!;

    [Fact]
    public void ADayWaitsForTheStoreToOpenClosesItAtNineAndStopsAtItsEnd()
    {
        using var host = TestHost.InStore();
        List<string> hours = [];
        Clock.OnFullHour += () =>
            hours.Add($"{Clock.CurrentHour}{(Clock.AM ? "a" : "p")}{(StoreStatus.Instance.IsOpen ? "" : " closed")}");
        host.Run(2);
        Assert.True(OnScreen.Shows("DAY 01\n08:00AM"));

        float start = 0;
        // Keeps the moment of opening; the closing at nine raises the event too and must not
        // overwrite it.
        StoreStatus.Instance.onStoreStatusChaned += isOpen => start = isOpen ? GameTime.Now : start;
        host.Player.Approach(Sign);
        host.Player.Use(Sign);
        CustomerManager.Instance.CanSpawnCustomer = false;
        // Coarse steps shorten the long run, and the tolerance of one second below leaves room for
        // them.
        host.FrameSeconds = 0.25f;
        host.RunUntil(() => Clock.m_NextDayInteraction.Enabled, seconds: 600);

        Assert.Equal(9 * 60, GameTime.Now - start, 1.0);
        // Eight is missing because the day starts on it, and a repeated report of an hour counts
        // once.
        Assert.Equal("9a 10a 11a 12p 1p 2p 3p 4p 5p 6p 7p 8p 9p closed 10p closed", string.Join(' ', hours.Distinct()));
        Assert.True(StoreLightManager.Instance.TurnOn);
        host.Player.Use(Sign);
        host.Run(1);
        Assert.False(StoreStatus.Instance.IsOpen);
        Assert.True(OnScreen.Shows("The store stays closed from 9 PM."));
        Assert.True(OnScreen.Shows("DAY 01\n10:00PM"));
    }

    /// <summary>What the store's sun lights is drawn ahead in the light of that hour, and kept only if the start sets the same.</summary>
    [Theory]
    [InlineData("15:40")]
    [InlineData("09:05")]
    [InlineData("12:30")]
    [InlineData("no clock")]
    [InlineData("a damaged clock")]
    public void TheSkyOfAStoreThatWaitsToComeInShowsTheHourThatItsStartSets(string saved)
    {
        using var host = new TestHost().WithoutAdverts().WithSave(save =>
        {
            // The last two rows are no times and save no clock here; the damaged one gets its
            // three bytes below.
            if (TimeSpan.TryParse(saved, out var time))
            {
                save.SetClock(day: 3, time.Hours, time.Minutes);
            }
        });
        if (saved == "a damaged clock")
        {
            File.WriteAllBytes(Path.Join(host.Folder, SaveManager.DateTimeFile), [1, 2, 3]);
            host.Expect("Couldn't read /DateTime.es3");
        }

        host.Launch().RunUntil(() => SceneDirector.Upcoming.Count > 0);
        var sky = SceneDirector.Upcoming.SelectMany(root => root.GetAllBelow<Sky>(includeInactive: true)).Single();
        SceneDirector.Upcoming.SelectMany(root => root.GetAllBelow<DayCycleManager>(includeInactive: true)).Single()
            .ShowSavedHourAhead();
        var foreseen = sky.Time;

        host.RunUntil(() => Scene.Current.Name == SceneNames.Store);
        Assert.Equal(foreseen, sky.Time);
    }

    [Theory]
    [InlineData(12, 15)]
    [InlineData(15, 40)]
    public void ARestartResumesTheSameStoreWithinTwoMinutes(int hour, int minute)
    {
        using var host = TestHost.InStore(save => save.SetClock(day: 4, hour, minute));
        Sign.InstantInteract();
        MoneyManager.Instance.MoneyTransition(12.5f, MoneyManager.TransitionType.BONUS);
        StoreLevelManager.Instance.AddPoint(20);
        host.Run(5);
        float before = Clock.CurrentTime;
        // CurrentTime counts seconds from 8 AM: for 12:15 the limit is 4 * 3600 + 20 * 60 = 15600,
        // passed because five seconds of play are worth nearly eight minutes.
        Assert.True(before > (hour - 8) * 3600 + (minute + 5) * 60);

        host.Kill();
        host.Boot();
        host.Launch().RunUntil(() => Scene.Current.Name == SceneNames.Store);

        // Measured in game seconds, so the kill may cost little more than one second of play, and
        // the clock may not come back ahead.
        Assert.InRange(before - Clock.CurrentTime, 0, 120);
        Assert.Equal((4, 62.5f, 20), (Clock.CurrentDay, MoneyManager.Instance.Money, StoreLevelManager.Instance.CurrentPoint));
        Assert.True(StoreStatus.Instance.IsOpen);
        Assert.True(Scene.Current.Find<OpenCloseSignAnimation>()!.m_OpenSign.IsActive);
    }
}
