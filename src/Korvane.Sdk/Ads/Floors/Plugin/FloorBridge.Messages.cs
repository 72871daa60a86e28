/*
 * Turns the plugin's messages into the same static events that FloorWrapper's callbacks queue, so
 * FloorAdapter handles an answer alike whichever way it came. A method takes the notice of its
 * format, adds the error text as Detail if there is one, and queues it on the event of this bridge
 * type. The paid messages are the exception and queue nothing.
 */
namespace Korvane.Sdk;

// On a platform whose plugin answers by message, the callbacks arrive here instead of through the wrapper.
public abstract partial class FloorBridge<TSelf>
{
    public void iOSCBBannerLoaded() => onBNLoaded.Queue(FloorNotices.Banner);

    /// <summary>
    /// FloorNotices builds a new notice at each read and the with expression copies it, so the
    /// error text stays with this one event. FloorAdapter writes it to the log.
    /// </summary>
    public void iOSCBBannerLoadFail(string err) => onBNLoadFail.Queue(FloorNotices.Banner with { Detail = err });

    public void iOSCBBannerOpen() => onBNOpen.Queue(FloorNotices.Banner);

    public void iOSCBBannerClick() => onBNClick.Queue(FloorNotices.Banner);

    public void iOSCBBannerImpression() => onBNImpression.Queue(FloorNotices.Banner);

    public void iOSCBBannerClose() => onBNClose.Queue(FloorNotices.Banner);

    public void iOSCBFullLoaded() => onInterstitialLoaded.Queue(FloorNotices.Full);

    public void iOSCBonFullLoadFail(string err) => onInterstitialLoadFail.Queue(FloorNotices.Full with { Detail = err });

    public void iOSCBFullFailedToShow(string err) => onInterstitialFailedToShow.Queue(FloorNotices.Full with { Detail = err });

    public void iOSCBFullShowed() => onInterstitialShowed.Queue(FloorNotices.Full);

    public void iOSCBFullImpresstion() => onInterstitialImpresstion.Queue(FloorNotices.Full);

    public void iOSCBFullDismissed() => onInterstitialDismissed.Queue(FloorNotices.Full);

    public void iOSCBGiftLoaded() => onRewardLoaded.Queue(FloorNotices.Gift);

    public void iOSCBGiftLoadFail(string err) => onRewardLoadFail.Queue(FloorNotices.Gift with { Detail = err });

    public void iOSCBGiftFailedToShow(string err) => onRewardFailedToShow.Queue(FloorNotices.Gift with { Detail = err });

    public void iOSCBGiftShowed() => onRewardShowed.Queue(FloorNotices.Gift);

    public void iOSCBGiftImpresstion() => onRewardImpresstion.Queue(FloorNotices.Gift);

    public void iOSCBGiftDismissed() => onRewardDismissed.Queue(FloorNotices.Gift);

    /// <summary>
    /// Raised apart from the dismissal, so a listener must not take a closed advert for an earned
    /// reward.
    /// </summary>
    public void iOSCBGiftReward() => onRewardReward.Queue(FloorNotices.Gift);

    // These networks' revenue is not reported.
    public void iOSCBBannerPaid(string description) { }

    public void iOSCBFullPaid(string description) { }

    public void iOSCBGiftPaid(string description) { }
}
