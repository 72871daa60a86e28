/*
 * Checks a start from the splash to the first session: progress, consent, session and day counts,
 * the connection check, unfinished levels and the hold on app-open adverts. Most tests start the
 * SDK, act and restart it, since much of this depends on what the previous run stored. Callbacks
 * are subscribed between LaunchSdk and FinishSplash to hear what happens during the splash.
 */
namespace Korvane.Sdk.Tests;

public sealed class StartupTests : IDisposable
{
    private readonly TestHost host = new();

    private static SDKManager Sdk => SDKManager.Instance;

    public void Dispose() => host.Dispose();

    [Fact]
    public void TheSplashEndsOnceAfterTheStoresFirstFrameEvenIfThatFreezesTime()
    {
        var store = new FreezingStore();
        List<int> percents = [];
        host.Launch(scene => scene.Add(store));
        var label = Sdk.splashLoadingCtr!.txtFill;
        var hiddenWhile = new HashSet<bool>();
        host.Stepped += () =>
        {
            percents.Add(int.Parse(label.Text.TrimEnd('%')));
            // True when the world is hidden exactly while the splash exists. A single step in
            // which they disagree adds false to the set.
            hiddenWhile.Add(Screen.IsWorldHidden == Sdk.splashLoadingCtr.Exists());
        };

        host.FinishSplash().Run(1);

        Assert.Equal([true], hiddenWhile);
        Assert.False(Screen.IsWorldHidden);
        Assert.Equal(["started", "end of first frame", "splash ended"], store.Heard);
        // Sorting changes nothing, so the percentage never went back.
        Assert.Equal(percents.Order(), percents);
        // The bar's last value before 100 is 85.
        Assert.Equal([85, 100], percents.Distinct().TakeLast(2));
        Assert.False(Sdk.splashLoadingCtr.Exists());
        // The store's freeze is still in force, so the splash ended without scaled time and did
        // not reset it.
        Assert.Equal(0, GameTime.Scale);
    }

    /// <summary>
    /// 0 is raised to 2 seconds, 5 stays, and larger values are cut to the longest time. The
    /// largest int would show an overflow in the conversion.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(5, 5)]
    [InlineData(100_000, SplashLoadingCtr.LongestSeconds)]
    [InlineData(int.MaxValue, SplashLoadingCtr.LongestSeconds)]
    public void WithNoSceneToLoadTheSplashRunsItsStoredTimeWithinTwoAndFifteenSeconds(int stored, float seconds)
    {
        Preferences.SetInt("time_splash_scr", stored);
        host.LaunchSdk();
        // With index 0 no other scene is loaded, so the stored time alone sets the length and the
        // start scene stays.
        Sdk.IndexSceneLoading = 0;

        host.FinishSplash();

        Assert.InRange(GameTime.Now, seconds, seconds + 0.1f);
        Assert.Equal(StartScene.Name, Scene.Current.Name);
    }

    [Fact]
    public void TheConsentFormComesOnceAnInstallAlsoAfterAKill()
    {
        List<(int, string)> heard = [];
        host.ShowsConsentForm = true;
        host.LaunchSdk();
        GameAdsHelperBridge.CBRequestGDPR += (kind, text) => heard.Add((kind, text));

        host.FinishSplash().Player.Click("No, thanks");
        // The callback hears of the form twice, once when it is shown and once with the answer.
        Assert.Equal([(0, "shown"), (1, "0")], heard);
        Assert.False(OnScreen.Offers("No, thanks"));

        host.RestartSdk();
        Assert.False(OnScreen.Offers("No, thanks"));
    }

    [Fact]
    public void LoadingTheFirstSceneAgainCountsNoSecondStart()
    {
        host.StartSdk();
        var first = Sdk;

        SceneDirector.Load(StartScene.Name);
        host.Run(1);

        // The reloaded scene brings its own manager, which has to give way to the first.
        Assert.Same(first, Assert.Single(Scene.Current.FindAll<SDKManager>()));
        Assert.Single(host.Log, entry => entry.Message == "mysdk: fir Start 0");
        // A push still arrives after the reload, so the surviving manager is still listening.
        host.Services.Cloud.Push(new PushMessage("", "", new Dictionary<string, string>()));
        host.Run(0.2f);
        Assert.True(host.HasLogged("fir OnMessageReceived a new message"));
        host.RestartSdk();
        // Two real starts give 2; a counted reload would make it 3.
        Assert.Equal((2, 2), (Sdk.counSessionGame, APIHub.Instance.sectionLogin));
    }

