namespace Korvane.Sdk;

/// <summary>What an AdMob bridge asks of its wrapper. A show answers whether it has started.</summary>
public interface AdsAdmobMyIF
{
    void Initialize();

    void loadOpenAd(string placement, string adsId);

    bool showOpenAd(string placement, int timeDelay);

    bool showBanner(string placement, bool isCollapse, int pos, int width, int orien, bool iPad, float dxCenter);

    void loadBanner(string placement, bool isCollapse, string adsId, bool iPad);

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

    void setCfNtFull(int v1, int v2, int v3, int v4, int v5);

    void loadNativeFull(string placement, string adsId, int orient);

    bool showNativeFull(string placement, int timeShowBtClose, int timeDelay, bool isAutoCloseWhenClick);

    void clearCurrFull(string placement);

    void loadFull(string placement, string adsId);

    bool showFull(string placement, int timeDelay);

    void clearCurrGift(string placement);

    void loadGift(string placement, string adsId);

    bool showGift(string placement);
}
