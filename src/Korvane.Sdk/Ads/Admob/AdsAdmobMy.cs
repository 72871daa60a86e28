namespace Korvane.Sdk;

/// <summary>The AdMob adapter, the only one that serves every format.</summary>
public sealed partial class AdsAdmobMy()
    : CodedAdapter<AdsAdmobMyBridge>(UnitMark, nativeFullDefaults: [30, 105, 70, 2, 10])
{
    /// <summary>What every real AdMob ad-unit id contains.</summary>
    internal const string UnitMark = "ca-app-pub";

    internal const string LogName = "admobmy";

    private ObjectAdsCf Config => advhelper.currConfig;

    public override string getname() => "adsmobMy";

    protected override void WhenStarted()
    {
        ListenToBanners();
        ListenToFullScreenAdverts();
        ListenToCollapsibleNatives();
        ListenToRevenue();
        InitAds();
    }

    protected override void EachFrame()
    {
        CountNormalBannersTime();
        CountCollapsibleBannersTime();
    }

    private protected override FullScreenLog LogOf(AdFormat format) =>
        new AdmobLog(LogName, format) { NotesEmptyPlacements = true };

    private protected override void SetUp()
    {
        Bridge.Initialize();
        BuildPlacements(onlyChanged: false);
        fullAdNetwork = giftAdNetwork = "admob";
    }

    /// <summary>The adapter has no placements of this format, so whatever the plugin says of it is only logged.</summary>
    private void ListenToCollapsibleNatives()
    {
        var events = AdsAdmobMyBridge.CollapsibleNative;
        BridgeEvent<AdNotice>?[] happenings =
            [events.Loaded, events.LoadFail, events.Showed, events.Impression, events.FailedToShow, events.Dismissed];
        foreach (var happening in happenings)
        {
            Listen(happening, notice => SdkUtil.logd($"ads native cl {notice.placement} {LogName} {notice.Detail} not pl"));
        }

        ListenToClicks(AdsAdmobMyBridge.onNativeClClick, () => SdkUtil.logd($"ads native cl {LogName} click"));
    }
}
