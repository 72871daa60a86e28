/*
 * Stands between the adapter, which calls its methods and listens to its static events, and the
 * wrapper, which talks to the plugin and queues those events. Until Connect has made the wrapper,
 * calls do nothing and shows answer false.
 */
namespace Korvane.Sdk;

/// <summary>The bridge to the MAX plugin class.</summary>
public sealed class AdsMaxMyBridge : PluginBridge<AdsMaxMyBridge>, ICodedBridge
{
    public static readonly BridgeEvent<AdNotice>
        onOpenAdLoaded = new(), onOpenAdLoadFail = new(), onOpenAdFailedToShow = new(), onOpenAdShowed = new(),
        onOpenAdClick = new(), onOpenAdImpresstion = new(), onOpenAdDismissed = new();

    /// <summary>
    /// onNativeFullFinishShow isn't part of the FullScreenNative group, so a listener has to
    /// subscribe to it separately.
    /// </summary>
    public static readonly BridgeEvent<AdNotice>
        onNativeFullLoaded = new(), onNativeFullLoadFail = new(), onNativeFullFailedToShow = new(),
        onNativeFullShowed = new(), onNativeFullClick = new(), onNativeFullImpresstion = new(), onNativeFullDismissed = new(),
        onNativeFullFinishShow = new();

    public static readonly BridgeEvent<MaxRevenue> onOpenAdPaid = new(), onNativeFullPaid = new();

    /// <summary>
    /// Must stay below the events: static fields are initialised in textual order, and a group
    /// placed above them would capture nulls. Paid is null because earnings travel as MaxRevenue,
    /// through events of their own.
    /// </summary>
    internal static readonly FormatEvents AppOpen = new(
        onOpenAdLoaded, onOpenAdLoadFail, onOpenAdFailedToShow, onOpenAdShowed, onOpenAdClick, onOpenAdImpresstion,
        onOpenAdDismissed, Paid: null);

    internal static readonly FormatEvents FullScreenNative = new(
        onNativeFullLoaded, onNativeFullLoadFail, onNativeFullFailedToShow, onNativeFullShowed, onNativeFullClick,
        onNativeFullImpresstion, onNativeFullDismissed, Paid: null);

    private AdsMaxMyIF? adsMaxIF;

    public void Initialize() => adsMaxIF?.Initialize();

    /// <summary>
    /// The interface has no such method, hence the cast; a different wrapper would silently ignore
    /// the call.
    /// </summary>
    public void setTestDevices(string testDevices) => (adsMaxIF as AdsMaxMyAndroid)?.setTestDevices(testDevices);

    public void setCfNtFull(int v1, int v2, int v3, int v4, int v5) => adsMaxIF?.setCfNtFull(v1, v2, v3, v4, v5);

    public void loadOpenAd(string placement, string adsId) => adsMaxIF?.loadOpenAd(placement, adsId);

    public bool showOpenAd(string placement) => adsMaxIF?.showOpenAd(placement, timeDelay: 0) ?? false;

    public void loadNativeFull(string placement, string adsId, int orient) => adsMaxIF?.loadNativeFull(placement, adsId, orient);

    public bool showNativeFull(string placement, int timeClose, int timeDelay, bool isAutoCloseWhenClick) =>
        adsMaxIF?.showNativeFull(placement, timeClose, timeDelay, isAutoCloseWhenClick) ?? false;

    protected override void Connect() => adsMaxIF = new AdsMaxMyAndroid();
}
