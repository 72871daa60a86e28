/*
 * Passes calls from the SDK's facades to the device plugin held by OutsideServices, mostly without
 * change. Queries such as the language return their result directly, while the country and the
 * advertising id are delivered later to GameHelper's handlers. Share does some work of its own,
 * turning its arguments into a ShareIntent, and the package check answers without the plugin.
 */
namespace Korvane.Sdk;

/// <summary>The calls into the maker's utility plugin, one each. The plugin's failures reach the caller.</summary>
public static class GameHelperAndroid
{
    /// <summary>
    /// Looked up on each use and not cached, so a call goes to whichever plugin is current at that
    /// moment.
    /// </summary>
    private static IDevicePlugin Plugin => OutsideServices.Current.Plugin;

    /// <summary>The code that counts arrives later, at <see cref="GameHelper.HandleGetCountryCode"/>.</summary>
    public static string? getCountryCode(bool isRequestPermission) => Plugin.getCountryCode(isRequestPermission);

    public static string? getLanguageCode() => Plugin.getLanguageCode();

    /// <summary>
    /// Returns nothing; the id arrives later at GameHelper.HandleGetAdsIdentify, possibly on
    /// another thread.
    /// </summary>
    public static void getAdsIdentify() => Plugin.getAdsIdentify();

    public static void Vibrate(int amply, int lenght) => Plugin.vibrate(amply, lenght);

    public static void configAppOpenAd(int typeShow, int showAtOpen, int isShowFirst, int deltaTimeShow, string aid) =>
        Plugin.configAppOpenAd(typeShow, showAtOpen, isShowFirst, deltaTimeShow, aid);

    public static void showAppOpenAd(bool isShowFirst) => Plugin.showAppOpenAd(isShowFirst);

    public static bool isOpenAdLoaded() => Plugin.isOpenAdLoaded();

    public static void setAllowShowOpen(bool isAllowShowOpenAd) => Plugin.setAllowShowOpen(isAllowShowOpenAd);

    public static void appReview() => Plugin.appReview();

    public static void showCMP(bool istest) => Plugin.ShowconsentCMP(istest);

    public static void fixbugBanner() => Plugin.fixBannerBug();

    public static int getFreeMem() => Plugin.getFreeMem();

    public static void setupEnviromentNotify(string nameAc, string nameIcon) => Plugin.setupEnviromentNotify(nameAc, nameIcon);

    public static void setupLocalNotifyNotify(string dataNoti) => Plugin.setupPushNotify(dataNoti);

    public static void switchFlash(bool isOn) => Plugin.switchFlash(isOn);

    public static void ScreenInfo() => Plugin.ScreenInfo();

    public static long CurrentTimeMilisReal() => Plugin.getTimeLocal();

    /// <summary>The system doesn't tell which other apps are installed.</summary>
    public static bool checkPackageAppIsPresent(string pkg) => false;

    public static void Share(
        string body, string subject, string? url, string[]? filePaths, string mimeType, bool chooser, string chooserText)
    {
        Log.Info("mysdk ShareAndroid 1");
        // An empty url counts as no attachment, so the intent carries null instead of an empty
        // string.
        var attachment = string.IsNullOrEmpty(url) ? null : url;
        Log.Info("mysdk ShareAndroid 2");
        // A null last argument stands for sharing without a chooser, so chooserText matters only
        // when chooser is true.
        var intent = new ShareIntent(mimeType, subject, body, attachment, chooser ? chooserText : null);
        Log.Info("mysdk ShareAndroid 3");
        Plugin.Share(intent);
        Log.Info("mysdk ShareAndroid 4");
    }
}
