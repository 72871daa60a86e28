namespace Korvane.Sdk;

/// <summary>The AdMob adapter, the only one that serves every format.</summary>
public sealed partial class AdsAdmobMy : AdsBase
{
    /// <summary>What every real AdMob ad-unit id contains.</summary>
    internal const string UnitMark = "ca-app-pub";

    private const string LogName = "admobmy";

    private static readonly int[] NativeFullDefaults = [30, 105, 70, 2, 10];

    /// <summary>The set-up has yet to run in this process.</summary>
    private static bool isdoinit = true;

    static AdsAdmobMy() => RunState.Register(() => isdoinit = true);

    private static AdsAdmobMyBridge Bridge => AdsAdmobMyBridge.Instance;

    private ObjectAdsCf Config => advhelper.currConfig;

    public override string getname() => "adsmobMy";

    public override void AdsAwake() => isEnable = true;

    public override void InitAds()
    {
        isEnable = true;
        if (!isdoinit)
        {
            return;
        }

        isdoinit = false;
        Bridge.Initialize();
        BuildPlacements(onlyChanged: false);
        fullAdNetwork = giftAdNetwork = "admob";
    }

    /// <summary>Rebuilds the families to which the remote values have added a placement or an id.</summary>
    public void checkFloorInitRemote() => BuildPlacements(onlyChanged: true);

    public void setCfNtFull(string? scfntfullClick)
    {
        if (NativeFullSettings.Parse(scfntfullClick, NativeFullDefaults) is [var v1, var v2, var v3, var v4, var v5])
        {
            Bridge.setCfNtFull(v1, v2, v3, v4, v5);
        }
    }

    protected override void WhenStarted()
    {
        ListenToBanners();
        ListenToFullScreenAdverts();
        ListenToCollapsibleNatives();
        ListenToRevenue();
        InitAds();
    }

    private void BuildPlacements(bool onlyChanged)
    {
        // Answers whether the family was due. Placements that the text no longer names stay as they were.
        bool Build<T>(OrderedDictionary<string, T> family, string configured, string builtIn, string heading, Action? then = null)
            where T : AdPlacementBase, new()
        {
            var isDue = !onlyChanged || family is OrderedDictionary<string, AdPlacementNative>
                || PlacementStrings.BringsNews(family, configured);
            if (isDue && adsType == NetworkId.Admob && PlacementStrings.Apply(family, configured, builtIn, heading))
            {
                then?.Invoke();
            }

            return isDue;
        }

        OpenAd.HasNewIds = Build(
            dicPLOpenAd, Config.adCfPlacementOpen, AdIdsConfig.AdmobPlOpenAd, "ads full openad admobmy initopenad");
        Banner.HasNewIds = Build(dicPLBanner, Config.adCfPlacementBanner, AdIdsConfig.AdmobPlBanner, "ads bn admobmy initBanner");
        Collapsible.HasNewIds = Build(
            dicPLCl, Config.adCfPlacementCollapse, AdIdsConfig.AdmobPlCl, "ads bncl admobmy initBanner collapse");
        Rectangle.HasNewIds = Build(
            dicPLRect, Config.adCfPlacementRect, AdIdsConfig.AdmobPlRect, "ads rect admobmy initBanner Rect");
        Build(
            dicPLNative, Config.adCfPlacementNative, AdIdsConfig.AdmobPlNative, "ads native admobmy initBanner", AddNativeTwins);
        NativeFull.HasNewIds = Build(
            dicPLNtFull, Config.adCfPlacementNtFull, AdIdsConfig.AdmobPlNtFull, "ads full nt admobmy initNativeFull",
            FinishNativeFull);
        Full.HasNewIds = Build(dicPLFull, Config.adCfPlacementFull, AdIdsConfig.AdmobPlFullAll, "ads full admobmy initFull");
        Gift.HasNewIds = Build(dicPLGift, Config.adCfPlacementGift, AdIdsConfig.AdmobPlGift, "ads gift admobmy initGift");
    }

    private void AddNativeTwins()
    {
        var originals = dicPLNative.Values.Where(adpl => !adpl.placement.EndsWith(More, StringComparison.Ordinal)).ToList();
        foreach (var original in originals)
        {
            PlacementStrings.AddTwin(dicPLNative, original.placement + More, twin => twin.coppyFrom(original));
        }
    }

    private void FinishNativeFull()
    {
        PlacementStrings.AddSecondTwin(dicPLNtFull, Config.adCfPlacementNtFull);
        setCfNtFull(NativeFullSettings.Stored(NativeFullDefaults));
    }

    /// <summary>The adapter has no placements of this format, so whatever the plugin says of it is only logged.</summary>
    private void ListenToCollapsibleNatives()
    {
        var events = AdsAdmobMyBridge.CollapsibleNative;
        foreach (var happening in (BridgeEvent<AdNotice>?[])
            [events.Loaded, events.LoadFail, events.Showed, events.Impression, events.FailedToShow, events.Dismissed])
        {
            Listen(happening, notice => SdkUtil.logd($"ads native cl {notice.placement} {LogName} {notice.Detail} not pl"));
        }

        ListenToClicks(AdsAdmobMyBridge.onNativeClClick, () => SdkUtil.logd($"ads native cl {LogName} click"));
    }
}
