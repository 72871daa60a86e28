namespace Korvane.Sdk;

/// <summary>App-open adverts. The device plugin shows them; the hub says when one is due.</summary>
internal sealed class AppOpenAdverts(AdsHelper hub)
{
    private const float SecondsToFirstOpenLoad = 0.2f;

    public string AppOpenUnitId => Preferences.GetString(AdvertKeys.AppOpenUnitId, hub.OpenAdIdAndroid);

    /// <summary>0 when none is due. At the first open, the configured way of showing it; later, 1.</summary>
    public static int IsDue(bool isShowFirst)
    {
        // The stored values are read, with defaults that mean "off", so that nothing shows before a configuration has
        // been applied.
        var firstSession = Preferences.GetInt(AdvertKeys.AppOpenFirstSession, -1);
        var firstLevel = Preferences.GetInt(AdvertKeys.AppOpenFirstLevel, 3);
        var firstOpenMode = Preferences.GetInt(AdvertKeys.AppOpenAtFirstOpen);
        var (session, level) = (Preferences.GetInt(SDKManager.SessionCountKey), GameRes.LevelCommon());
        SdkUtil.logd($"ads open helper isShowOpenAds cfcountopenshow={firstSession}, countopenshow={session}, cflv={firstLevel}"
            + $", lv={level}, cfshowfirst={firstOpenMode}, isfirst={isShowFirst}");
        if (firstSession <= 0 || session < firstSession || level < firstLevel || (isShowFirst && firstOpenMode <= 0))
        {
            return 0;
        }

        SdkUtil.logd(isShowFirst ? "ads open helper isShowOpenAds first true" : "ads open helper isShowOpenAds true");
        return isShowFirst ? firstOpenMode : 1;
    }

    public bool ShowSplash() => hub.listAds.GetValueOrDefault(NetworkId.TopOn) is AdsToponMe topOn && topOn.showSplashAds();

    public void QueueFirstOpenLoad()
    {
        if (hub.adsAdmobMyLower is { } lowFloor && IsDue(true) > 0)
        {
            AdsProcessCB.Instance().Enqueue(() => lowFloor.loadFull(AdsBase.PLFullSplash, null), SecondsToFirstOpenLoad);
        }
    }

    public void Configure()
    {
        var config = hub.currConfig;
        if (config.OpenAdShowat == -1)
        {
            return;
        }

        GameHelper.Instance.configAppOpenAd(
            config.OpenAdShowtype, config.OpenAdShowat, config.OpenAdIsShowFirstOpen, config.OpenAdDelTimeOpen, AppOpenUnitId);
        if (hub.isDisableAds(AdsHelper.BannerFormat))
        {
            hub.hideBanner(0);
        }
    }
}
