namespace Korvane.Sdk;

// Tells the caller of a full-screen advert when its network has gone quiet.
public sealed partial class AdsHelper
{
    /// <summary>Game seconds after which an advert that has not ended is reported as missing.</summary>
    private const float WatchdogSeconds = 3f;

    // The watch for an advert lost in the background: 1 is armed, 2 has gone to the background.
    public int statuschekAdsFullErr;
    public int statuschekAdsGiftErr;

    // The latest show's callback, and whether it has ended or been reported missing.
    private AdCallBack? cbFullShow;
    private AdCallBack? cbGiftShow;
    private bool isFullCallMissCB;
    private bool isGiftCallMissCB;

    /// <summary>0 after an interstitial started, 1 after a rewarded advert.</summary>
    private int typeFullGift;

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

    private static void ReportIfMissing(ref bool hasEnded, AdCallBack? callback, string source)
    {
        if (!hasEnded)
        {
            SdkUtil.logd(source + ": AD_SHOW_MISS_CB");
            hasEnded = true;
            callback?.Invoke(AD_State.AD_SHOW_MISS_CB);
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
}
