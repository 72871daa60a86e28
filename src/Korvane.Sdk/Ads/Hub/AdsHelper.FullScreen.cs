namespace Korvane.Sdk;

// What interstitials and rewarded adverts share: the count of adverts on screen, the spacing clocks, the chain and the watchdogs.
public sealed partial class AdsHelper
{
    /// <summary>After this many milliseconds an advert that never reported its end no longer holds up the next.</summary>
    private const long LongestAdvert = 30000;

    /// <summary>Game seconds after which an advert that has not ended is reported as missing.</summary>
    private const float WatchdogSeconds = 3f;

    /// <summary>Seconds that the first advert holds back when a second interstitial is about to be asked for.</summary>
    private const float DelayBeforeSecond = 0.1f;

    /// <summary>A full-screen cover with one child, which the hub only ever hides.</summary>
    public SceneObject? bgFullGift;

    // The watch for an advert lost in the background: 1 is armed, 2 has gone to the background.
    public int statuschekAdsFullErr;
    public int statuschekAdsGiftErr;

    // The last start or end of each kind, in milliseconds.
    private long tFullShow;
    private long tFullImgShow;
    private long tFull2Show;
    private long tGiftShow;
    private long tShowAdsCheckContinue;

    // For the watchdogs: the latest show's callback, and whether it has ended or been reported missing.
    private AdCallBack? cbFullShow;
    private AdCallBack? cbGiftShow;
    private bool isFullCallMissCB;
    private bool isGiftCallMissCB;

    /// <summary>0 after an interstitial started, 1 after a rewarded advert.</summary>
    private int typeFullGift;

    /// <summary>The network behind the advert that is about to show, or showing.</summary>
    private string nameShowFullGift = "";

    /// <summary>Raised with 1 when an interstitial starts, and with 2 when a rewarded advert does.</summary>
    public static event Action<int>? CBShowFullGift;

    public int count4AdShowing { get; set; }

    public void setIsAdsShowing(bool isshow)
    {
        SdkUtil.logd($"ads helper setIsAdsShowing={isshow}");
        count4AdShowing = Math.Max(0, count4AdShowing + (isshow ? 1 : -1));
        if (GameHelper.IsPresent)
        {
            GameHelper.Instance.setFlagAdShowing();
        }
    }

    public void setTimeShowFull() => tFullShow = tFullImgShow = Now;

    public void showTransFullGift()
    {
        if (bgFullGift is { Children: [var child, ..] } cover)
        {
            cover.SetActive(false);
            child.SetActive(false);
            AdsProcessCB.Instance().Enqueue(() => child.SetActive(cover.IsActiveSelf), 1f);
        }
    }

    /// <summary>Restarts the spacing clocks at an advert's end, so that the spacing counts from its close.</summary>
    /// <param name="isCallCb">Also abandon the show, and tell its caller that it failed.</param>
    public void onclickCloseFullGift(bool isCallCb, bool isFull, bool isFull2, bool isSetTimeFull, bool isfullImgrebytime)
    {
        bgFullGift?.SetActive(false);
        if (!isFull)
        {
            tGiftShow = Now;
        }
        else if (isSetTimeFull)
        {
            RestartInterstitialClocks(imageOnly: isfullImgrebytime && !isFull2);
        }

        if (isFull2 && (isSetTimeFull || !isFull))
        {
            tFull2Show = Now;
        }

        if (isCallCb)
        {
            AbandonShow();
        }
    }

    public void waitCheckCbFullErr()
    {
        SdkUtil.logd("ads full helper waitCheckCbFullErr 0");
        ReportIfMissing(ref isFullCallMissCB, cbFullShow, "ads full helper waitCheckCbFullErr");
    }

    public void waitCheckCbGiftErr()
    {
        SdkUtil.logd("ads helper waitCheckCbGiftErr 0");
        ReportIfMissing(ref isGiftCallMissCB, cbGiftShow, "ads helper waitCheckCbGiftErr gift");
    }

    public void waitStatusAdsShowErr() => ReportWatchedShows(watchState: 1);

    public void waitStatusAdsCloseErr() => ReportWatchedShows(watchState: 2);

    private static bool IsEnd(AD_State state) => state is AD_State.AD_SHOW_FAIL or AD_State.AD_CLOSE;

    private static void ReportIfMissing(ref bool hasEnded, AdCallBack? callback, string source)
    {
        if (!hasEnded)
        {
            SdkUtil.logd(source + ": AD_SHOW_MISS_CB");
            hasEnded = true;
            callback?.Invoke(AD_State.AD_SHOW_MISS_CB);
        }
    }

    private static void AnswerOnce(ref AdCallBack? callback, AD_State state)
    {
        var waiting = callback;
        callback = null;
        waiting?.Invoke(state);
    }

    private static void LogEventIfOffline(string name)
    {
        if (!OutsideServices.Current.Device.IsNetworkReachable)
        {
            FIRhelper.logEvent(name);
        }
    }

    private void RestartInterstitialClocks(bool imageOnly)
    {
        tFullImgShow = Now;
        tFullShow = imageOnly ? tFullShow : tFullImgShow;
    }

    private bool IsAnotherAdvertShowing(string logHeading)
    {
        if (count4AdShowing <= 0)
        {
            return false;
        }

        if (Now - tShowAdsCheckContinue < LongestAdvert)
        {
            SdkUtil.logd(logHeading + " is ads showing");
            return true;
        }

        SdkUtil.logd(logHeading + " isAdsShowing and overtime -> reset isAdsShowing=false");
        setIsAdsShowing(false);
        return false;
    }

    private void CloseOneOf(AdvertChain chain, AD_State end)
    {
        if (--chain.statusAds2 == 0)
        {
            setIsAdsShowing(false);
            chain.Callback?.Invoke(end);
        }
    }

    private void AbandonShow()
    {
        SdkUtil.logd("ads helper onclickCloseFullGift");
        setIsAdsShowing(false);
        if (typeFullGift == 1)
        {
            isGiftCallMissCB = true;
            cbGiftShow?.Invoke(AD_State.AD_SHOW_FAIL);
        }
        else
        {
            isFullCallMissCB = true;
            cbFullShow?.Invoke(AD_State.AD_SHOW_FAIL);
        }
    }

    private void ReportWatchedShows(int watchState)
    {
        if (statuschekAdsFullErr == watchState)
        {
            statuschekAdsFullErr = 0;
            ReportIfMissing(ref isFullCallMissCB, cbFullShow, "ads full helper waitStatusAdsErr");
        }

        if (statuschekAdsGiftErr == watchState)
        {
            statuschekAdsGiftErr = 0;
            ReportIfMissing(ref isGiftCallMissCB, cbGiftShow, "ads gift helper waitStatusAdsErr");
        }
    }

    /// <summary>The first id that is loaded. The fallback list counts only when asked for, or when the circle is empty.</summary>
    private int? FirstLoaded(List<int> circle, List<int> fallback, bool isAll, Func<AdsBase, int> loadedCode) =>
        circle.Concat(isAll || circle.Count == 0 ? fallback : [])
            .Cast<int?>()
            .FirstOrDefault(id => getAdsFromId(id!.Value) is { } adapter && loadedCode(adapter) > 0);
}
