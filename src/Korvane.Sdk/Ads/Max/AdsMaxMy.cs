/*
 * Connects the static events of AdsMaxMyBridge to the handlers for app-open and full-screen native
 * adverts, and reports their clicks and earnings. WhenStarted subscribes first, then calls InitAds
 * and passes on the test devices. SetUp fills the placement tables and queues the plugin's start.
 */
namespace Korvane.Sdk;

/// <summary>The MAX adapter: app-open and full-screen native adverts, which stand in for interstitials or follow them.</summary>
public sealed class AdsMaxMy() : CodedAdapter<AdsMaxMyBridge>(requiredInId: "", nativeFullDefaults: [30, 50, 60, 2, 10])
{
    private const float SecondsToStartPlugin = 2f;

    public required string TestDeviceId;

    /// <summary>MAX keeps no count of its full-screen native adverts of its own; AdMob's counters hold them.</summary>
    public static void reCountNtFull() { }

    public override string getname() => "adsmaxMy";

    /// <summary>This network's ids come with the scene, so the remote values change nothing.</summary>
    public void checkFloorInitRemote() { }

    protected override void WhenStarted()
    {
        // The Detail of an app-open load replaces the "max" that SetUp puts in fullAdNetwork.
        Listen(AdsMaxMyBridge.onOpenAdLoaded, notice => fullAdNetwork = notice.Detail);
        Listen(AdsMaxMyBridge.AppOpen, OpenAd);
        Listen(AdsMaxMyBridge.onOpenAdPaid, OnOpenAdAdPaidEvent);
        Listen(AdsMaxMyBridge.FullScreenNative, NativeFull);
        ListenToClicks(AdsMaxMyBridge.onNativeFullClick, OnNativeFullClickEvent);
        ListenToFinish(AdsMaxMyBridge.onNativeFullFinishShow);
        Listen(AdsMaxMyBridge.onNativeFullPaid, OnNativeFullAdPaidEvent);
        // Runs after the subscriptions, so that events raised by the start have listeners.
        // Bridge.Initialize is merely queued by SetUp, for 2 seconds later, which lets the test
        // devices reach the plugin before it.
        InitAds();
        Bridge.setTestDevices(TestDeviceId);
    }

    private protected override FullScreenLog LogOf(AdFormat format) => new("maxmy", format);

    private protected override void SetUp()
    {
        AdsProcessCB.Instance().Enqueue(Bridge.Initialize, SecondsToStartPlugin);
        SdkUtil.logd("ads full maxmy openad=" + nativeId);
        ResetToDefault(dicPLOpenAd, PLOpenDefault, nativeId);
        SdkUtil.logd("ads full maxmy full nt=" + nativeFullId);
        ResetToDefault(dicPLNtFull, PLFullDefault, nativeFullId);
        SendStoredNativeFullSettings();
        fullAdNetwork = giftAdNetwork = "max";
    }

    private static void ReportPaid(MaxRevenue revenue, string source, bool isSecond)
    {
        // The unit id fills the first two arguments, and the country stays empty because
        // MaxRevenue carries none. Both formats are counted as interstitials, told apart by the
        // source text.
        FIRhelper.logEventAdsPaidMax(
            revenue.adsId, revenue.adsId, revenue.netName, revenue.format, revenue.value, countrycode: "", revenue.netPlacement);
        ImpressionCounters.Interstitial(source, isSecond);
    }

    private void OnOpenAdAdPaidEvent(MaxRevenue revenue) => ReportPaid(revenue, "6_oad", isOpenAd2);

    private void OnNativeFullAdPaidEvent(MaxRevenue revenue) => ReportPaid(revenue, "6_nt", isFullNt2);

    private void OnNativeFullClickEvent() =>
        FIRhelper.logEvent(isFullNt2 ? "show_ads_full2_nt6_click" : "show_ads_full_nt6_click");
}
