/*
 * Builds the placement tables for banners, interstitials and rewarded adverts from the
 * configuration, and refuses loads and shows. InitAds runs the three init methods, each of which
 * passes a configured text and a built-in one to Rebuild. Most refusals go through the base
 * class's Refuse helpers with a line from Reason. Operations not overridden here, such as loadFull
 * and showGift, fall back on RefusingAdapter and log no reason.
 */
namespace Korvane.Sdk;

/// <summary>
/// An AdMob adapter that this build doesn't use. It keeps its placement tables, and fails whatever it is asked.
/// </summary>
public sealed class AdsAdmob : RefusingAdapter
{
    /// <summary>
    /// Read afresh at each use, so an init method called again builds from the configuration
    /// current at that moment. It needs advhelper to be set first.
    /// </summary>
    private ObjectAdsCf Config => advhelper.currConfig;

    public override string getname() => "adsmob";

    public override void InitAds()
    {
        initBanner();
        initFull();
        initGift();
        fullAdNetwork = giftAdNetwork = "admob";
    }

    /// <summary>
    /// Fills three tables, since plain, collapsible and rectangular banners have separate
    /// placements and id lists.
    /// </summary>
    public void initBanner()
    {
        Rebuild(dicPLBanner, Config.adCfPlacementBanner, AdIdsConfig.AdmobPlBanner, nameof(initBanner));
        Rebuild(dicPLCl, Config.adCfPlacementCollapse, AdIdsConfig.AdmobPlCl, nameof(initBanner));
        Rebuild(dicPLRect, Config.adCfPlacementRect, AdIdsConfig.AdmobPlRect, nameof(initBanner));
    }

    public void initFull() => Rebuild(dicPLFull, Config.adCfPlacementFull, AdIdsConfig.AdmobPlFullAll, "initFull");

    public void initGift() => Rebuild(dicPLGift, Config.adCfPlacementGift, AdIdsConfig.AdmobPlGift, "initgift");

    // This adapter serves nothing, so it has no native placements or floors to build.
    public void initNative()
    {
    }

    public void checkFloorInit()
    {
    }

    public override void tryLoadBanner(AdPlacementBanner adpl) => Refuse(adpl, Reason("bn tryLoadFull"));

    public override void loadBanner(string placement, bool isCollapse, AdCallBack? cb) => Refuse(cb, Reason("loadBanner"));

    public override bool showBanner(
        string placement, bool isCollapse, int pos, int width, AdCallBack? cb, float dxCenter, bool highP = false) =>
        Refuse(cb, Reason("tryLoadBanner"));

    /// <summary>
    /// Collapsible and rectangular tries share the plain banner's refusal, so their log lines are
    /// the same as its line.
    /// </summary>
    public override void tryLoadCollapseBanner(AdPlacementBanner adpl) => tryLoadBanner(adpl);

    public override void loadCollapseBanner(string placement, AdCallBack? cb) => Refuse(cb, Reason("loadCollapseBanner"));

    public override bool showCollapseBanner(
        string placement, string plBnReplace, int pos, int width, float dxCenter, AdCallBack? cb) =>
        Refuse(cb, Reason("showBannerCl"));

    public override void tryLoadRectBanner(AdPlacementBanner adpl) => tryLoadBanner(adpl);

    public override void loadRectBanner(string placement, AdCallBack? cb) => Refuse(cb, Reason("loadRectBanner"));

    public override bool showRectBanner(
        string placement, int pos, float width, float dxCenter, float dyVertical, AdCallBack? cb) =>
        Refuse(cb, Reason("showRectBanner"));

    /// <summary>
    /// Refused through the callback alone, with no reason logged.
    /// </summary>
    public override bool showNative(string placement, AdsNativeObject? ad, bool isRefresh, AdCallBack? cb) => Refuse(cb);

    public override void tryLoadFull(AdPlacementFull adpl) => Refuse(adpl, Reason("full tryLoadFull"));

    public override void tryloadGift(AdPlacementFull adpl) => Refuse(adpl, Reason("gift tryloadGift"));

    /// <summary>
    /// Empties the table before building, so a placement that the new configuration no longer names
    /// doesn't linger. The dictionary object itself stays, and whoever holds it sees the new
    /// entries.
    /// </summary>
    private static void Rebuild<T>(OrderedDictionary<string, T> placements, string configured, string builtIn, string step)
        where T : AdPlacementBase, new()
    {
        placements.Clear();
        new PlacementFamily<T>(placements, configured, builtIn, "ads admob " + step).Build();
    }

    /// <summary>
    /// The adapter's adsType follows "admob" without a space, and the operation comes after it.
    /// </summary>
    private string Reason(string operation) => $"ads admob{adsType} {operation} not enable";
}
