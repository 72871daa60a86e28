/*
 * Tests what becomes of a loaded advert when it is shown, refused, delayed, withdrawn, rewarded
 * out of turn or caught by new settings. Loaded starts an idle SDK and waits until the format is
 * ready, so a refusal or silence is scripted after it returns. AssertHeard compares the whole
 * list, which makes the order of the states part of the test.
 */
using static Korvane.Sdk.AD_State;

namespace Korvane.Sdk.Tests;

public sealed class AdapterShowTests : AdvertTest
{
    /// <summary>
    /// The full-screen native format is absent because AdapterCalls.Show has no delay to pass on
    /// for it; a test without a delay adds it in rows of its own.
    /// </summary>
    public static TheoryData<int, AdFormat> Delayable => new()
    {
        { NetworkId.Admob, AdFormat.Interstitial }, { NetworkId.Admob, AdFormat.Rewarded }, { NetworkId.Admob, AdFormat.AppOpen },
        { NetworkId.AdmobLow, AdFormat.Interstitial }, { NetworkId.Max, AdFormat.AppOpen },
        { NetworkId.MyTarget, AdFormat.Interstitial }, { NetworkId.Yandex, AdFormat.Rewarded },
    };

    [Theory]
    [MemberData(nameof(Delayable))]
    [InlineData(NetworkId.Admob, AdFormat.FullScreenNative)]
    [InlineData(NetworkId.Max, AdFormat.FullScreenNative)]
    [InlineData(NetworkId.LevelPlay, AdFormat.Rewarded)]
    public void ARefusedShowAnswersFalseInSilenceAndThePlacementLoadsAgain(int id, AdFormat format)
    {
        var adapter = Loaded(id, format);
        NetworkOf(id).OnShow = _ => ShowOutcome.Refuse;

        // An immediate refusal is told by the return value alone. Hear is passed here too, yet the
        // list at the end holds just the later load's AD_LOAD_OK.
        Assert.False(adapter.Show(format, Hear));
        Assert.False(adapter.Has(format));
        adapter.Load(format, Hear);
        host.Run(1);

        AssertHeard(AD_LOAD_OK);
    }

    [Theory]
    [MemberData(nameof(Delayable))]
    public void ARefusedDelayedShowFailsOnce(int id, AdFormat format)
    {
        var adapter = Loaded(id, format);
        NetworkOf(id).OnShow = _ => ShowOutcome.Refuse;

        // A delayed show returns true before the network has refused, so the refusal has to arrive
        // through the callback.
        Assert.True(adapter.Show(format, Hear, delayed: true));
        host.Run(1);

        AssertHeard(format == AdFormat.Rewarded ? [AD_REWARD_FAIL, AD_SHOW_FAIL] : [AD_SHOW_FAIL]);
        Assert.False(adapter.Has(format) || SDKManager.Instance.PopupShowFirstAds.IsActive);
    }

    [Fact]
    public void ARewardedAdvertThatLevelPlayWithdrawsStopsCountingAsLoaded()
    {
        var adapter = Loaded(NetworkId.LevelPlay, AdFormat.Rewarded);
        // With loads taking 1 second, the placement is still empty half a second after the
        // withdrawal and full again at 1.5, without the test asking for a load.
        Networks.LevelPlay.Latency = () => 1;

        Networks.LevelPlay.WithdrawRewarded();
        host.Run(0.5f);
        Assert.False(adapter.Has(AdFormat.Rewarded));

        host.Run(1);
        Assert.True(adapter.Has(AdFormat.Rewarded));
    }

    [Theory]
    [MemberData(nameof(Delayable))]
    public void AnotherShowOfThePlacementOnScreenTakesNothingFromIt(int id, AdFormat format)
    {
        var adapter = Loaded(id, format);

        Assert.True(adapter.Show(format, Hear));
        // The second show must not replace the first one's callback, which still has to hear the
        // advert close.
        Assert.False(adapter.Show(format, _ => Assert.Fail("The refused show was answered.")));
        host.Player.WatchAdvert();

        Assert.Equal(AD_CLOSE, Heard[^1]);
    }

    [Theory]
    [InlineData(NetworkId.Admob)]
    [InlineData(NetworkId.LevelPlay)]
    [InlineData(NetworkId.MyTarget)]
    [InlineData(NetworkId.Yandex)]
    public void AStrayRewardNeverPaysForTheNextAdvert(int id)
    {
        var adapter = Loaded(id, AdFormat.Rewarded);
        // These rewards arrive with no advert on screen. If one were kept, the next advert, closed
        // early, would report AD_REWARD_OK in place of AD_REWARD_FAIL.
        Networks.Admob.Proxy!.onRewarded((int)AdFormat.Rewarded, AdsBase.PLGiftDefault, "");
        Networks.MyTarget.Proxy!.onGiftReward();
        Networks.Yandex.Proxy!.onGiftReward();
        Networks.LevelPlay.RewardOutOfTurn();
        host.Run(0.2f);

        adapter.Show(AdFormat.Rewarded, Hear);
        host.Player.CloseAdvert();

        AssertHeard(AD_SHOW, AD_REWARD_FAIL, AD_CLOSE);
    }

    [Theory]
    [InlineData(NetworkId.MyTarget)]
    [InlineData(NetworkId.Yandex)]
    public void NewFloorsKeepTheRewardOfTheAdvertOnScreenAndFailAPendingLoad(int id)
    {
        var adapter = Loaded(id, AdFormat.Rewarded);
        // The rewarded advert is already loaded, so the silence holds up just the interstitial,
        // which is then pending when the settings change.
        NetworkOf(id).OnLoad = _ => LoadOutcome.Silent;
        adapter.Load(AdFormat.Interstitial, Hear);
        adapter.Show(AdFormat.Rewarded, Hear);

        Ads.configWithRegion(iSFromFir: true);
        host.Player.WatchAdvert();

        // AD_LOAD_FAIL comes first although Show was called before the new settings: they fail the
        // pending load at once, while the show is reported later.
        AssertHeard(AD_LOAD_FAIL, AD_SHOW, AD_REWARD_OK, AD_CLOSE);
    }

    [Theory]
    [InlineData(NetworkId.MyTarget, true)]
    [InlineData(NetworkId.Yandex, false)]
    public void OnlyYandexCountsAnAdvertAsSpentBeforeItCloses(int id, bool isStillLoaded)
    {
        var adapter = Loaded(id, AdFormat.Interstitial);

        adapter.Show(AdFormat.Interstitial, null);

        Assert.Equal(isStillLoaded, adapter.Has(AdFormat.Interstitial));
    }

    private AdsBase Loaded(int id, AdFormat format)
    {
        StartIdle();
        Adapter(id).Load(format);
        host.RunUntil(() => Adapter(id).Has(format), 1);
        return Adapter(id);
    }
}
