namespace Korvane.Sdk;

public sealed partial class GameHelper
{
    /// <summary>Cleared by a tap on an advert, so that coming back from its link doesn't bring up another.</summary>
    public bool isAlowShowOpen { get; set; } = true;

    private static int StoredOpenAdType => Preferences.GetInt(AdvertKeys.AppOpenMode);

    public void configAppOpenAd(int typeShow, int showat, int isShowFirstOpen, int deltime, string adid) =>
        GameHelperAndroid.configAppOpenAd(typeShow, showat, isShowFirstOpen, deltime, adid);

    public bool isOpenAdLoaded() => GameHelperAndroid.isOpenAdLoaded();

    /// <summary>
    /// Tells the plugin whether its own app-open advert may show now. <see cref="isAlowShowOpen"/> stays as it is.
    /// </summary>
    public void setAllowShowOpenAd(bool isShowopen)
    {
        SdkUtil.logd("GameHelper setAllowShowOpenAd=" + isShowopen);
        GameHelperAndroid.setAllowShowOpen(isShowopen);
    }

    /// <summary>An advert has opened or closed; the plugin's own may show only while none is on screen.</summary>
    public void setFlagAdShowing() =>
        setAllowShowOpenAd(AdsHelper.Instance is not { } ads || (ads.count4AdShowing <= 0 && isAlowShowOpen));

    public void loadAppOpenAdFull4First()
    {
        if (AdsHelper.Instance is { } ads && ads.isShowOpenAds(true) >= 1 && StoredOpenAdType != 0)
        {
            ads.loadFull4ThisTurn(AdsBase.PLFullSplash, true, GameRes.LevelCommon(), 0, false, null);
        }
    }

    /// <summary>
    /// Asks for the session's first advert. True only when an interstitial started; the plugin reports its own later.
    /// </summary>
    public bool showAppOpenAdFirst()
    {
        SdkUtil.Trace($"ads open showAppOpenAdFirst isAlowShowOpen={isAlowShowOpen}");
        if (!isAlowShowOpen || AdsHelper.Instance is not { } ads || ads.isShowOpenAds(true) < 1)
        {
            isAlowShowOpen = true;
            return false;
        }

        var type = StoredOpenAdType;
        var isPlugins = FirstOpenAdvert.IsShownByPlugin(type);
        if (!isPlugins && ShowSplashInterstitial(ads))
        {
            return true;
        }

        if (isPlugins || type == FirstOpenAdvert.InterstitialThenPlugin)
        {
            GameHelperAndroid.showAppOpenAd(isShowFirst: true);
        }

        return false;
    }

    private static bool ShowSplashInterstitial(AdsHelper ads)
    {
        AdCallBack report = SDKManager.Instance.OnFirstInterstitial;
        return (ads.isNewlogFirtOpen == 1 && ads.adsAdmobMyLower?.showFull(AdsBase.PLFullSplash, false, 0, report) == true)
            || ads.showFull(AdsBase.PLFullSplash, SDKManager.UngatedAdLevel, 0, 0, false, false, report, false, false);
    }
}
