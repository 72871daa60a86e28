/*
 * Checks which network serves each advert format, given remote step values, failing loads or a
 * switch that turns adverts off. Tests prepare the networks in Start, then usually call
 * PlayEveryFormat and AssertServedBy, which rely on one fixed order of requests: banner, rewarded,
 * interstitial. What was presented collects in Banners and Seen, and what the caller was told is
 * checked with AssertHeard.
 */
using static Korvane.Sdk.AD_State;

namespace Korvane.Sdk.Tests;

public sealed class RoutingTests : AdvertTest
{
    [Theory]
    [InlineData(NetworkId.LevelPlay, "levelplay", "show_ads_bn_nm_3", "show_ads_reward_imp_3", "show_ads_full_imp_3")]
    [InlineData(NetworkId.Admob, "admob", "show_ads_bn_nm_0", "show_ads_reward_imp_0", "show_ads_full_imp_0")]
    [InlineData(NetworkId.MyTarget, "mytarget", "show_ads_reward_8", "show_ads_full_8")]
    [InlineData(NetworkId.Yandex, "yandex", "show_ads_reward_9", "show_ads_full_9")]
    public void RemoteValuesRouteEveryFormatThroughANetwork(int id, string network, params string[] events)
    {
        // The id goes into all three steps with nothing after "re:", so for Yandex each reads
        // "cir:9#re:" and no other network is named.
        Start($"""  "step_show_banner": "cir:{id}#re:", "step_show_full": "cir:{id}#re:", "step_show_gift": "cir:{id}#re:"  """);

        PlayEveryFormat();

        AssertServedBy(network);
        // The first argument is the superset, so further events may be logged without failing the
        // test.
        Assert.Subset(host.AnalyticsEvents.ToHashSet(), events.ToHashSet());
    }

    [Fact]
    public void TheLowFloorServesWhenTheOthersHaveNoInterstitial()
    {
        Start(prepare: networks => networks.LevelPlay.OnLoad = networks.Admob.OnLoad = _ => LoadOutcome.Fail);

        Assert.True(AskForInterstitial());
        host.Player.WatchAdvert();

        Assert.Equal(["admob-low Interstitial"], Seen);
        Assert.Contains("show_ads_full_imp_10", host.AnalyticsEvents);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AdmobServesWhenLevelPlayHasNothingOrNeverStarts(bool starts)
    {
        // One case has LevelPlay start and fail its loads, the other has it not finish starting.
        // AdMob must serve in both.
        Start(prepare: networks =>
            (networks.LevelPlay.FinishesStarting, networks.LevelPlay.OnLoad) = (starts, _ => LoadOutcome.Fail));
        host.Run(20);

        PlayEveryFormat();

        AssertServedBy("admob");
    }

    [Theory]
    [InlineData(true, AdsHelper.GiftSwitchedOff)]
    [InlineData(false, AdsHelper.GiftNotLoaded)]
    public void WithAdvertsOffOrNoneToBeHadEveryRequestIsRefusedAtOnce(bool switchedOff, int answer)
    {
        // The two cases must stay apart: with adverts switched off the networks are left able to
        // fill, so a refusal can come only from the switch.
        Start(switchedOff ? """  "maskAdsStatus": 0  """ : "",
            prepare: switchedOff ? null : networks => networks.FailEverything());

        AskForBanner();
        Assert.Equal((answer, false), (AskForRewarded(), AskForInterstitial()));
        // A minute gives a late advert or callback time to turn up before the checks that nothing
        // was shown or heard.
        host.Run(60);

        Assert.Empty(Seen.Concat(Banners));
        AssertHeard();
        // A refused request must not leave the game paused, the host suspended or the popup open.
        Assert.Equal(
            (1, false, false), (GameTime.Scale, Host.Current.IsSuspended, SDKManager.Instance.PopupShowFirstAds.IsActive));
    }

    private void PlayEveryFormat()
    {
        AskForBanner();
        host.Run(2);
        AskForRewarded();
        host.Player.WatchAdvert();
        AskForInterstitial();
        host.Player.WatchAdvert();
    }

    private void AssertServedBy(string network)
    {
        // Banners are joined ahead of Seen, so the list matches the order in which PlayEveryFormat
        // asks.
        Assert.Equal([$"{network} Banner", $"{network} Rewarded", $"{network} Interstitial"], Banners.Concat(Seen));
        // The first three states belong to the rewarded advert and the last two to the
        // interstitial.
        AssertHeard(AD_SHOW, AD_REWARD_OK, AD_CLOSE, AD_SHOW, AD_CLOSE);
    }
}
