/*
 * Chooses the advert for an app-open message and logs the revenue of one that was paid. Both show
 * messages lead to ShowOnResume, which checks whether an advert is allowed and then tries the
 * hub's app-open advert and the splash interstitial in the order set by OpenAdShowtype. A
 * successful show pauses the game, and for the interstitial ResumeAtEnd lets it go on.
 */
namespace Korvane.Sdk;

// App-open messages may come on any thread, so each is queued for the main one.
public sealed partial class GameAdsHelperBridge
{
    private const int AppOpenRevenueType = 10;

    // The values of OpenAdShowtype that matter here.
    private const int OwnAdvertFirst = 0;
    /// <summary>
    /// The only type for which showOpenAdsRe shows an advert while the hub exists.
    /// </summary>
    private const int OwnAdvertFirstOnResume = 2;
    /// <summary>
    /// With 3 the splash interstitial is tried first, then the hub's app-open advert, and the
    /// plugin's own only when both refuse.
    /// </summary>
    private const int PluginAdvertLast = 3;

    public void showOpenAd(string description) => AdsProcessCB.Instance().Enqueue(() => ShowOnResume(description));

    public void showOpenAdsRe(string description) => AdsProcessCB.Instance().Enqueue(() =>
    {
        SdkUtil.Trace("ads open call _showOpenAdsRe=" + description);
        // Without a hub nothing can be shown, but ShowOnResume still runs and so sets
        // isAlowShowOpen back to true.
        if (AdsHelper.Instance is null or { currConfig.OpenAdShowtype: OwnAdvertFirstOnResume })
        {
            ShowOnResume(description);
        }
    });

    public void onShowOpenNative(string description) => AdsProcessCB.Instance().Enqueue(() =>
    {
        SdkUtil.Trace("call _onShowOpenNative=" + description);
        if (description == "onFirstAdOpen")
        {
            SDKManager.Instance.onFirstAdShow();
        }
    });

    /// <summary>The impression is counted with its revenue, in <see cref="onOpenAdPaidEvent"/>.</summary>
    public void onAdImpressionOpenNative(string description) => AdsProcessCB.Instance().Enqueue(null);

    /// <param name="description">"precision;currency;micros".</param>
    public void onOpenAdPaidEvent(string description) => AdsProcessCB.Instance().Enqueue(() =>
    {
        // Exactly three parts are needed: "1;USD;2500" is logged as type 1 and value 2500, while
        // "1;USD" is dropped whole. A part that isn't a number counts as 0 and the event is still
        // logged.
        if (description.Split(';') is not [var precision, var currency, var micros])
        {
            return;
        }

        FIRhelper.logEventAdsPaidAdmob(
            AppOpenRevenueType, AdsHelper.Instance?.AppOpenUnitId ?? "", int.TryParse(precision, out var type) ? type : 0,
            currency, long.TryParse(micros, out var value) ? value : 0);
        FIRhelper.logEvent("show_ads_full_open");
        FIRhelper.logEvent("show_ads_full_resume");
        FIRhelper.logEvent("show_ads_full_imp_0_oad");
    });

    private static void ShowOnResume(string description)
    {
        SdkUtil.Trace("ads open call _showOpenAds=" + description);

        // The return from an advert's link skips the advert, once.
        var isAllowed = GameHelper.Instance.isAlowShowOpen;
        // Set back before the other checks, so the skip is used up even if one of them would have
        // stopped the advert anyway.
        GameHelper.Instance.isAlowShowOpen = true;
        var isAdsShowing = AdsHelper.Instance is { count4AdShowing: > 0 };
        SdkUtil.Trace("ads open _showOpenAds isAdsShowing=" + isAdsShowing);
        if (!isAllowed || isAdsShowing || AdsHelper.Instance is not { } ads || ads.isShowOpenAds(false) <= 0)
        {
            return;
        }

        var isOwnFirst = ads.currConfig.OpenAdShowtype is OwnAdvertFirst or OwnAdvertFirstOnResume;
        // The second advert is tried only when the first returns false, so at most one of them
        // starts. Types 0 and 2 put the hub's advert first.
        if (isOwnFirst ? ads.showOpenAds() || ShowSplashInterstitial(ads) : ShowSplashInterstitial(ads) || ads.showOpenAds())
        {
            SDKManager.Instance.PauseForAdvert();
        }
        else if (ads.currConfig.OpenAdShowtype == PluginAdvertLast)
        {
            GameHelperAndroid.showAppOpenAd(false);
        }
    }

    private static bool ShowSplashInterstitial(AdsHelper ads) => ads.showFull(
        AdsBase.PLFullSplash, SDKManager.UngatedAdLevel, 0, 0, isShowLoad: true, ischecknumover: false, ResumeAtEnd,
        isCheckDeltaTime: false, isAllowShow2: false);

    private static void ResumeAtEnd(AD_State state)
    {
        // Undoes PauseForAdvert. A failure counts as well as a close, or the game would stay
        // paused after an interstitial that broke off.
        if (state.IsClosedOrFailed())
        {
            SDKManager.Instance.ResumeAfterAdvert();
        }
    }
}
