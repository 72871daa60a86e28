/*
 * Passes the bridge's calls down to the plugin object and turns the plugin's callbacks into bridge
 * events. The constructor hands itself over as the callback proxy; each callback here looks up its
 * format through Events and queues a notice for the listeners.
 */
namespace Korvane.Sdk;

/// <summary>
/// Owns the object of the MAX plugin class, and is the proxy that it calls back. The plugin takes fewer arguments.
/// </summary>
internal sealed class AdsMaxMyAndroid : CodedWrapper, AdsMaxMyIF, IFAdsMaxMy
{
    public const string AdsMaxMyName = "mygame.plugin.myads.adsmax.AdsMaxMy";
    public const string IFAdsMaxMyName = "mygame.plugin.myads.adsmax.IFAdsMaxMy";

    private readonly IMaxPlugin adsMaxMy;

    public AdsMaxMyAndroid() => adsMaxMy = OutsideServices.Current.Adverts.CreatePlugin(AdsMaxMyName, this);

    /// <summary>
    /// A load for an unknown format, or one that arrives while no bridge is present, is dropped.
    /// </summary>
    public void onLoaded(int typeAds, string placement, string adId, string netName) =>
        Events(typeAds)?.Loaded.Queue(new(placement, adId, netName));

    public void onPaidEvent(
        int typeAds, string placement, string adsId, string netName, string format, string adPlacement, string netPlacement,
        double value)
    {
        if (Events(typeAds) is not null)
        {
            // The format groups have no paid event, so it is picked here. Events serves as the
            // filter: past it the type is app-open or full-screen native, which is why one
            // comparison is enough.
            var paid = (AdFormat)typeAds == AdFormat.AppOpen ? AdsMaxMyBridge.onOpenAdPaid : AdsMaxMyBridge.onNativeFullPaid;
            paid.Queue(new MaxRevenue(placement, adsId, netName, format, adPlacement, netPlacement, value));
        }
    }

    public void Initialize() => adsMaxMy.Initialize();

    public void setLog(bool isLog) => adsMaxMy.Initialize(isLog);

    public void setTestDevices(string testDevices) => adsMaxMy.setTestDevices(testDevices);

    public void setCfNtFull(int v1, int v2, int v3, int v4, int v5) => adsMaxMy.setCfNtFull(v1, v2, v3, v4, v5);

    public void loadOpenAd(string placement, string adsId) => adsMaxMy.loadOpenAd(placement, adsId);

    public bool showOpenAd(string placement, int timeDelay) => adsMaxMy.showOpenAd(placement);

    public void loadNativeFull(string placement, string adsId, int orient) => adsMaxMy.loadNativeFull(placement, adsId);

    /// <summary>
    /// The auto-close choice stops here, just as showOpenAd drops its delay and loadNativeFull its
    /// orientation.
    /// </summary>
    public bool showNativeFull(string placement, int timeShowBtClose, int timeDelay, bool isAutoCloseWhenClick) =>
        adsMaxMy.showNativeFull(placement, timeShowBtClose, timeDelay);

    /// <summary>
    /// Gives null without a bridge and for other formats, so callers must test the result before
    /// they queue anything.
    /// </summary>
    protected override FormatEvents? Events(int typeAds) => !AdsMaxMyBridge.IsPresent ? null : (AdFormat)typeAds switch
    {
        AdFormat.AppOpen => AdsMaxMyBridge.AppOpen,
        AdFormat.FullScreenNative => AdsMaxMyBridge.FullScreenNative,
        _ => null,
    };
}
