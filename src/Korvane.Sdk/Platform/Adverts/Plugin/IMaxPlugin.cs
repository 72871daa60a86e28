namespace Korvane.Sdk;

/// <summary>The MAX plugin class: app-open and full-screen native adverts. A show answers whether it has started.</summary>
public interface IMaxPlugin
{
    void Initialize();

    void Initialize(bool isLog);

    void setTestDevices(string testDevices);

    void setCfNtFull(int v1, int v2, int v3, int v4, int v5);

    void loadOpenAd(string placement, string adsId);

    bool showOpenAd(string placement);

    void loadNativeFull(string placement, string adsId);

    /// <param name="timeShowBtClose">Seconds until it can be closed.</param>
    /// <param name="timeDelay">Milliseconds until it appears.</param>
    bool showNativeFull(string placement, int timeShowBtClose, int timeDelay);
}
