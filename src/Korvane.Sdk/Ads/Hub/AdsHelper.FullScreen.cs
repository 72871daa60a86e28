namespace Korvane.Sdk;

// What interstitials and rewarded adverts share: the count of adverts on screen, the spacing clocks and the chain.
public sealed partial class AdsHelper
{
    /// <summary>After this many milliseconds an advert that never reported its end no longer holds up the next.</summary>
    private const long LongestAdvert = 30000;

    /// <summary>Seconds that the first advert holds back when a second interstitial is about to be asked for.</summary>
    private const float DelayBeforeSecond = 0.1f;

    /// <summary>A full-screen cover with one child, which the hub only ever hides.</summary>
    public SceneObject? bgFullGift;

    // The last start or end of each kind, in milliseconds.
    private long tFullShow;
    private long tFullImgShow;
    private long tFull2Show;
    private long tGiftShow;
    private long tShowAdsCheckContinue;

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

    private static bool IsEnd(AD_State state) => state is AD_State.AD_SHOW_FAIL or AD_State.AD_CLOSE;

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

    /// <summary>The first id that is loaded. The fallback list counts only when asked for, or when the circle is empty.</summary>
    private int? FirstLoaded(List<int> circle, List<int> fallback, bool isAll, Func<AdsBase, int> loadedCode) =>
        circle.Concat(isAll || circle.Count == 0 ? fallback : [])
            .Cast<int?>()
            .FirstOrDefault(id => getAdsFromId(id!.Value) is { } adapter && loadedCode(adapter) > 0);
}
