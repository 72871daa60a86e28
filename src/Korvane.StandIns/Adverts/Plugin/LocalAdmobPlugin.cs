/*
 * Turns the AdMob plugin's calls into the loads and shows of LocalNetwork, with one AdFormat for
 * each family of methods. Full-screen adverts are held by format and placement, so a show must
 * name the placement that was loaded. Each banner format has a single LocalBanner, whatever the
 * placement. The base class adds app-open and full-screen native adverts and chooses the
 * callbacks.
 */
namespace Korvane.StandIns;

/// <summary>Plays one instance of the AdMob plugin class.</summary>
public sealed class LocalAdmobPlugin(string name, AdvertPresenter presenter)
    : LocalCodedPlugin<IFAdsAdmobMy>(name, presenter), IAdmobPlugin
{
    /// <summary>
    /// Returns false while no advert is loaded, yet the banner stays wanted and appears when one
    /// fills. Only the position, width and offset are used.
    /// </summary>
    public bool showBanner(string placement, int pos, int width, int orien, bool iPad, float dxCenter) =>
        ShowBanner(AdFormat.Banner, pos, width, dxCenter);

    public void loadBanner(string placement, string adsId, bool iPad) => Load(new(AdFormat.Banner, placement, adsId));

    /// <summary>
    /// Keeps the advert, so the next showBanner can bring it back without a load; after
    /// destroyBanner a new load is needed.
    /// </summary>
    public void hideBanner() => BannerOf(AdFormat.Banner).Hide();

    public void destroyBanner() => BannerOf(AdFormat.Banner).Destroy();

    public bool showBannerCl(string placement, int pos, int width, int orien, bool iPad, float dxCenter) =>
        ShowBanner(AdFormat.CollapsibleBanner, pos, width, dxCenter);

    public void loadBannerCl(string placement, string adsId, bool iPad) =>
        Load(new(AdFormat.CollapsibleBanner, placement, adsId));

    public void hideBannerCl() => BannerOf(AdFormat.CollapsibleBanner).Hide();

    public void destroyBannerCl() => BannerOf(AdFormat.CollapsibleBanner).Destroy();

    public bool showBannerRect(string placement, int pos, float width, float dxCenter, float dyVertical) =>
        ShowBanner(AdFormat.RectangleBanner, pos, width, dxCenter, dyVertical);

    public void loadBannerRect(string placement, string adsId) => Load(new(AdFormat.RectangleBanner, placement, adsId));

    public void hideBannerRect() => BannerOf(AdFormat.RectangleBanner).Hide();

    public void destroyBannerRect() => BannerOf(AdFormat.RectangleBanner).Destroy();

    /// <summary>
    /// Forgets the held advert, so showFull returns false for this placement until another load
    /// fills.
    /// </summary>
    public void clearCurrFull(string placement) => Drop(AdFormat.Interstitial, placement);

    public void loadFull(string placement, string adsId) => Load(new(AdFormat.Interstitial, placement, adsId));

    /// <summary>
    /// The delay comes in milliseconds and is passed on in seconds: 1500 becomes 1.5.
    /// </summary>
    public bool showFull(string placement, int timeDelay) =>
        Show(AdFormat.Interstitial, placement, delay: timeDelay * SecondsPerMillisecond);

    public void clearCurrGift(string placement) => Drop(AdFormat.Rewarded, placement);

    public void loadGift(string placement, string adsId) => Load(new(AdFormat.Rewarded, placement, adsId));

    /// <summary>
    /// No closing time is passed, since a rewarded Showing lasts RewardedSeconds whatever it is
    /// given.
    /// </summary>
    public bool showGift(string placement) => Show(AdFormat.Rewarded, placement);

    protected override void ReportLoaded(int typeAds, string placement, string adId) => Proxy?.onLoaded(typeAds, placement, adId);

    /// <summary>
    /// The sum goes out in millionths: 1500 is 0.0015 USD.
    /// </summary>
    protected override void ReportPaid(int typeAds, string placement, string adId) =>
        Proxy?.onPaidEvent(typeAds, placement, adId, Earnings.precisionType, Earnings.currencyCode, Earnings.valueMicros);
}
