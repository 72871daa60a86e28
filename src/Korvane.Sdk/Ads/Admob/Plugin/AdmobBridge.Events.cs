/*
 * Holds the events through which AdMob news reaches the game, and bundles them by advert format. A
 * wrapper gets a format number from the plugin, finds the bundle through EventsOf and queues an
 * AdNotice on one of its events. EventsOf answers null for a format it doesn't list, and the
 * wrapper then drops the notice. The bundles are built from the event fields, so the fields must
 * stay above them: static initializers run in textual order, and a bundle placed first would
 * receive fields not yet assigned.
 */
namespace Korvane.Sdk;

// Each bridge class has its own set of these events. The plugin never gives cause for the "FinishShow" ones.
public abstract partial class AdmobBridge<TSelf>
{
    /// <summary>
    /// Static fields of a generic type exist once for each type argument. A listener on
    /// AdsAdmobMyBridge.onBNLoaded therefore hears nothing of a banner loaded through
    /// AdsAdmobMyLowBridge.
    /// </summary>
    public static readonly BridgeEvent<AdNotice>
        onBNLoaded = new(), onBNLoadFail = new(), onBNOpen = new(), onBNClick = new(), onBNImpression = new(),
        onBNClose = new(), onBNPaid = new();

    public static readonly BridgeEvent<AdNotice>
        onBNClLoaded = new(), onBNClLoadFail = new(), onBNClOpen = new(), onBNClClick = new(), onBNClImpression = new(),
        onBNClClose = new(), onBNClPaid = new();

    public static readonly BridgeEvent<AdNotice>
        onBNRectLoaded = new(), onBNRectLoadFail = new(), onBNRectOpen = new(), onBNRectClick = new(),
        onBNRectImpression = new(), onBNRectClose = new(), onBNRectPaid = new();

    public static readonly BridgeEvent<AdNotice>
        onNativeClLoaded = new(), onNativeClLoadFail = new(), onNativeClFailedToShow = new(), onNativeClShowed = new(),
        onNativeClClick = new(), onNativeClImpresstion = new(), onNativeClDismissed = new(), onNativeClPaid = new();

    public static readonly BridgeEvent<AdNotice>
        onNativeFullLoaded = new(), onNativeFullLoadFail = new(), onNativeFullFailedToShow = new(),
        onNativeFullShowed = new(), onNativeFullClick = new(), onNativeFullImpresstion = new(), onNativeFullDismissed = new(),
        onNativeFullPaid = new();

    public static readonly BridgeEvent<AdNotice>
        onInterstitialLoaded = new(), onInterstitialLoadFail = new(), onInterstitialFailedToShow = new(),
        onInterstitialShowed = new(), onInterstitialClick = new(), onInterstitialImpresstion = new(),
        onInterstitialDismissed = new(), onInterstitialPaid = new(), onInterstitialFinishShow = new();

    public static readonly BridgeEvent<AdNotice>
        onRewardLoaded = new(), onRewardLoadFail = new(), onRewardFailedToShow = new(), onRewardShowed = new(),
        onRewardClick = new(), onRewardImpresstion = new(), onRewardDismissed = new(), onRewardPaid = new(),
        onRewardFinishShow = new(), onRewardReward = new();

    /// <summary>
    /// The arguments go by position and share one type, so two swapped events would still compile
    /// and misroute notices. A banner's open and close events take the places that Showed and
    /// Dismissed events take in the full-screen bundles, and it has no event for a failed show.
    /// </summary>
    internal static readonly FormatEvents Banner = new(
        onBNLoaded, onBNLoadFail, FailedToShow: null, onBNOpen, onBNClick, onBNImpression, onBNClose, onBNPaid);

    internal static readonly FormatEvents CollapsibleBanner = new(
        onBNClLoaded, onBNClLoadFail, FailedToShow: null, onBNClOpen, onBNClClick, onBNClImpression, onBNClClose, onBNClPaid);

    internal static readonly FormatEvents RectangleBanner = new(
        onBNRectLoaded, onBNRectLoadFail, FailedToShow: null, onBNRectOpen, onBNRectClick, onBNRectImpression, onBNRectClose,
        onBNRectPaid);

    /// <summary>
    /// EventsOf leaves this bundle out, because only the main instance reports on the format.
    /// AdsAdmobMyAndroid.Events picks it directly.
    /// </summary>
    internal static readonly FormatEvents CollapsibleNative = new(
        onNativeClLoaded, onNativeClLoadFail, onNativeClFailedToShow, onNativeClShowed, onNativeClClick,
        onNativeClImpresstion, onNativeClDismissed, onNativeClPaid);

    internal static readonly FormatEvents FullScreenNative = new(
        onNativeFullLoaded, onNativeFullLoadFail, onNativeFullFailedToShow, onNativeFullShowed, onNativeFullClick,
        onNativeFullImpresstion, onNativeFullDismissed, onNativeFullPaid);

    internal static readonly FormatEvents Interstitial = new(
        onInterstitialLoaded, onInterstitialLoadFail, onInterstitialFailedToShow, onInterstitialShowed, onInterstitialClick,
        onInterstitialImpresstion, onInterstitialDismissed, onInterstitialPaid);

    /// <summary>
    /// The ninth argument is the event for the earned reward. The other bundles leave it out, so
    /// code that queues a reward must allow for its absence.
    /// </summary>
    internal static readonly FormatEvents Rewarded = new(
        onRewardLoaded, onRewardLoadFail, onRewardFailedToShow, onRewardShowed, onRewardClick, onRewardImpresstion,
        onRewardDismissed, onRewardPaid, onRewardReward);

    /// <summary>The events of the formats that both plugin instances report on.</summary>
    internal static FormatEvents? EventsOf(AdFormat format) => format switch
    {
        AdFormat.Banner => Banner,
        AdFormat.CollapsibleBanner => CollapsibleBanner,
        AdFormat.RectangleBanner => RectangleBanner,
        AdFormat.FullScreenNative => FullScreenNative,
        AdFormat.Interstitial => Interstitial,
        AdFormat.Rewarded => Rewarded,
        _ => null,
    };
}
