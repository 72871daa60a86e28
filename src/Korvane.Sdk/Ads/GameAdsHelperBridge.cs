namespace Korvane.Sdk;

// TODO(ads): the consent messages are complete; the app-open, tracking, revenue and focus messages are missing.
/// <summary>Receives the utility plugin's messages about consent and app-open adverts.</summary>
public sealed partial class GameAdsHelperBridge : Hub<GameAdsHelperBridge>
{
    static GameAdsHelperBridge() => RunState.Register(() => CBRequestGDPR = null);

    /// <summary>1 and the result when the consent form was answered; 0 when it is being shown, or won't be.</summary>
    public static event Action<int, string>? CBRequestGDPR;

    public static void onNotShowCMP()
    {
        SdkUtil.Trace("GameAdsHelperBridge onNotShowCMP");
        CBRequestGDPR?.Invoke(0, "0");
    }

    public void AndroidCBOnShowCMP(string description)
    {
        SdkUtil.Trace("GameAdsHelperBridge AndroidCBOnShowCMP");
        Preferences.SetInt(GameHelper.ConsentShownKey, 1);
        CBRequestGDPR?.Invoke(0, description);
    }

    public void AndroidCBCMP(string description)
    {
        SdkUtil.Trace("GameAdsHelperBridge AndroidCBCMP=" + description);
        CBRequestGDPR?.Invoke(1, description);
    }
}
