namespace Korvane.Sdk;

/// <summary>The LevelPlay mediation SDK. It answers through events, on the main thread.</summary>
public interface ILevelPlay
{
    event Action? onSdkInitializationCompletedEvent;

    event Action<IronSourceImpressionData?>? onImpressionDataReadyEvent;

    IronSourceBannerEvents Banner { get; }

    IronSourceInterstitialEvents Interstitial { get; }

    IronSourceRewardedVideoEvents RewardedVideo { get; }

    void setMetaData(string key, string value);

    void setConsent(bool consent);

    void shouldTrackNetworkState(bool track);

    void init(string appKey);

    void onApplicationPause(bool isPaused);

    /// <summary>In density-independent units, as banner sizes are.</summary>
    float getDeviceScreenWidth();

    /// <summary>The banner appears as soon as it has loaded, unless it was hidden meanwhile.</summary>
    void loadBanner(IronSourceBannerSize size, IronSourceBannerPosition position);

    void displayBanner();

    void hideBanner();

    void destroyBanner();

    void loadInterstitial();

    void showInterstitial();

    /// <summary>Rewarded adverts are never asked for: the SDK loads them by itself.</summary>
    bool isRewardedVideoAvailable();

    void showRewardedVideo();
}
