/*
 * Checks that adverts stop time and give it back correctly. Two tests drive the real path: the SDK
 * polls a fake network, shows an overlay for a second, then asks for the advert, and the test
 * plays the advert's part through the kept callback. The other two call PauseForAdvert and
 * ResumeAfterAdvert or click directly.
 */
namespace Korvane.Sdk.Tests;

public sealed class FreezeTests : IDisposable
{
    private readonly TestHost host = new();

    private static SDKManager Sdk => SDKManager.Instance;

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(0.5f)]
    public void AnAdvertGivesBackTheTimeScaleFromBeforeItsFirstFreeze(float scale)
    {
        var network = StartPollingForAnInterstitial();
        // A scale of 0 also shows that polling and the overlay's second go on while time is
        // stopped.
        GameTime.Scale = scale;

        network.IsLoaded = true;
        host.RunUntil(() => Sdk.PopupShowFirstAds.IsActive, 1);
        host.Run(0.9f);
        // After 0.9 seconds the overlay is still up and the advert has not been asked for.
        Assert.Equal((0, null), (GameTime.Scale, network.Report));
        host.Run(0.2f);
        // Time is already frozen here, so this second freeze must not replace the remembered scale
        // with 0.
        network.Report!(AD_State.AD_SHOW);
        Assert.Equal((0, false), (GameTime.Scale, Sdk.PopupShowFirstAds.IsActive));
        network.Report(AD_State.AD_CLOSE);

        Assert.Equal(scale, GameTime.Scale);
    }

    [Fact]
    public void TimeRunsAgainWhenTheAdvertIsGoneAfterTheOverlaysSecond()
    {
        var network = StartPollingForAnInterstitial();
        network.IsLoaded = true;
        host.RunUntil(() => GameTime.Scale == 0, 1);

        // The network now refuses, so no close report will come and the end of the overlay has to
        // restore time.
        network.IsLoaded = false;
        host.Run(1.1f);

        Assert.Equal((1, false), (GameTime.Scale, Sdk.PopupShowFirstAds.IsActive));
    }

    [Fact]
    public void APauseThatEndsUnderAnAdvertIsNotBroughtBack()
    {
        host.StartSdk();
        GameTime.Scale = 0;
        Sdk.PauseForAdvert();

        // The game ended its own pause under the advert, so the remembered 0 is out of date.
        GameTime.Scale = 1;
        Sdk.ResumeAfterAdvert();

        Assert.Equal(1, GameTime.Scale);
    }

    [Fact]
    public void AClickReleasesAFreezeWhoseAdvertNeverClosedButOnlyAfterAWhile()
    {
        host.StartSdk();
        Sdk.PauseForAdvert();

        host.Player.Click();
        host.Step(200);
        // The early click has no effect, not even later; a new click after the wait is needed.
        Assert.Equal(0, GameTime.Scale);

        host.Player.Click();
        Assert.Equal(1, GameTime.Scale);
    }

    /// <summary>
    /// Preferences are written before the launch that reads them, and the adapters are swapped
    /// before the splash ends, so polling meets the fake network alone.
    /// </summary>
    private OnlyNetwork StartPollingForAnInterstitial()
    {
        const int FirstInTheWaterfall = 3;
        Preferences.SetInt("cf_open_ad_type", 1);
        Preferences.SetInt("cf_open_ad_show_firstopen", 2);
        Preferences.SetInt("cf_open_newlogic", 0);
        host.LaunchSdk();
        var ads = AdsHelper.Instance!;
        var network = Sdk.Owner.Add(new OnlyNetwork { adsType = FirstInTheWaterfall, advhelper = ads });
        network.isEnable = true;
        ads.listAds.Clear();
        ads.listAds[FirstInTheWaterfall] = network;
        host.FinishSplash().Run(1);
        return network;
    }

    private sealed class OnlyNetwork : RefusingAdapter
    {
        public bool IsLoaded { get; set; }

        public AdCallBack? Report { get; private set; }

        public override string getname() => "only";

        public override int getFullLoaded(string placement) => IsLoaded ? 1 : 0;

        public override bool showFull(string placement, bool isShow2, float timeDelay, AdCallBack? cb)
        {
            // A refusal clears the callback, so Report is null unless an advert was accepted.
            Report = IsLoaded ? cb : null;
            return IsLoaded;
        }
    }
}
