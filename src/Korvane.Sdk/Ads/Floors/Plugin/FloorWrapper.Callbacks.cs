/*
 * Receives the plugin's callbacks and hands them to the bridge's static events through Pass.
 * Banner, Full and Gift are properties of FloorNotices that name the format's default placement,
 * and error text or a paid value is added to a copy of that notice. Queueing is what takes the
 * event from the plugin's thread to the listeners, so nothing here should touch placements or
 * other game state directly.
 */
using static Korvane.Sdk.FloorNotices;

namespace Korvane.Sdk;

// The callbacks come on the plugin's thread. 
public abstract partial class FloorWrapper<TBridge>
{
    public void onBannerLoaded() => Pass(FloorBridge<TBridge>.onBNLoaded, Banner);

    public void onBannerLoadFail(string err) => Pass(FloorBridge<TBridge>.onBNLoadFail, Banner with { Detail = err });

    public void onBannerOpen() => Pass(FloorBridge<TBridge>.onBNOpen, Banner);

    public void onBannerClick() => Pass(FloorBridge<TBridge>.onBNClick, Banner);

    public void onBannerImpression() => Pass(FloorBridge<TBridge>.onBNImpression, Banner);

    public void onBannerClose() => Pass(FloorBridge<TBridge>.onBNClose, Banner);

    /// <summary>
    /// The value is in millionths of the currency unit, so 1250000 stands for 1.25. FloorAdapter
    /// subscribes to the loaded and failed events of banners but not to this one.
    /// </summary>
    public void onBannerPaidEvent(int precisionType, string currencyCode, long valueMicros) =>
        Pass(FloorBridge<TBridge>.onBNPaid, Banner with { Value = new(precisionType, currencyCode, valueMicros) });

    public void onFullLoaded() => Pass(FloorBridge<TBridge>.onInterstitialLoaded, Full);

    public void onFullLoadFail(string err) => Pass(FloorBridge<TBridge>.onInterstitialLoadFail, Full with { Detail = err });

    public void onFullFailedToShow(string err) =>
        Pass(FloorBridge<TBridge>.onInterstitialFailedToShow, Full with { Detail = err });

    public void onFullShowed() => Pass(FloorBridge<TBridge>.onInterstitialShowed, Full);

    public void onFullImpresstion() => Pass(FloorBridge<TBridge>.onInterstitialImpresstion, Full);

    public void onFullDismissed() => Pass(FloorBridge<TBridge>.onInterstitialDismissed, Full);

    public void onFullPaidEvent(int precisionType, string currencyCode, long valueMicros) =>
        Pass(FloorBridge<TBridge>.onInterstitialPaid, Full with { Value = new(precisionType, currencyCode, valueMicros) });

    public void onGiftLoaded() => Pass(FloorBridge<TBridge>.onRewardLoaded, Gift);

    public void onGiftLoadFail(string err) => Pass(FloorBridge<TBridge>.onRewardLoadFail, Gift with { Detail = err });

    public void onGiftFailedToShow(string err) => Pass(FloorBridge<TBridge>.onRewardFailedToShow, Gift with { Detail = err });

    public void onGiftShowed() => Pass(FloorBridge<TBridge>.onRewardShowed, Gift);

    public void onGiftImpresstion() => Pass(FloorBridge<TBridge>.onRewardImpresstion, Gift);

    public void onGiftDismissed() => Pass(FloorBridge<TBridge>.onRewardDismissed, Gift);

    public void onGiftPaidEvent(int precisionType, string currencyCode, long valueMicros) =>
        Pass(FloorBridge<TBridge>.onRewardPaid, Gift with { Value = new(precisionType, currencyCode, valueMicros) });

    /// <summary>
    /// Tells that the reward was earned, which onGiftDismissed does not; both events are queued
    /// separately and in the order in which the plugin calls.
    /// </summary>
    public void onGiftReward() => Pass(FloorBridge<TBridge>.onRewardReward, Gift);

    /// <summary>
    /// The events are static and can be reached without a bridge, so presence is tested here, in
    /// one place for all callbacks. A callback that finds no bridge is dropped and isn't delivered
    /// later.
    /// </summary>
    private static void Pass(BridgeEvent<AdNotice> happening, AdNotice notice)
    {
        if (FloorBridge<TBridge>.IsPresent)
        {
            happening.Queue(notice);
        }
    }
}
