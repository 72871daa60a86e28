namespace Korvane.Sdk;

/// <summary>The remotely chosen modes of a session's first full-screen advert.</summary>
public static class FirstOpenAdvert
{
    /// <summary>The plugin's own advert, but an attempt is made even if that never loads.</summary>
    public const int PluginThenInterstitial = 2;

    /// <summary>The interstitial, with the plugin's own advert to fall back on.</summary>
    public const int InterstitialThenPlugin = 3;

    public static bool IsShownByPlugin(int mode) => mode is 0 or PluginThenInterstitial or 4;
}
