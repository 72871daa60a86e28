namespace Korvane.Sdk;

/// <summary>
/// The AdMob calls that go from the bridge through its wrapper to the plugin unchanged: the collapsible and rectangle
/// banners, and the interstitial and rewarded adverts. A show answers whether it has started.
/// </summary>
public interface IAdmobCalls
{
    void hideBanner();

    void destroyBanner();

    bool showBannerCl(string placement, int pos, int width, int orien, bool iPad, float dxCenter);

    void loadBannerCl(string placement, string adsId, bool iPad);

    void hideBannerCl();

    void destroyBannerCl();

    bool showBannerRect(string placement, int pos, float width, float dxCenter, float dyVertical);

    void loadBannerRect(string placement, string adsId);

    void hideBannerRect();

    void destroyBannerRect();

    void clearCurrFull(string placement);

    void loadFull(string placement, string adsId);

    bool showFull(string placement, int timeDelay);

    void clearCurrGift(string placement);

    void loadGift(string placement, string adsId);

    bool showGift(string placement);
}
