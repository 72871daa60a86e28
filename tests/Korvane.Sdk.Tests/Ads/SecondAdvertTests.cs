/*
 * Checks the second advert that can follow a first one: when it comes, which source supplies it
 * and what the caller hears. The remote values full2TypeShow and full2Step choose its mode and
 * source. Tests ask for a first advert, play through whatever follows, then compare Seen with the
 * heard states, where a chain of two ends in a single AD_CLOSE2.
 */
using static Korvane.Sdk.AD_State;

namespace Korvane.Sdk.Tests;

public sealed class SecondAdvertTests : AdvertTest
{
    [Fact]
    public void WithNoRemoteValuesASecondAdvertFollowsWithoutAGapAndTheCallerHearsOneEnd()
    {
        // With the remote values cleared, the SDK runs on its built-in defaults, which already
        // include a second advert.
        host.Remote.Clear();
        host.StartSdk().Run(8);
        Presenter.Presented += showing => Seen.Add($"{showing.Network} {showing.Format}");

        Assert.True(AskForInterstitial());
        host.RunUntil(() => host.Player.SeesAdvert, 1);
        // Game time is read just before and after the close. Equal values mean the second advert
        // took over before the game could move on.
        var gameTime = GameTime.Now;
        host.Player.CloseAdvert();
        Assert.Equal(gameTime, GameTime.Now);
        host.Player.WatchAdvert();
        host.Run(4);

        Assert.Equal(["levelplay Interstitial", "admob FullScreenNative"], Seen);
        AssertHeard(AD_SHOW, AD_SHOW2, AD_CLOSE2);
        // Two adverts were presented, but show_ads_full_imp is logged once.
        Assert.Equal((0, 1), (Ads.count4AdShowing, host.AnalyticsEvents.Count(name => name == "show_ads_full_imp")));
    }

    [Theory]
    [InlineData(20, "admob FullScreenNative")]
    [InlineData(21, "admob AppOpen")]
    [InlineData(10, "admob-low Interstitial")]
    [InlineData(60, "max FullScreenNative")]
    [InlineData(61, "max AppOpen")]
    public void EachSourceCanFollowARewardedAdvert(int source, string expected)
    {
        // The source number fixes both network and format: 20 gives AdMob's full-screen native
        // advert, 21 its app-open one.
        Start(second: $"""  "full2TypeShow": 2, "full2Step": "cir:{source}#re:"  """);

        AskForRewarded();
        WatchWholeChain();

        Assert.Equal(["levelplay Rewarded", expected], Seen);
        AssertHeard(AD_SHOW, AD_REWARD_OK, AD_SHOW2, AD_CLOSE2);
    }

    [Fact]
    public void ASecondAdvertAfterTheCloseHoldsBackTheFirstOnesEnd()
    {
        Start(second: """  "full2TypeShow": 4  """);

        AskForInterstitial();
        WatchWholeChain();

        // The first advert's AD_CLOSE is missing on purpose: the caller is told of one end, after
        // the second advert.
        AssertHeard(AD_SHOW, AD_SHOW2, AD_CLOSE2);
    }

    [Fact]
    public void ASecondAdvertThatFindsNoSourceLeavesTheScreenTaken()
    {
        Start(second: """  "full2TypeShow": 3  """, prepare: networks =>
        {
            // The order matters: everything is made to fail first, then LevelPlay's loads are set
            // to fill again. The first advert has a source and the second has none.
            networks.FailEverything();
            networks.LevelPlay.OnLoad = _ => LoadOutcome.Fill;
        });

        Assert.True(AskForInterstitial());

        Assert.Contains("show_ads_full2_call", host.AnalyticsEvents);
        Assert.Equal(AdsHelper.GiftScreenBusy, AskForRewarded());
    }

    [Theory]
    [InlineData(NetworkId.AdmobNative)]
    [InlineData(NetworkId.Max)]
    public void ANativeAdvertOnScreenIsNotTakenForItsOwnSecond(int source)
    {
        // The same source is named for both adverts, and AdMob fills just the full_default
        // placement, so the advert on screen is the one that could be mistaken for its own
        // follower.
        Start($"""  "step_show_full": "cir:{source}#re:"  """, $"""  "full2TypeShow": 1, "full2Step": "cir:{source}#re:"  """,
            networks => networks.Admob.OnLoad = load => load.Placement == "full_default" ? LoadOutcome.Fill : LoadOutcome.Fail);
        Ads.getAdsFromId(source)!.Load(AdFormat.FullScreenNative);
        host.Run(1);

        Assert.True(AskForInterstitial());
        WatchWholeChain();

        Assert.Single(Seen);
        AssertHeard(AD_SHOW, AD_CLOSE);
        Assert.Contains("show_ads_full_imp", host.AnalyticsEvents);
    }

    private void WatchWholeChain()
    {
        // The count stays above zero until the whole chain is over, so a chain of two adverts
        // takes two rounds. A request that was not accepted leaves it at zero and nothing is
        // played.
        while (Ads.count4AdShowing > 0)
        {
            host.Player.WatchAdvert();
        }
    }
}
