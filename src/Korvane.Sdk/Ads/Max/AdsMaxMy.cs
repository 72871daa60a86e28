namespace Korvane.Sdk;

/// <summary>The MAX adapter: app-open and full-screen native adverts, which stand in for interstitials or follow them.</summary>
public sealed class AdsMaxMy : RefusingAdapter
{
    private const string LogName = "maxmy";
    private const float SecondsToStartPlugin = 2f;

    private static readonly int[] NativeFullDefaults = [30, 50, 60, 2, 10];

    /// <summary>The set-up has yet to run in this process.</summary>
    private static bool isdoinit = true;

    public required string TestDeviceId;

    static AdsMaxMy() => RunState.Register(() => isdoinit = true);

    private static AdsMaxMyBridge Bridge => AdsMaxMyBridge.Instance;

    private FullScreenFormat OpenAd => field ??= new(this, LogName, dicPLOpenAd, (name, _) => getPlOpenAd(name))
    {
        Request = (adpl, id) => Bridge.loadOpenAd(adpl.placement, id),
        HasNewIds = true,
    };

    private FullScreenFormat NativeFull => field ??= new(this, LogName, dicPLNtFull, getPlNtFull)
    {
        Request = (adpl, id) => Bridge.loadNativeFull(adpl.placement, id, (int)advhelper.bnOrien),
        HasNewIds = true,
    };

    public static void reCountNtFull()
    {
    }

    public override string getname() => "adsmaxMy";

    public override void AdsAwake() => isEnable = true;

    public override void InitAds()
    {
        isEnable = true;
        if (!isdoinit)
        {
            return;
        }

        isdoinit = false;
        AdsProcessCB.Instance().Enqueue(Bridge.Initialize, SecondsToStartPlugin);
        SdkUtil.logd("ads full maxmy openad=" + nativeId);
        ResetToDefault(dicPLOpenAd, PLOpenDefault, nativeId);
        SdkUtil.logd("ads full maxmy full nt=" + nativeFullId);
        ResetToDefault(dicPLNtFull, PLFullDefault, nativeFullId);
        setCfNtFull(NativeFullSettings.Stored(NativeFullDefaults));
        fullAdNetwork = giftAdNetwork = "max";
    }

    /// <summary>This network's ids come with the scene, so the remote values change nothing.</summary>
    public void checkFloorInitRemote()
    {
    }

    public void setCfNtFull(string? scfntfullClick)
    {
        if (NativeFullSettings.Parse(scfntfullClick, NativeFullDefaults) is [var v1, var v2, var v3, var v4, var v5])
        {
            Bridge.setCfNtFull(v1, v2, v3, v4, v5);
        }
    }

    public override void loadOpenAd(string placement, AdCallBack? cb) => OpenAd.Load(placement, cb);

    public override void tryLoadOpenAd(AdPlacementFull adpl) => OpenAd.Try(adpl);

    public override bool showOpenAd(string placement, bool isShow2, bool isDelay, AdCallBack? cb) =>
        OpenAd.ShowAppOpen(placement, isShow2, ref isOpenAd2, isDelay, cb, Bridge.showOpenAd);

    public override void loadNativeFull(string placement, AdCallBack? cb) => NativeFull.Load(placement, cb);

    public override void tryLoadNativeFull(AdPlacementFull adpl) => NativeFull.Try(adpl);

    public override bool showNativeFull(
        string placement, bool isShow2, int timeClose, int timeDelay, bool isAutoCloseWhenClick, AdCallBack? cb) =>
        NativeFull.Show(
            placement, isShow2, ref isFullNt2, 0, cb,
            key => Bridge.showNativeFull(key, timeClose, timeDelay, isAutoCloseWhenClick));

    protected override void WhenStarted()
    {
        Listen(AdsMaxMyBridge.onOpenAdLoaded, notice => fullAdNetwork = notice.Detail);
        Listen(AdsMaxMyBridge.AppOpen, OpenAd);
        Listen(AdsMaxMyBridge.onOpenAdPaid, revenue => OnPaid(revenue, "6_oad", isOpenAd2));
        Listen(AdsMaxMyBridge.FullScreenNative, NativeFull);
        ListenToClicks(AdsMaxMyBridge.onNativeFullClick, () =>
            FIRhelper.logEvent(isFullNt2 ? "show_ads_full2_nt6_click" : "show_ads_full_nt6_click"));
        ListenToFinish(AdsMaxMyBridge.onNativeFullFinishShow);
        Listen(AdsMaxMyBridge.onNativeFullPaid, revenue => OnPaid(revenue, "6_nt", isFullNt2));
        InitAds();
        Bridge.setTestDevices(TestDeviceId);
    }

    private static void OnPaid(MaxRevenue revenue, string source, bool isSecond)
    {
        FIRhelper.logEventAdsPaidMax(
            revenue.adsId, revenue.adsId, revenue.netName, revenue.format, revenue.value, countrycode: "", revenue.netPlacement);
        ImpressionCounters.Interstitial(source, isSecond);
    }
}
