/*
 * Tests how the adapters load adverts from scripted local networks: the order of ids, retries,
 * time limits, consent and the routing of callbacks. The tests call StartIdle so that the hub
 * loads nothing of its own, then script a network's outcome, call Load and run the host for a
 * measured time. AssertHeard empties the list it compares, which lets a test check in stages.
 */
using static Korvane.Sdk.AD_State;

namespace Korvane.Sdk.Tests;

public sealed class AdapterLoadTests : AdvertTest
{
    [Fact]
    public void ALoadWalksItsIdsInOrderAndFailsASecondAfterTheLast()
    {
        // Five entries lead to three requests: "x" and the repeated "high" are left out.
        host.WithRemote("""{"yandex_ad_placement": {"default": {"cf_full": "high;x;middle;high;bottom"}}}""");
        StartIdle();
        var asked = Script(Networks.Yandex, _ => LoadOutcome.Fail);

        Adapter(NetworkId.Yandex).Load(AdFormat.Interstitial, Hear);
        // A request made while the placement is loading gets no answer at all, not even the first
        // one's result.
        Adapter(NetworkId.Yandex).Load(AdFormat.Interstitial, _ => Assert.Fail("The second request was answered."));
        host.Run(1);
        AssertHeard();
        // The failure falls between 1 and 1.3 seconds after the load, so it must be absent above
        // and present below.
        host.Run(0.3f);

        AssertHeard(AD_LOAD_FAIL);
        Assert.Equal(["high", "middle", "bottom"], asked);
    }

    [Fact]
    public void IdsThatArriveDuringALoadStartItsWalkOver()
    {
        Preferences.SetString("cf_placement_gift", "gift_test,-1,unit-a;unit-b");
        StartIdle();
        var asked = Script(Networks.Admob, load => load.UnitId == "unit-b" ? LoadOutcome.Fill : LoadOutcome.Fail);
        Adapter(NetworkId.Admob).loadGift("gift_test", Hear);

        // By now unit-a has been asked for, and the old list would lead on to unit-b. That id is
        // in both lists, so it is unit-new, asked for in between, that tells a fresh walk from a
        // continued one.
        Ads.currConfig.adCfPlacementGift = "gift_test,-1,unit-new;unit-b";
        Ads.configWithRegion(iSFromFir: true);
        host.Run(1);

        Assert.Equal(["unit-a", "unit-new", "unit-b"], asked);
        AssertHeard(AD_LOAD_OK);
    }

    [Theory]
    [InlineData(NetworkId.Admob, AdFormat.Interstitial)]
    [InlineData(NetworkId.AdmobLow, AdFormat.Interstitial)]
    [InlineData(NetworkId.LevelPlay, AdFormat.Interstitial)]
    [InlineData(NetworkId.Max, AdFormat.AppOpen)]
    [InlineData(NetworkId.MyTarget, AdFormat.Rewarded)]
    [InlineData(NetworkId.Yandex, AdFormat.Interstitial)]
    public void TheLastRetryOfAFailedLoadLeavesANewerOneAlone(int id, AdFormat format)
    {
        StartIdle();
        var network = NetworkOf(id);
        network.OnLoad = _ => LoadOutcome.Fail;
        Adapter(id).Load(format);
        // Half a second is short enough to leave the failed load's last retry waiting when the
        // newer load begins.
        host.Run(0.5f);

        (network.OnLoad, network.Latency) = (_ => LoadOutcome.Fill, () => 2);
        // The fill takes 2 seconds, which gives the leftover retry time to fail this load wrongly
        // before its answer arrives.
        Adapter(id).Load(format, Hear);
        host.Run(3);

        AssertHeard(AD_LOAD_OK);
    }

    [Fact]
    public void AnOldPollOfLevelPlayLeavesANewerRewardedLoadItsTwentySeconds()
    {
        StartIdle(networks => networks.LevelPlay.OnLoad = _ => LoadOutcome.Silent);
        var adapter = Adapter(NetworkId.LevelPlay);
        adapter.Load(AdFormat.Rewarded);
        host.Run(10.1f);
        Networks.LevelPlay.WithdrawRewarded();
        host.Step(2);

        adapter.Load(AdFormat.Rewarded, Hear);
        // The first load began over ten seconds before this one, so its poll would run out about
        // ten seconds from here. Silence at 19 seconds and a failure by 23 show that this load has
        // a full twenty of its own.
        host.Run(19);
        AssertHeard();
        host.Run(4);

        AssertHeard(AD_LOAD_FAIL);
    }

    [Fact]
    public void TheWatchOnASilentLevelPlayBannerEndsItsOwnLoadButNoNewerOne()
    {
        StartIdle(networks => networks.LevelPlay.OnLoad = _ => LoadOutcome.Silent);
        var adapter = Adapter(NetworkId.LevelPlay);
        adapter.loadBanner("test", false, null);
        host.Run(86);

        adapter.loadBanner("test", false, Hear);
        // The watch lasts between 86 and 88 seconds, so the first load's runs out just after the
        // second begins. Another 86 seconds of silence shows that it left the newer load alone.
        host.Run(86);
        AssertHeard();
        host.Run(2);

        AssertHeard(AD_LOAD_FAIL);
    }

