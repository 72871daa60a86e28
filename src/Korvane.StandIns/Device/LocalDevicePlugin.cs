namespace Korvane.StandIns;

/// <summary>Plays the phone's utility plugin. It shows a consent form; what a desktop can't do is noted in the log.</summary>
/// <param name="showConsentForm">Puts the form on screen, and calls back with the player's answer.</param>
public sealed class LocalDevicePlugin(Action<Action<bool>> showConsentForm) : IDevicePlugin
{
    private const int FreeMegabytes = 4096;

    /// <summary>One digit for each purpose agreed to; the networks take a short text for a refusal.</summary>
    private const string ConsentToAll = "1111111111";

    public string Country { get; set; } = "US";

    public string? Language { get; set; } = "en";

    /// <summary>Zeroed, as on a phone that limits advert tracking.</summary>
    public string AdvertisingId { get; set; } = Guid.Empty.ToString();

    public Action<Action<bool>> ShowConsentForm { get; set; } = showConsentForm;

    public string? getCountryCode(bool isRequestPermission)
    {
        LaterFrame.RunOffThread(() => GameHelper.Instance.HandleGetCountryCode(Country));
        return null;
    }

    public string? getLanguageCode() => Language;

    public void getAdsIdentify() => LaterFrame.RunOffThread(() => GameHelper.Instance.HandleGetAdsIdentify(AdvertisingId));

    public long getTimeLocal() => SdkUtil.toTimestamp(WallClock.Now);

    public int getFreeMem() => FreeMegabytes;

    public void ShowconsentCMP(bool isTest) => LaterFrame.Run(() =>
    {
        GameAdsHelperBridge.Instance.AndroidCBOnShowCMP("shown");
        ShowConsentForm(agreed => GameAdsHelperBridge.Instance.AndroidCBCMP(agreed ? ConsentToAll : "0"));
    });

    public bool isOpenAdLoaded() => false;

    public void showAppOpenAd(bool isShowFirst) => Note($"app-open advert asked for, first={isShowFirst}");

    public void configAppOpenAd(int typeShow, int showAtOpen, int isShowFirst, int deltaTimeShow, string adUnitId) { }

    public void setAllowShowOpen(bool isAllowed) { }

    public void fixBannerBug() { }

    public void vibrate(int amplitude, int milliseconds) => Note($"vibration of {milliseconds} ms at {amplitude}");

    public void switchFlash(bool isOn) => Note(isOn ? "torch on" : "torch off");

    public void appReview() => Note("store review");

    public void setupEnviromentNotify(string activityName, string iconName) => Note("notifications set up");

    public void setupPushNotify(string schedule) => Note("notifications scheduled: " + schedule);

    public void ScreenInfo() => Note($"screen of {Screen.Width}x{Screen.Height}");

    public void Share(ShareIntent intent) => Note("shared: " + intent.Subject);

    public void GameServicesLogin() => Note("game services sign-in");

    public void GameServicesSubmitScore(int score, string leaderboardId) => Note($"score {score} for {leaderboardId}");

    public void GameServicesShowLeaderBoard() => Note("leaderboard");

    private static void Note(string what) => Log.Info("device: " + what);
}
