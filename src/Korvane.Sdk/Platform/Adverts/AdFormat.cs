namespace Korvane.Sdk;

/// <summary>The kinds of advert, numbered as the advert plugin's callbacks number them.</summary>
public enum AdFormat
{
    Banner = 0,
    CollapsibleBanner = 1,
    RectangleBanner = 2,
    FullScreenNative = 3,
    Interstitial = 4,
    Rewarded = 5,
    CollapsibleNative = 6,
    AppOpen = 7,

    /// <summary>Comes through its own loader, so the plugin has no number for it.</summary>
    Native = -1,

    // These have SDKs of their own, too.
    Board = -2,
    Audio = -3,
}