    [Theory]
    [InlineData(NetworkId.Admob, "cf_full")]
    [InlineData(NetworkId.AdmobLow, "cf_full_img")]
    public void AnIdThatIsNoAdmobIdFailsTheLoadUnasked(int id, string family)
    {
        host.WithRemote($$"""{"cf_ids_placement": {"{{family}}": {"full_test": {"list": "not-a-unit"} } } }""");
        StartIdle();
        var asked = Script(NetworkOf(id), _ => LoadOutcome.Fill);

        Adapter(id).Load(AdFormat.Interstitial, Hear);

        // No frame has run since the load, so the failure is given within the call itself.
        AssertHeard(AD_LOAD_FAIL);
        Assert.Empty(asked);
    }

    [Fact]
    public void TheAdaptersThatServeNothingFailEveryLoadAtOnce()
    {
        StartIdle();

        Assert.All([Ads.adsAdmob!, Ads.adsApplovinMax!, Ads.adsToponMe!], adapter =>
        {
            adapter.Load(AdFormat.Rewarded, Hear);
            adapter.Load(AdFormat.Interstitial, Hear);
            // The banner answers through its callback as well as by returning false, which makes
            // the third AD_LOAD_FAIL.
            Assert.False(adapter.showBanner("test", false, 0, 0, Hear, 0) || adapter.isEnable);
            AssertHeard(AD_LOAD_FAIL, AD_LOAD_FAIL, AD_LOAD_FAIL);
        });
    }

    /// <summary>
    /// An age of 0 leaves "is_child_directed" unset, while 12 sets it to "true". The age doesn't
    /// change the consent, which follows the button clicked.
    /// </summary>
    [Theory]
    [InlineData("I agree", 0, true)]
    [InlineData("No, thanks", 0, false)]
    [InlineData("I agree", 12, true)]
    public void LevelPlayStartsOnceTheFormIsAnsweredAndRemembersTheAnswer(string answer, int age, bool consent)
    {
        Preferences.SetInt("mem_age_child", age);
        host.ShowsConsentForm = true;
        StartIdle();
        Assert.Equal(0, Networks.LevelPlay.TimesStarted);

        host.Player.Click(answer);
        host.Run(30);
        Assert.Equal((1, consent), (Networks.LevelPlay.TimesStarted, Networks.LevelPlay.Consent));

        // Nobody answers a form after this restart, so the same consent has to come from the
        // remembered answer.
        host.RestartSdk();
        Assert.Equal((1, consent), (Networks.LevelPlay.TimesStarted, Networks.LevelPlay.Consent));
        Assert.Equal(age > 0 ? "true" : null, Networks.LevelPlay.MetaData.GetValueOrDefault("is_child_directed"));
    }

    [Fact]
    public void AnAnswerByMessageReachesOnlyItsOwnNetworksAdapter()
    {
        StartIdle(networks => networks.MyTarget.OnLoad = networks.Yandex.OnLoad = _ => LoadOutcome.Silent);
        Adapter(NetworkId.MyTarget).Load(AdFormat.Rewarded, Hear);
        Adapter(NetworkId.Yandex).Load(AdFormat.Rewarded, Hear);

        // Both networks have a silent load pending with the same callback, so a message that
        // reached both adapters would be heard as two AD_LOAD_OK.
        AdsMyYandexBridge.Instance.iOSCBGiftLoaded();
        host.Step();

        AssertHeard(AD_LOAD_OK);
        Assert.True(Adapter(NetworkId.Yandex).Has(AdFormat.Rewarded));
    }

    [Fact]
    public void ThePluginsCallbacksReachTheAdaptersOnTheMainThreadButForClicks()
    {
        StartIdle();
        List<(string, bool)> raised = [];
        var mainThread = Environment.CurrentManagedThreadId;
        Action<AdNotice> Noting(string name) => _ => raised.Add((name, Environment.CurrentManagedThreadId == mainThread));
        AdsAdmobMyBridge.onRewardReward.Add(Noting("main reward"));
        AdsAdmobMyLowBridge.onRewardReward.Add(Noting("low reward"));
        AdsAdmobMyLowBridge.onNativeClLoaded.Add(Noting("low native"));
        AdsAdmobMyLowBridge.onInterstitialClick.Add(Noting("low click"));

        var low = Networks.AdmobLow.Proxy!;
        // The calls come from another thread. A click is passed on there at once, while the reward
        // waits for the next Step, so the click is noted first although it is raised last.
        Host.RunOffThread(() =>
        {
            low.onDesTroyAd((int)AdFormat.Rewarded, "", "");
            low.onRewarded((int)AdFormat.Interstitial, "", "");
            low.onLoaded((int)AdFormat.CollapsibleNative, "", "");
            low.onClick((int)AdFormat.Interstitial, "", "");
        });
        host.Step();

        // The other two calls, the destroyed rewarded advert and the loaded collapsible native
        // one, reach none of the four listeners.
        Assert.Equal([("low click", false), ("low reward", true)], raised);
    }
}
