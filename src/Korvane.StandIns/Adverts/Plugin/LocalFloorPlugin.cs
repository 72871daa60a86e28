/*
 * Turns the plugin's calls into loads and shows of three formats, and the events back into calls
 * on Proxy. No placement is given, so a full-screen load that fills replaces an advert of that
 * format still held, and a show spends it. The banner has no load call of its own: showBanner both
 * places it and loads it. Report picks the callback by format and event, and PluginThread makes
 * the call off the main thread.
 */
namespace Korvane.StandIns;

/// <summary>Plays the myTarget or the Yandex plugin class, which hold one advert of each format.</summary>
public sealed class LocalFloorPlugin(string name, AdvertPresenter presenter) : LocalNetwork(name, presenter), IFloorPlugin
{
    /// <summary>Whom it calls back, once the game has made the plugin's object.</summary>
    public IFloorCallbacks? Proxy { get; internal set; }

    public void Initialize() { }

    public void Initialize(bool isLog) { }

    public void addTestDevice(string deviceId) { }

    public void setTestMode(bool isTestMode) { }

    /// <summary>
    /// Marks the banner as wanted as well as placing it, so a call after hideBanner brings a loaded
    /// banner back.
    /// </summary>
    public void setBannerPos(int pos, int width, float dxCenter) => ShowBanner(AdFormat.Banner, pos, width, dxCenter);

    public void showBanner(string adsId, int pos, int width, int orien, bool iPad, float dxCenter)
    {
        // Made anew in each call, so the comparison below can match only because requests compare
        // by their values.
        var request = new AdRequest(AdFormat.Banner, UnitId: adsId);
        // Comes before the load, so the banner is already wanted when the advert fills and is
        // drawn at once. An advert loaded earlier stays on screen until the new one replaces it.
        setBannerPos(pos, width, dxCenter);
        if (BannerOf(AdFormat.Banner).Advert == request)
        {
            // The banner already has this unit's advert, so the game gets its answer in a later
            // frame without a new fill, and thus with no second impression or payment.
            Tell(request, AdEvent.Loaded);
        }
        else
        {
            Load(request);
        }
    }

    public void hideBanner() => BannerOf(AdFormat.Banner).Hide();

    public void clearCurrFull() => Drop(AdFormat.Interstitial);

    public void loadFull(string adsId) => Load(new(AdFormat.Interstitial, UnitId: adsId));

    /// <summary>
    /// False when no interstitial is held or when OnShow refuses; a refusal spends the advert too,
    /// so another load is needed.
    /// </summary>
    public bool showFull() => Show(AdFormat.Interstitial);

    public void clearCurrGift() => Drop(AdFormat.Rewarded);

    public void loadGift(string adsId) => Load(new(AdFormat.Rewarded, UnitId: adsId));

    public bool showGift() => Show(AdFormat.Rewarded);

    protected override void Report(AdRequest advert, AdEvent happened)
    {
        var proxy = Proxy!;
        // The parts are precision 1, USD and 1500 millionths, which is 0.0015 USD.
        var (precision, currency, micros) = Earnings;
        // A pair without a callback, such as a click on an interstitial, gives null and is dropped
        // below.
        Action? callback = (advert.Format, happened) switch
        {
            (AdFormat.Banner, AdEvent.Loaded) => proxy.onBannerLoaded,
            (AdFormat.Banner, AdEvent.LoadFailed) => () => proxy.onBannerLoadFail(NoFill),
            (AdFormat.Banner, AdEvent.Impression) => proxy.onBannerImpression,
            (AdFormat.Banner, AdEvent.Paid) => () => proxy.onBannerPaidEvent(precision, currency, micros),
            (AdFormat.Banner, AdEvent.Clicked) => proxy.onBannerClick,
            (AdFormat.Interstitial, AdEvent.Loaded) => proxy.onFullLoaded,
            (AdFormat.Interstitial, AdEvent.LoadFailed) => () => proxy.onFullLoadFail(NoFill),
            (AdFormat.Interstitial, AdEvent.Showed) => proxy.onFullShowed,
            (AdFormat.Interstitial, AdEvent.ShowFailed) => () => proxy.onFullFailedToShow(ShowError),
            (AdFormat.Interstitial, AdEvent.Impression) => proxy.onFullImpresstion,
            (AdFormat.Interstitial, AdEvent.Paid) => () => proxy.onFullPaidEvent(precision, currency, micros),
            (AdFormat.Interstitial, AdEvent.Dismissed) => proxy.onFullDismissed,
            (AdFormat.Rewarded, AdEvent.Loaded) => proxy.onGiftLoaded,
            (AdFormat.Rewarded, AdEvent.LoadFailed) => () => proxy.onGiftLoadFail(NoFill),
            (AdFormat.Rewarded, AdEvent.Showed) => proxy.onGiftShowed,
            (AdFormat.Rewarded, AdEvent.ShowFailed) => () => proxy.onGiftFailedToShow(ShowError),
            (AdFormat.Rewarded, AdEvent.Impression) => proxy.onGiftImpresstion,
            (AdFormat.Rewarded, AdEvent.Paid) => () => proxy.onGiftPaidEvent(precision, currency, micros),
            (AdFormat.Rewarded, AdEvent.Rewarded) => proxy.onGiftReward,
            (AdFormat.Rewarded, AdEvent.Dismissed) => proxy.onGiftDismissed,
            _ => null,
        };
        if (callback is not null)
        {
            PluginThread.Run(callback);
        }
    }
}
