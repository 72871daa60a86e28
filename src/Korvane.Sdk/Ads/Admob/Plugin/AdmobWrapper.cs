/*
 * Stands between a bridge and one plugin object, in both directions. Calls from the bridge go down
 * to adsAdmobMy, some with arguments removed. Callbacks come up with a format number, which the
 * subclass's Events turns into a bundle of the right bridge's events, and the notice is queued
 * there. The two subclasses differ only in that lookup and in their handling of native settings
 * and test devices.
 */
namespace Korvane.Sdk;

/// <summary>
/// Owns one object of the AdMob plugin class, and is the proxy that it calls back. The plugin takes fewer arguments.
/// </summary>
internal abstract class AdmobWrapper : CodedWrapper, AdsAdmobMyIF, IFAdsAdmobMy
{
    public const string AdsAdmobMyName = "mygame.plugin.myads.adsmob.AdsAdmobMy";
    public const string IFAdsAdmobMyName = "mygame.plugin.myads.adsmob.IFAdsAdmobMy";

    protected readonly IAdmobPlugin adsAdmobMy;

    /// <summary>
    /// The plugin receives this object while the subclass is still being constructed. An Events
    /// override should therefore not depend on anything its own constructor sets.
    /// </summary>
    protected AdmobWrapper() => adsAdmobMy = OutsideServices.Current.Adverts.CreatePlugin(AdsAdmobMyName, this);

    /// <summary>
    /// A null bundle means that the bridge is absent or doesn't report on the format, and the
    /// notice is dropped.
    /// </summary>
    public void onLoaded(int typeAds, string placement, string adId) => Events(typeAds)?.Loaded.Queue(new(placement, adId));

    /// <summary>
    /// The amount is in millionths of the currency and goes on unscaled: 2500 with USD is 0.0025
    /// dollars. A listener has to divide it.
    /// </summary>
    public void onPaidEvent(
        int typeAds, string placement, string adId, int precisionType, string currencyCode, long valueMicros) =>
        Events(typeAds)?.Paid?.Queue(new(placement, adId, Value: new(precisionType, currencyCode, valueMicros)));

    public void Initialize() => adsAdmobMy.Initialize();

    /// <summary>
    /// The flag travels as an argument of the plugin's Initialize, not through a separate logging
    /// call.
    /// </summary>
    public void setLog(bool isLog) => adsAdmobMy.Initialize(isLog);

    public void loadOpenAd(string placement, string adsId) => adsAdmobMy.loadOpenAd(placement, adsId);

    /// <summary>
    /// The delay is dropped here, whereas showFull does pass its delay on.
    /// </summary>
    public bool showOpenAd(string placement, int timeDelay) => adsAdmobMy.showOpenAd(placement);

    /// <summary>
    /// The plugin call has no collapse argument, so isCollapse changes nothing. A collapsible
    /// banner has to be asked for through showBannerCl.
    /// </summary>
    public bool showBanner(string placement, bool isCollapse, int pos, int width, int orien, bool iPad, float dxCenter) =>
        adsAdmobMy.showBanner(placement, pos, width, orien, iPad, dxCenter);

    public void loadBanner(string placement, bool isCollapse, string adsId, bool iPad) =>
        adsAdmobMy.loadBanner(placement, adsId, iPad);

    public void hideBanner() => adsAdmobMy.hideBanner();

    public void destroyBanner() => adsAdmobMy.destroyBanner();

    public bool showBannerCl(string placement, int pos, int width, int orien, bool iPad, float dxCenter) =>
        adsAdmobMy.showBannerCl(placement, pos, width, orien, iPad, dxCenter);

    public void loadBannerCl(string placement, string adsId, bool iPad) => adsAdmobMy.loadBannerCl(placement, adsId, iPad);

    public void hideBannerCl() => adsAdmobMy.hideBannerCl();

    public void destroyBannerCl() => adsAdmobMy.destroyBannerCl();

    public bool showBannerRect(string placement, int pos, float width, float dxCenter, float dyVertical) =>
        adsAdmobMy.showBannerRect(placement, pos, width, dxCenter, dyVertical);

    public void loadBannerRect(string placement, string adsId) => adsAdmobMy.loadBannerRect(placement, adsId);

    public void hideBannerRect() => adsAdmobMy.hideBannerRect();

    public void destroyBannerRect() => adsAdmobMy.destroyBannerRect();

    /// <summary>
    /// Left to the subclasses because only the main instance passes these values to its plugin
    /// object.
    /// </summary>
    public abstract void setCfNtFull(int v1, int v2, int v3, int v4, int v5);

    public void loadNativeFull(string placement, string adsId, int orient) => adsAdmobMy.loadNativeFull(placement, adsId);

    /// <summary>
    /// The plugin isn't told isAutoCloseWhenClick, so either value gives the same advert.
    /// </summary>
    public bool showNativeFull(string placement, int timeShowBtClose, int timeDelay, bool isAutoCloseWhenClick) =>
        adsAdmobMy.showNativeFull(placement, timeShowBtClose, timeDelay);

    public void clearCurrFull(string placement) => adsAdmobMy.clearCurrFull(placement);

    public void loadFull(string placement, string adsId) => adsAdmobMy.loadFull(placement, adsId);

    public bool showFull(string placement, int timeDelay) => adsAdmobMy.showFull(placement, timeDelay);

    public void clearCurrGift(string placement) => adsAdmobMy.clearCurrGift(placement);

    public void loadGift(string placement, string adsId) => adsAdmobMy.loadGift(placement, adsId);

    public bool showGift(string placement) => adsAdmobMy.showGift(placement);
}
