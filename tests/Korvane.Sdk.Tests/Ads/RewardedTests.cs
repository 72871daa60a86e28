/*
 * Checks rewarded adverts from the request to the states its caller hears: payment, the gap
 * between adverts, the daily allowance and the choice of network. Each test starts the SDK with
 * the remote values it needs, asks through AskForRewarded, lets the simulated player watch or
 * close, and compares the answer codes and heard states.
 */
using static Korvane.Sdk.AD_State;

namespace Korvane.Sdk.Tests;

public sealed class RewardedTests : AdvertTest
{
    [Fact]
    public void OnlyAnAdvertThatRunsToItsEndPaysAndTheNextWaitsFiveSeconds()
    {
        Start();
        Assert.Equal(AdsHelper.GiftStarted, AskForRewarded());
        Assert.Equal(AdsHelper.GiftScreenBusy, AskForRewarded());
        host.Player.WatchAdvert();
        AssertHeard(AD_SHOW, AD_REWARD_OK, AD_CLOSE);

        // The gap is probed from both sides: refused 4.5 seconds after the close, granted at 5.1.
        host.Run(4.5f);
        Assert.Equal(AdsHelper.GiftNotDue, AskForRewarded());
        host.Run(0.6f);
        Assert.Equal(AdsHelper.GiftStarted, AskForRewarded());
        host.Run(4.5f);
        // The press brings up the countdown, which shows that one second was missing when the
        // player closed, hence AD_REWARD_FAIL below.
        host.Player.PressAt(Screen.Size / 2);
        Assert.True(OnScreen.Shows("Reward in 1"));
        host.Player.CloseAdvert();

        AssertHeard(AD_SHOW, AD_REWARD_FAIL, AD_CLOSE);
    }

    [Fact]
    public void ARefusalMovesOnToTheNextNetworkAndOnlyARealStartIsCounted()
    {
        Start("""  "step_show_gift": "cir:8#re:9"  """);
        Adapter(NetworkId.Yandex).Load(AdFormat.Rewarded);
        host.Run(1);
        var allowance = Ads.countGiftShowOfDay;
        Networks.MyTarget.OnShow = _ => ShowOutcome.Refuse;

        Assert.Equal(AdsHelper.GiftStarted, AskForRewarded());
        host.Player.WatchAdvert();
        // Six seconds outlast the five-second gap, so the refusal below is for want of a loaded
        // advert and not for timing.
        host.Run(6);
        Assert.Equal(AdsHelper.GiftNotLoaded, AskForRewarded());
        host.Run(4);

        Assert.Equal(["yandex Rewarded"], Seen);
        AssertHeard(AD_SHOW, AD_REWARD_OK, AD_CLOSE);
        // MyTarget refused and Yandex played, yet the allowance drops by one, and no advert is
        // left counted as showing.
        Assert.Equal((allowance - 1, 0), (Ads.countGiftShowOfDay, Ads.count4AdShowing));
    }

    [Fact]
    public void AShowThatIsNeverHeardOfIsReportedMissingAndStopsBlockingAfterHalfAMinute()
    {
        Start();
        Networks.LevelPlay.OnShow = _ => ShowOutcome.Silent;
        AskForRewarded();

        host.Run(2.9f);
        AssertHeard();
        // The silent show is reported between 2.9 and 3.1 seconds. It still blocks others then,
        // and has let go by 31.1.
        host.Run(0.2f);
        AssertHeard(AD_SHOW_MISS_CB);
        Assert.False(AskForInterstitial());

        host.Run(28);
        Assert.True(AskForInterstitial());
    }

    [Fact]
    public void TheDaysAllowanceOutlastsARestartAndReturnsTheNextDay()
    {
        Preferences.SetInt("cf_giftTotalOfday", 1);
        Start("""  "giftTotalOfday": 1, "cf_open_ad_showat": -1  """);
        AskForRewarded();
        host.Player.WatchAdvert();

        // Six seconds clear the ordinary gap, so GiftNotDue here comes from the stored allowance
        // of one.
        host.RestartSdk().Run(6);
        Assert.Equal(AdsHelper.GiftNotDue, AskForRewarded());

        host.RestartSdk(TimeSpan.FromDays(1)).Run(6);
        Assert.Equal(AdsHelper.GiftStarted, AskForRewarded());
    }

    [Theory]
    [InlineData(0, "levelplay Rewarded")]
    [InlineData(1, "admob Rewarded")]
    public void AHighPriorityAdmobAdvertGoesFirstUnderTheLevelPlayLogic(int logic, string expected)
    {
        host.WithRemote("""{"cf_ids_placement": {"cf_gift": {"gift_test": {"idx_high_priority": 0, "list": "unit-high"}}}}""");
        Start();
        Adapter(NetworkId.Admob).loadGift("gift_test", null);
        // The same adverts are on offer in both cases. Value 0 lets LevelPlay serve, and 1 puts
        // the high-priority AdMob unit first.
        Ads.statusLogicIron = logic;
        host.Run(1);

        AskForRewarded();
        host.Player.WatchAdvert();

        Assert.Equal([expected], Seen);
    }
}
