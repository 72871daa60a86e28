namespace Korvane.Sdk;

// The session's first full-screen advert; its watch is FirstOpenWatch's.
public sealed partial class SDKManager
{
    private FirstOpenWatch FirstOpen => field ??= new(this, Freeze);

    public bool isAllowShowFirstOpen { get => FirstOpen.IsAllowed; set => FirstOpen.IsAllowed = value; }

    /// <summary>Whether a game with a splash of its own should show it.</summary>
    public bool isShowSplash() =>
        Preferences.GetInt(AdvertKeys.AppOpenFirstSession, -1) == 1 || AdsHelper.Instance is not { } ads
        || ads.isShowOpenAds(true) <= 0;

    public void checShowFirst() => FirstOpen.TryAtSplashEnd();

    /// <summary>Shows the advert now if it can, with game time frozen.</summary>
    public bool doShowFirst(bool isSetAllowShowFirst, bool isAllow) => FirstOpen.Show(isSetAllowShowFirst, isAllow);

    /// <summary>The plugin's own app-open advert has opened.</summary>
    public void onFirstAdShow() => FirstOpen.OnPluginAdvertShown();

    internal void OnFirstInterstitial(AD_State state) => FirstOpen.OnInterstitial(state);
}
