namespace Korvane.Sdk;

/// <summary>
/// The AdMob plugin class: all that the MAX one does, and the other formats. A banner may be asked to show before it is loaded,
/// and then appears when it arrives.
/// </summary>
public interface IAdmobPlugin : IMaxPlugin
{
    bool showBanner(string placement, int pos, int width, int orien, bool iPad, float dxCenter);

    void loadBanner(string placement, string adsId, bool iPad);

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
