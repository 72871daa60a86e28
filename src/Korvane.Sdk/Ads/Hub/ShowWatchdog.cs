namespace Korvane.Sdk;

/// <summary>Tells the caller of a full-screen advert when its network has gone quiet.</summary>
internal sealed class ShowWatchdog(AdsHelper hub)
{
    /// <summary>Game seconds after which an advert that has not ended is reported as missing.</summary>
    public const float WatchdogSeconds = 3f;

    // The latest show's callback, and whether it has ended or been reported missing.
    private AdCallBack? cbFullShow;
    private AdCallBack? cbGiftShow;
    private bool isFullCallMissCB;
    private bool isGiftCallMissCB;

    /// <summary>0 after an interstitial started, 1 after a rewarded advert.</summary>
    private int typeFullGift;

    // The watch for an advert lost in the background: 1 is armed, 2 has gone to the background.
    public int statuschekAdsFullErr { get; set; }

    public int statuschekAdsGiftErr { get; set; }

    public void WatchFull(AdCallBack? callback) => (cbFullShow, isFullCallMissCB) = (callback, false);

    /// <summary>A second interstitial carries on the watch of the advert before it.</summary>
    public void RewatchFull() => isFullCallMissCB = false;

    public void WatchGift(AdCallBack? callback) => (cbGiftShow, isGiftCallMissCB) = (callback, false);

    public void StartedFull() => typeFullGift = 0;

    public void StartedGift() => typeFullGift = 1;

    /// <param name="isLast">No further advert of the chain reports to the same callback.</param>
    public void FullEnded(bool isLast)
    {
        (isFullCallMissCB, statuschekAdsFullErr) = (true, 0);
        if (isLast)
        {
            cbFullShow = null;
        }
    }

    public void GiftEnded() => (isGiftCallMissCB, statuschekAdsGiftErr, cbGiftShow) = (true, 0, null);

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

    public void ReportWatchedShows(int watchState)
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

    public void AbandonShow()
    {
        SdkUtil.logd("ads helper onclickCloseFullGift");
        hub.setIsAdsShowing(false);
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

    private static void ReportIfMissing(ref bool hasEnded, AdCallBack? callback, string source)
    {
        if (!hasEnded)
        {
            SdkUtil.logd(source + ": AD_SHOW_MISS_CB");
            hasEnded = true;
            callback?.Invoke(AD_State.AD_SHOW_MISS_CB);
        }
    }
}
