/*
 * Checks when an interstitial may show, which network supplies it, and how the game is stopped and
 * resumed around it. Tests start the SDK with settings, ask for an advert, and compare the answer,
 * the adverts listed in Seen or the states given to AssertHeard. Request is a whole round that
 * also closes the advert and leaves time for the next load, so that a later refusal comes from a
 * rule and not from a missing advert.
 */
using static Korvane.Sdk.AD_State;

namespace Korvane.Sdk.Tests;

public sealed class InterstitialTests : AdvertTest
{
    [Fact]
    public void TheGameStandsStillAndSilentBehindAnInterstitialAndTheNextComesThirtySecondsAfterItsClose()
    {
        Start();
        Assert.True(AskForInterstitial());
        host.RunUntil(() => host.Player.SeesAdvert, 1);
        var gameTime = GameTime.Now;

        // Escape must not close the advert, which is still expected on screen 20 seconds later.
        host.Player.Press(Key.Escape);
        host.Run(20);
        // Game time stands still although Scale stays 1, so code that reads Scale cannot tell that
        // the game is stopped.
        Assert.Equal((gameTime, 1), (GameTime.Now, GameTime.Scale));
        Assert.True(host.Player.SeesAdvert && Mixer.Current.IsMuted && NeedsPointer.IsAnyOpen);

        host.Player.Click("Close advert");
        // The spacing counts from the close: 29.5 seconds are too few, and one more is enough.
        host.Run(29.5f);
        AssertHeard(AD_SHOW, AD_CLOSE);
        Assert.False(Host.Current.IsSuspended || Mixer.Current.IsMuted || NeedsPointer.IsAnyOpen);
        Assert.False(AskForInterstitial());
        host.Run(1);
        Assert.True(AskForInterstitial());
    }

    [Theory]
    [InlineData("""  "maskAdsStatus": 5  """, 1, false)]
    [InlineData("""  "fullLevelStart": 3  """, 2, false)]
    [InlineData("""  "fullLevelStart": 3  """, 3, true)]
    [InlineData("""  "fullSessionStart": 2  """, 1, false)]
    [InlineData("""  "fullTimeStart": 60  """, 1, false)]
    [InlineData("""  "fullTimeStart": 5  """, 1, true)]
    public void TheGatesDecideWhetherALoadedInterstitialShows(string settings, int level, bool shows)
    {
        Start(settings);
        // Loaded beforehand, so a refusal can come from the gate alone. A level equal to
        // fullLevelStart is let through.
        Adapter(NetworkId.LevelPlay).Load(AdFormat.Interstitial);
        host.Run(1);

        Assert.Equal(shows, AskForInterstitial(level));
    }

    [Theory]
    [InlineData(5, "+--+--")]
    [InlineData(6, "+-+-+-")]
    public void OnlyEveryNthRequestShowsAndALevelRangeIncludesItsEnd(int level, string expected)
    {
        // Level 5 is the end of the range 1 to 5 and shows one request in three. Level 6 is
        // outside it and uses the default of one in two. The zero spacing keeps time out of the
        // result.
        Start("""  "fullDeltatime": 0, "defaultFullNumover": 2, "interval_showfull": "1,5,3"  """);

        var pattern = string.Concat(expected.Select(_ => Request(level) ? '+' : '-'));

        Assert.Equal(expected, pattern);
    }

    [Fact]
    public void TheCircleTakesTurnsAndALevelRangeBringsItsOwnNetworks()
    {
        Start("""  "fullDeltatime": 0, "step_show_full": "cir:8,9#re:", "steplevel_showfull": "5;9;cir:10"  """);
        // Level 9 is the end of the range 5 to 9, which uses network 10 in place of the circle, so
        // that network gets an advert ready in advance.
        Adapter(NetworkId.AdmobLow).Load(AdFormat.Interstitial);
        host.Run(1);

        int[] levels = [1, 1, 1, 9];
        Assert.All(levels, level => Assert.True(Request(level)));

        Assert.Equal(["mytarget", "yandex", "mytarget", "admob-low"], Seen.Select(seen => seen.Split(' ')[0]));
    }

    [Fact]
    public void APlacementsRuleSwitchesItOffOrPicksAnImageAdvert()
    {
        // One key can list several placements separated by commas, and their names carry a "full_"
        // prefix that the request leaves out. Flag 0 switches them off, and flag 2 chooses the
        // image advert.
        host.Remote["cf_ads_placement"] = """{"full_off,full_off_too": {"flag": 0}, "full_image": {"flag": "2"}}""";
        Start();

        Assert.False(AskForInterstitial(placement: "off_too"));
        Assert.True(AskForInterstitial(placement: "image"));
        host.Run(4.5f);
        Assert.False(OnScreen.Offers("Close advert"));
        host.Run(1);
        Assert.True(OnScreen.Offers("Close advert"));
        Assert.Equal(["admob FullScreenNative"], Seen);
    }

    [Fact]
    public void AnImageAdvertStandsInWhileOnlyItsOwnSpacingHasPassed()
    {
        Start("""  "fullDeltatime": 60, "fullImgDeltatime": 20  """);
        Assert.True(Request(1));
        Assert.False(Request(1));

        // More than the 20 seconds an image advert needs have passed, but fewer than the 60 of a
        // normal one, so the image advert takes its place.
        host.Run(20);

        Assert.True(Request(1));
        Assert.Equal(["levelplay Interstitial", "admob FullScreenNative"], Seen);
    }

    [Fact]
    public void ARefusedInterstitialIsNeitherCountedNorLeftOpen()
    {
        // Admob loads but refuses to show, so network 10 from the "re" part steps in, and the
        // caller hears one show and one close.
        Start("""  "step_show_full": "cir:0#re:10"  """, prepare: networks => networks.Admob.OnShow = _ => ShowOutcome.Refuse);
        var allowance = Ads.countFullShowOfDay;
        Assert.True(AskForInterstitial());
        host.Player.WatchAdvert();
        Assert.Equal(["admob-low Interstitial"], Seen);
        AssertHeard(AD_SHOW, AD_CLOSE);

        host.Run(31);
        Assert.False(AskForInterstitial());
        host.Run(4);

        AssertHeard();
        // The single advert that was seen costs one of the day's allowance, and a count of zero
        // means that no refused advert is still taken to be open.
        Assert.Equal((allowance - 1, 0), (Ads.countFullShowOfDay, Ads.count4AdShowing));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TheAdvertOnResumingGivesBackTheTimeScaleThatItFound(float scale)
    {
        Start();
        GameTime.Scale = scale;

        GameAdsHelperBridge.Instance.showOpenAd("resume");
        host.RunUntil(() => host.Player.SeesAdvert, 1);
        // This advert does stop time through Scale, so it must put back what it found. A game
        // already paused at 0 has to stay paused.
        Assert.Equal(0, GameTime.Scale);
        host.Player.WatchAdvert();

        Assert.Equal(scale, GameTime.Scale);
    }

    /// <summary>Asks, sits through whatever comes, and leaves time for the next load.</summary>
    private bool Request(int level)
    {
        var hasStarted = AskForInterstitial(level);
        host.Player.WatchAnyAdvert();
        host.Run(3);
        return hasStarted;
    }
}
