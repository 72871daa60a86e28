namespace Korvane.Sdk;

/// <summary>What the main AdMob bridge and the MAX bridge both offer. A show answers whether it has started.</summary>
public interface ICodedBridge
{
    void setCfNtFull(int v1, int v2, int v3, int v4, int v5);

    void loadOpenAd(string placement, string adsId);

    bool showOpenAd(string placement);

    void loadNativeFull(string placement, string adsId, int orient);

    bool showNativeFull(string placement, int timeClose, int timeDelay, bool isAutoCloseWhenClick);
}
