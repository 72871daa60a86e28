/*
 * Turns the plugin's messages into stored preferences, events and calls to the hub. The Android
 * and iOS consent messages share two handlers, which raise CBRequestGDPR. The tracking answer is
 * saved before the adverts are started. Losing and regaining focus move the hub's two status
 * fields along, so that a full-screen advert whose end wasn't reported can be followed up.
 */
namespace Korvane.Sdk;

/// <summary>Receives the utility plugin's messages about consent, tracking, focus and app-open adverts.</summary>
public sealed partial class GameAdsHelperBridge : Hub<GameAdsHelperBridge>
{
    private const char TrackingAllowed = '3';
    private const float SecondsToReportLostAdvert = 2f;

    /// <summary>
    /// A static event holds its subscribers until it is cleared, so the reset given to RunState
    /// drops them all.
    /// </summary>
    static GameAdsHelperBridge() => RunState.Register(() => CBRequestGDPR = null);

    /// <summary>1 and the result when the consent form was answered; 0 when it is being shown, or won't be.</summary>
    public static event Action<int, string>? CBRequestGDPR;

    public static void onNotShowCMP()
    {
        SdkUtil.Trace("GameAdsHelperBridge onNotShowCMP");
        CBRequestGDPR?.Invoke(0, "0");
    }

    public void AndroidCBOnShowCMP(string description) => OnConsentFormShown(nameof(AndroidCBOnShowCMP), description);

    public void AndroidCBCMP(string description) => OnConsentAnswered(nameof(AndroidCBCMP), description);

    public void iOSCBOnShowCMP(string description) => OnConsentFormShown(nameof(iOSCBOnShowCMP), description);

    public void iOSCBCMP(string description) => OnConsentAnswered(nameof(iOSCBCMP), description);

    public void requestIDFACallBack(string? description)
    {
        SdkUtil.Trace("GameAdsHelperBridge requestIDFACallBack=" + description);
        if (description is not null)
        {
            // The character may stand anywhere in the message: "3" stores 1 and "2" stores -1.
            // Null stores nothing, so an earlier answer stays.
            var isAllowed = description.Contains(TrackingAllowed);
            Preferences.SetInt("user_allow_track_ads", isAllowed ? 1 : -1);
            if (isAllowed)
            {
                GameHelper.Instance.getAdsIdentify();
            }
        }

        // Reached after a refusal and after null too, since adverts start whatever the answer. It
        // comes last so that the answer is already stored.
        AdsHelper.Instance?.initAds();
    }

    public void gameIsResignActive(string description)
    {
        Log.Info("GameAdsHelperBridge gameIsResignActive");
        if (AdsHelper.Instance is { } ads)
        {
            // Only 1 becomes 2, and other values stay, so losing focus twice changes nothing more.
            // gameIsBecomeActive acts on the 2.
            ads.statuschekAdsFullErr = ads.statuschekAdsFullErr == 1 ? 2 : ads.statuschekAdsFullErr;
            ads.statuschekAdsGiftErr = ads.statuschekAdsGiftErr == 1 ? 2 : ads.statuschekAdsGiftErr;
        }
    }

    public void gameIsBecomeActive(string description)
    {
        Log.Info("GameAdsHelperBridge gameIsBecomeActive");
        if (AdsHelper.Instance is { } ads && (ads.statuschekAdsFullErr == 2 || ads.statuschekAdsGiftErr == 2))
        {
            // One delayed call serves both formats, even if both stand at 2. The delay gives a
            // close report that is merely late time to arrive.
            ads.CallAfter(SecondsToReportLostAdvert, ads.waitStatusAdsCloseErr);
        }
    }

    /// <summary>The plugin addresses its messages to an object of this name.</summary>
    protected override void Registered() => Owner.Name = nameof(GameAdsHelperBridge);

    private static void OnConsentFormShown(string message, string description)
    {
        SdkUtil.Trace("GameAdsHelperBridge " + message);
        // Stored before the event is raised, so a subscriber that reads the preference already
        // finds it set.
        Preferences.SetInt(GameHelper.ConsentShownKey, 1);
        CBRequestGDPR?.Invoke(0, description);
    }

    private static void OnConsentAnswered(string message, string description)
    {
        SdkUtil.Trace($"GameAdsHelperBridge {message}={description}");
        CBRequestGDPR?.Invoke(1, description);
    }
}
