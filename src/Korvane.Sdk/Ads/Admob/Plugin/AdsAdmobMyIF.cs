namespace Korvane.Sdk;

/// <summary>
/// What an AdMob bridge asks of its wrapper: what it passes to the plugin unchanged, and the calls that the wrapper adapts.
/// A show answers whether it has started.
/// </summary>
public interface AdsAdmobMyIF : IAdmobCalls
{
    void Initialize();

    void loadOpenAd(string placement, string adsId);

    bool showOpenAd(string placement, int timeDelay);

    bool showBanner(string placement, bool isCollapse, int pos, int width, int orien, bool iPad, float dxCenter);

    void loadBanner(string placement, bool isCollapse, string adsId, bool iPad);

    void setCfNtFull(int v1, int v2, int v3, int v4, int v5);

    void loadNativeFull(string placement, string adsId, int orient);

    bool showNativeFull(string placement, int timeShowBtClose, int timeDelay, bool isAutoCloseWhenClick);
}