    [Fact]
    public void ADayIsNewOnlyOnceAndTheRemindersAreHandedOverOnlyOnce()
    {
        List<bool> newDays = [];
        // The first start is a new day, the second is the same day and the third the next. Setting
        // the clock back two days does not count as new.
        foreach (var hoursAway in (int[])[0, 0, 24, -48])
        {
            host.RestartSdk(TimeSpan.FromHours(hoursAway)).Run(9);
            newDays.Add(Sdk.flagNewDay);
        }

        Assert.Equal([true, false, true, false], newDays);
        Assert.Single(host.Log, entry => entry.Message.StartsWith("device: notifications scheduled: [{\"id\":1,"));
    }

    /// <summary>
    /// Session 9 at level 49 passes; session 10 or level 50 is already too far.
    /// </summary>
    [Theory]
    [InlineData(9, 49, true)]
    [InlineData(10, 1, false)]
    [InlineData(1, 50, false)]
    public void OfflinePlayIsToleratedOnlyInEarlySessionsAtALowLevel(int session, int level, bool isAllowed)
    {
        // The start adds one to the stored count, so one less is stored.
        Preferences.SetInt(SDKManager.SessionCountKey, session - 1);
        host.StartSdk();
        GameRes.SetLevel(Level_type.Common, level);
        Assert.True(Sdk.checkConnection());
        host.Services.Device.IsNetworkReachable = false;

        Assert.Equal(isAllowed, Sdk.checkConnection("Oops", "Go online"));

        host.Run(0.5f);
        // When play is allowed the warning must be absent, so both sides are false.
        Assert.Equal(!isAllowed, OnScreen.Shows("Warning!") && OnScreen.Shows("Go online"));
        if (!isAllowed)
        {
            host.Player.Click("Close");
            Assert.False(OnScreen.Shows("Warning!"));
        }
    }

    [Fact]
    public void ALevelPlayLeftOpenIsClosedAtTheNextStart()
    {
        host.StartSdk();
        Sdk.onPlayGame(7, LevelPassStatus.PlayRe, "menu", "rush", TypeDif.Hard);
        // The restart cuts the run off without a goodbye, so the open level gets a step first.
        host.Step();

        host.RestartSdk();

        Assert.Equal(
            ["level_rush_007_play", "level_rush_007_playre", "level_rush_007_endother"],
            host.AnalyticsEvents.Where(name => name.StartsWith("level_")));
    }

    /// <summary>
    /// Staying, the hold lasts past 2 seconds and is over by 2.6. Leaving, five seconds away do not
    /// end it; it ends within 0.6 seconds of the return.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AClickOnAnAdvertHoldsAppOpenAdvertsUntilThePlayerIsBackOrHasStayed(bool leaves)
    {
        host.StartSdk();
        Sdk.onClickAd();
        host.Run(2);
        if (leaves)
        {
            Host.Current.Suspend();
            host.Run(5);
            Host.Current.Resume();
        }

        Assert.False(GameHelper.Instance.isAlowShowOpen);
        host.Run(0.6f);
        Assert.True(GameHelper.Instance.isAlowShowOpen);
    }

    /// <summary>
    /// Stands in for the game's first scene: it notes the order of events and stops time at the end
    /// of its first frame.
    /// </summary>
    private sealed class FreezingStore : Component
    {
        public List<string> Heard { get; } = [];

        protected override void WhenStarted()
        {
            Heard.Add("started");
            SDKManager.CBFinishloadDing += () => Heard.Add("splash ended");
            StartRoutine(Freeze());
        }

        private IEnumerable<Wait> Freeze()
        {
            yield return Wait.EndOfFrame;
            Heard.Add("end of first frame");
            GameTime.Scale = 0;
        }
    }
}
