namespace Korvane.Sdk;

/// <summary>
/// The maker's utility plugin for phones. It answers by message, possibly on another thread: the country code and the
/// advertising id to <see cref="GameHelper"/>, consent and app-open adverts to <see cref="GameAdsHelperBridge"/>.
/// </summary>
public interface IDevicePlugin
{
    string? getCountryCode(bool isRequestPermission);

    string? getLanguageCode();

    void getAdsIdentify();

    /// <summary>The device's wall clock in milliseconds.</summary>
    long getTimeLocal();

    int getFreeMem();

    void vibrate(int amplitude, int milliseconds);

    void switchFlash(bool isOn);

    void configAppOpenAd(int typeShow, int showAtOpen, int isShowFirst, int deltaTimeShow, string adUnitId);

    void showAppOpenAd(bool isShowFirst);

    bool isOpenAdLoaded();

    void setAllowShowOpen(bool isAllowed);

    void appReview();

    void ShowconsentCMP(bool isTest);

    void fixBannerBug();

    void setupEnviromentNotify(string activityName, string iconName);

    void setupPushNotify(string schedule);

    void ScreenInfo();

    void Share(ShareIntent intent);

    void GameServicesLogin();

    void GameServicesSubmitScore(int score, string leaderboardId);

    void GameServicesShowLeaderBoard();
}
