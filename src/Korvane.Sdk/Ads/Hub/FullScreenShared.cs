namespace Korvane.Sdk;

/// <summary>What interstitials and rewarded adverts share: the count of adverts on screen, the cover, the chain's end.</summary>
internal sealed class FullScreenShared(AdsHelper hub)
{
    /// <summary>Seconds that the first advert holds back when a second interstitial is about to be asked for.</summary>
    public const float DelayBeforeSecond = 0.1f;

    /// <summary>After this many milliseconds an advert that never reported its end no longer holds up the next.</summary>
    private const long LongestAdvert = 30000;

    /// <summary>When the last interstitial or rewarded advert started.</summary>
    private long tShowAdsCheckContinue;

    public int count4AdShowing { get; set; }

    /// <summary>The network behind the advert that is about to show, or showing.</summary>
    public string nameShowFullGift { get; set; } = "";

    public static bool IsEnd(AD_State state) => state is AD_State.AD_SHOW_FAIL or AD_State.AD_CLOSE;

    public static void AnswerOnce(ref AdCallBack? callback, AD_State state)
    {
        var waiting = callback;
        callback = null;
        waiting?.Invoke(state);
    }

    public static void LogEventIfOffline(string name)
    {
        if (!OutsideServices.Current.Device.IsNetworkReachable)
        {
            FIRhelper.logEvent(name);
        }
    }

    public void SetShowing(bool isshow)
    {
        SdkUtil.logd($"ads helper setIsAdsShowing={isshow}");
        count4AdShowing = Math.Max(0, count4AdShowing + (isshow ? 1 : -1));
        if (GameHelper.IsPresent)
        {
            GameHelper.Instance.setFlagAdShowing();
        }
    }

    public void MarkStarted(long at) => tShowAdsCheckContinue = at;

    public void HideCover() => hub.bgFullGift?.SetActive(false);

    public void ShowCover()
    {
        if (hub.bgFullGift is { Children: [var child, ..] } cover)
        {
            cover.SetActive(false);
            child.SetActive(false);
            AdsProcessCB.Instance().Enqueue(() => child.SetActive(cover.IsActiveSelf), 1f);
        }
    }

    /// <summary>Restarts the spacing clocks at an advert's end, so that the spacing counts from its close.</summary>
    /// <param name="isCallCb">Also abandon the show, and tell its caller that it failed.</param>
    public void OnClose(bool isCallCb, bool isFull, bool isFull2, bool isSetTimeFull, bool isfullImgrebytime)
    {
        HideCover();
        if (!isFull)
        {
            hub.Rewarded.RestartClock();
        }
        else if (isSetTimeFull)
        {
            hub.Pacing.RestartClocks(imageOnly: isfullImgrebytime && !isFull2);
        }

        if (isFull2 && (isSetTimeFull || !isFull))
        {
            hub.Second.RestartClock();
        }

        if (isCallCb)
        {
            hub.Watchdog.AbandonShow();
        }
    }

    public bool IsAnotherAdvertShowing(string logHeading)
    {
        if (count4AdShowing <= 0)
        {
            return false;
        }

        if (AdsHelper.Now - tShowAdsCheckContinue < LongestAdvert)
        {
            SdkUtil.logd(logHeading + " is ads showing");
            return true;
        }

        SdkUtil.logd(logHeading + " isAdsShowing and overtime -> reset isAdsShowing=false");
        SetShowing(false);
        return false;
    }

    public void CloseOneOf(AdvertChain chain, AD_State end)
    {
        if (--chain.statusAds2 == 0)
        {
            SetShowing(false);
            chain.Callback?.Invoke(end);
        }
    }
}
