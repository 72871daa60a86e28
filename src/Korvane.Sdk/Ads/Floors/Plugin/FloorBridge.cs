/*
 * Passes an adapter's calls to the wrapper that the derived class creates in Connect, and holds
 * the events by which the answers return. Without a wrapper a command does nothing and a show
 * returns false, so callers need no check of their own. Answers are queued on the static events by
 * FloorWrapper's callbacks or by the message methods of this class.
 */
namespace Korvane.Sdk;

/// <summary>
/// The bridge to a myTarget or Yandex plugin class. Each has its own set of the events, all raised on the main thread.
/// </summary>
public abstract partial class FloorBridge<TSelf> : PluginBridge<TSelf>, IFloorCalls
    where TSelf : FloorBridge<TSelf>
{
    /// <summary>
    /// Static fields of a generic class exist once for each type argument, which is why a listener
    /// of the Yandex bridge doesn't hear myTarget.
    /// </summary>
    public static readonly BridgeEvent<AdNotice>
        onBNLoaded = new(), onBNLoadFail = new(), onBNOpen = new(), onBNClick = new(), onBNImpression = new(),
        onBNClose = new(), onBNPaid = new();

    public static readonly BridgeEvent<AdNotice>
        onInterstitialLoaded = new(), onInterstitialLoadFail = new(), onInterstitialFailedToShow = new(),
        onInterstitialShowed = new(), onInterstitialImpresstion = new(), onInterstitialDismissed = new(),
        onInterstitialPaid = new();

    public static readonly BridgeEvent<AdNotice>
        onRewardLoaded = new(), onRewardLoadFail = new(), onRewardFailedToShow = new(), onRewardShowed = new(),
        onRewardImpresstion = new(), onRewardDismissed = new(), onRewardPaid = new(), onRewardReward = new();

    /// <summary>
    /// Must stay below the event fields: static initializers run in the order of the text, so above
    /// them this would capture nulls. Click is null because the bridge has no click event for
    /// full-screen adverts.
    /// </summary>
    internal static readonly FormatEvents Interstitial = new(
        onInterstitialLoaded, onInterstitialLoadFail, onInterstitialFailedToShow, onInterstitialShowed, Click: null,
        onInterstitialImpresstion, onInterstitialDismissed, onInterstitialPaid);

    internal static readonly FormatEvents Rewarded = new(
        onRewardLoaded, onRewardLoadFail, onRewardFailedToShow, onRewardShowed, Click: null, onRewardImpresstion,
        onRewardDismissed, onRewardPaid, onRewardReward);

    /// <summary>
    /// Null until Connect has assigned the derived class's field, so it is read anew at each call
    /// and not cached.
    /// </summary>
    protected abstract IFloorCalls? Wrapper { get; }

    public void Initialize() => Wrapper?.Initialize();

    public void addTestDevice(string deviceId) => Wrapper?.addTestDevice(deviceId);

    public void setTestMode(bool isTestMode) => Wrapper?.setTestMode(isTestMode);

    public void setBannerPos(int pos, int width, float dxCenter) => Wrapper?.setBannerPos(pos, width, dxCenter);

    public void showBanner(string adsId, int pos, int width, int orien, bool iPad, float dxCenter) =>
        Wrapper?.showBanner(adsId, pos, width, orien, iPad, dxCenter);

    public void hideBanner() => Wrapper?.hideBanner();

    public void clearCurrFull() => Wrapper?.clearCurrFull();

    public void loadFull(string adsId) => Wrapper?.loadFull(adsId);

    /// <summary>
    /// A missing wrapper gives false, the same answer as a plugin that shows nothing.
    /// </summary>
    public bool showFull() => Wrapper?.showFull() ?? false;

    public void clearCurrGift() => Wrapper?.clearCurrGift();

    public void loadGift(string adsId) => Wrapper?.loadGift(adsId);

    public bool showGift() => Wrapper?.showGift() ?? false;
}
