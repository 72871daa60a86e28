/*
 * Reports what adverts earned and raises the matching impression counter. ListenToRevenue attaches
 * one handler per format through Earns, which sends the report before it counts. Native adverts
 * are paid through their own object and not the bridge, so they enter by OnNativePaid. Both routes
 * end in ReportRevenue, which AdsAdmobMyLow calls too.
 */
namespace Korvane.Sdk;

// What each advert earned, and the counters that follow the report.
public sealed partial class AdsAdmobMy
{
    // The revenue report numbers these two otherwise than the plugin does.
    private const int AppOpenRevenue = 10;
    private const int CollapsibleNativeRevenue = 12;

    private const int NativeValueFactor = 1000;

    /// <summary>
    /// The type is a plain number, not an AdFormat, because two formats are reported under numbers
    /// of their own.
    /// </summary>
    internal static void ReportRevenue(int typeAds, string adUnitId, AdValue value) =>
        FIRhelper.logEventAdsPaidAdmob(typeAds, adUnitId, value.precisionType, value.currencyCode, value.valueMicros);

    private void ListenToRevenue()
    {
        // The counter is a delegate so that it runs at each paid notice. Flags such as isFull2 are
        // then read at that moment, not when the listeners are attached.
        void Earns(BridgeEvent<AdNotice> paid, int typeAds, Action count) => Listen(paid, notice =>
        {
            ReportRevenue(typeAds, notice.adsId, notice.Value);
            count();
        });

        Earns(AdsAdmobMyBridge.onOpenAdPaid, AppOpenRevenue, () => ImpressionCounters.Interstitial("0_oad", isOpenAd2));
        Earns(AdsAdmobMyBridge.onBNPaid, (int)AdFormat.Banner, () => ImpressionCounters.Banner("nm_0"));
        Earns(AdsAdmobMyBridge.onBNClPaid, (int)AdFormat.CollapsibleBanner, () => ImpressionCounters.Banner("cl_0"));
        Earns(AdsAdmobMyBridge.onBNRectPaid, (int)AdFormat.RectangleBanner, () => ImpressionCounters.Banner("rect_0"));
        Earns(AdsAdmobMyBridge.onNativeClPaid, CollapsibleNativeRevenue, () => ImpressionCounters.Native("cl"));
        Earns(AdsAdmobMyBridge.onNativeFullPaid, (int)AdFormat.FullScreenNative,
            () => ImpressionCounters.Interstitial("0_nt", isFullNt2));
        Earns(
            AdsAdmobMyBridge.onInterstitialPaid, (int)AdFormat.Interstitial, () => ImpressionCounters.Interstitial("0", isFull2));
        Earns(AdsAdmobMyBridge.onRewardPaid, (int)AdFormat.Rewarded, () => ImpressionCounters.Rewarded("0"));

        // The ending depends on the placement: rq1 when dicPLNtFull has its name, rq2 when it
        // hasn't.
        Listen(AdsAdmobMyBridge.onNativeFullLoaded, notice =>
            FIRhelper.logEvent(dicPLNtFull.ContainsKey(notice.placement) ? "show_ads_full_0_nt_rq1" : "show_ads_full_0_nt_rq2"));
        Listen(AdsAdmobMyBridge.onNativeFullImpresstion, _ => FIRhelper.logEvent("show_ads_full_0_nt_imp"));
        // isFullNt2 is read at the click, so the event name follows the flag's current value.
        ListenToClicks(AdsAdmobMyBridge.onNativeFullClick, () =>
            FIRhelper.logEvent(isFullNt2 ? "show_ads_full2_nt_click" : "show_ads_full_nt_click"));
    }

    internal void OnNativePaid(AdValue value)
    {
        SdkUtil.logd(
            $"ads native admobmy HandleNativeAdPaidEvent v={value.valueMicros}-{value.currencyCode}-{value.precisionType}");
        // The amount is multiplied before it is sent: 2,500 goes out as 2,500,000. The with
        // expression makes a changed copy, so the value received stays as it was.
        ReportRevenue((int)AdFormat.Interstitial, nativeId, value with { valueMicros = value.valueMicros * NativeValueFactor });
        ImpressionCounters.Native("0");
    }
}
