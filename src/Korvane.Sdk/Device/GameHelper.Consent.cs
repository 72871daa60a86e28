namespace Korvane.Sdk;

public sealed partial class GameHelper
{
    /// <summary>1 once the consent form has been shown on this install.</summary>
    public const string ConsentShownKey = "mem_show_CMP";

    internal const string TrackingPromptLevelKey = "lv_show_request_idfa";

    private bool isShowCMP;

    /// <summary>Opens the consent form, unless it has been shown or asked for already.</summary>
    public static bool showCMP()
    {
        if (Instance.isShowCMP || Preferences.GetInt(ConsentShownKey) >= 1)
        {
            GameAdsHelperBridge.onNotShowCMP();
            return false;
        }

        Instance.isShowCMP = true;
        GameHelperAndroid.showCMP(istest: false);
        return true;
    }

    /// <summary>This platform has no tracking prompt.</summary>
    public static bool isRequestIDFA()
    {
        SdkUtil.Trace("requestIDFA lvshowrequest=" + Preferences.GetInt(TrackingPromptLevelKey));
        return false;
    }

    public static void requestIDFA() => Preferences.SetInt(TrackingPromptLevelKey, -1);
}
