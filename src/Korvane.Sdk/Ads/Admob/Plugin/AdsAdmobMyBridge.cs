/*
 * Adds to the shared bridge the calls and events that belong to the main instance alone, chiefly
 * app-open adverts. Connect supplies the wrapper, and that wrapper's Events looks up AppOpen here
 * when the plugin reports on such an advert.
 */
namespace Korvane.Sdk;

/// <summary>The bridge to the main AdMob instance.</summary>
public sealed class AdsAdmobMyBridge : AdmobBridge<AdsAdmobMyBridge>, ICodedBridge
{
    public static readonly BridgeEvent<AdNotice>
        onOpenAdLoaded = new(), onOpenAdLoadFail = new(), onOpenAdFailedToShow = new(), onOpenAdShowed = new(),
        onOpenAdClick = new(), onOpenAdImpresstion = new(), onOpenAdDismissed = new(), onOpenAdPaid = new();

    public static readonly BridgeEvent<AdNotice> onNativeFullFinishShow = new();

    /// <summary>
    /// Must stay below the events it bundles, since static initializers run in textual order.
    /// </summary>
    internal static readonly FormatEvents AppOpen = new(
        onOpenAdLoaded, onOpenAdLoadFail, onOpenAdFailedToShow, onOpenAdShowed, onOpenAdClick, onOpenAdImpresstion,
        onOpenAdDismissed, onOpenAdPaid);

    public void setCfNtFull(int v1, int v2, int v3, int v4, int v5) => adsAdmobIF?.setCfNtFull(v1, v2, v3, v4, v5);

    /// <summary>
    /// AdsAdmobMyIF doesn't declare this call, hence the cast. With no wrapper the cast gives null
    /// and nothing happens.
    /// </summary>
    public void setTestDevices(string testDevices) => (adsAdmobIF as AdsAdmobMyAndroid)?.setTestDevices(testDevices);

    public void loadOpenAd(string placement, string adsId) => adsAdmobIF?.loadOpenAd(placement, adsId);

    public bool showOpenAd(string placement) => adsAdmobIF?.showOpenAd(placement, timeDelay: 0) ?? false;

    public bool showNativeFull(string placement, int timeClose, int timeDelay, bool isAutoCloseWhenClick) =>
        adsAdmobIF?.showNativeFull(placement, timeClose, timeDelay, isAutoCloseWhenClick) ?? false;

    public bool showFull(string placement) => adsAdmobIF?.showFull(placement, timeDelay: 0) ?? false;

    protected override void Connect() => adsAdmobIF = new AdsAdmobMyAndroid();
}
