/*
 * Gives the game one set of advert calls, whichever AdMob instance lies behind them. Each call
 * goes to the wrapper in adsAdmobIF, which passes it to the plugin, and results come back later
 * through the static events. Calls whose form differs between the two instances, such as showFull,
 * are declared in the subclasses instead.
 */
namespace Korvane.Sdk;

/// <summary>The operations that both AdMob bridges pass down to their wrappers.</summary>
public abstract partial class AdmobBridge<TSelf> : PluginBridge<TSelf>
    where TSelf : AdmobBridge<TSelf>
{
    /// <summary>
    /// Null until a subclass's Connect assigns its wrapper. Until then a load, hide or destroy does
    /// nothing, and a show answers false.
    /// </summary>
    protected AdsAdmobMyIF? adsAdmobIF;

    public void Initialize() => adsAdmobIF?.Initialize();

    /// <summary>
    /// The tablet flag is fixed at false here, so the plugin gets the phone setting on tablets too.
    /// A missing wrapper makes the conditional call null, which becomes false.
    /// </summary>
    public bool showBanner(string placement, bool isCollapse, int pos, int width, int orien, float dxCenter) =>
        adsAdmobIF?.showBanner(placement, isCollapse, pos, width, orien, iPad: false, dxCenter) ?? false;

    public void loadBanner(string placement, bool isCollapse, string adsId) =>
        adsAdmobIF?.loadBanner(placement, isCollapse, adsId, iPad: false);

    public void hideBanner() => adsAdmobIF?.hideBanner();

    public void destroyBanner() => adsAdmobIF?.destroyBanner();

    public bool showBannerCl(string placement, int pos, int width, int orien, float dxCenter) =>
        adsAdmobIF?.showBannerCl(placement, pos, width, orien, iPad: false, dxCenter) ?? false;

    public void loadBannerCl(string placement, string adsId) => adsAdmobIF?.loadBannerCl(placement, adsId, iPad: false);

    public void hideBannerCl() => adsAdmobIF?.hideBannerCl();

    public void destroyBannerCl() => adsAdmobIF?.destroyBannerCl();

    public bool showBannerRect(string placement, int pos, float width, float dxCenter, float dyVertical) =>
        adsAdmobIF?.showBannerRect(placement, pos, width, dxCenter, dyVertical) ?? false;

    public void loadBannerRect(string placement, string adsId) => adsAdmobIF?.loadBannerRect(placement, adsId);

    public void hideBannerRect() => adsAdmobIF?.hideBannerRect();

    public void destroyBannerRect() => adsAdmobIF?.destroyBannerRect();

    /// <summary>
    /// The orientation goes no further than the wrapper, whose plugin call has no argument for it.
    /// </summary>
    public void loadNativeFull(string placement, string adsId, int orient) =>
        adsAdmobIF?.loadNativeFull(placement, adsId, orient);

    public void clearCurrFull(string placement) => adsAdmobIF?.clearCurrFull(placement);

    public void loadFull(string placement, string adsId) => adsAdmobIF?.loadFull(placement, adsId);

    public void clearCurrGift(string placement) => adsAdmobIF?.clearCurrGift(placement);

    public void loadGift(string placement, string adsId) => adsAdmobIF?.loadGift(placement, adsId);

    public bool showGift(string placement) => adsAdmobIF?.showGift(placement) ?? false;
}
