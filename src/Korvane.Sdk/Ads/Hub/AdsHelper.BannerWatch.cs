/*
 * A repeating timer and two timestamps decide when a failed banner request is made again. The load
 * callbacks record the last outcome in statusLoadBanner, and reloadBanner, once StartBannerWatch
 * has scheduled it, reads that outcome on each tick. While isLoadBannerok is set by an earlier
 * success, failures are recorded but not retried.
 */
namespace Korvane.Sdk;

// Asks for the banner again while none has ever loaded.
public sealed partial class AdsHelper
{
    private const float BannerWatchSeconds = 20f;

    // In milliseconds.
    private const long BannerRetryAfter = 20000;
    private const long BannerSuccessLasts = 60000;

    /// <summary>1 when the last load succeeded, -1 when it failed, 0 when nothing is known.</summary>
    private int statusLoadBanner;
    private bool isLoadBannerok;
    private bool isCallReloadBanner;
    private long tbnLoadOk;
    private long tbnLoadFail;

    public void onBannerLoadOk(int adsType)
    {
        SdkUtil.logd("ads bn onBannerLoadOk 0");
        tbnLoadOk = tbnLoadFail = Now;
        (statusLoadBanner, isLoadBannerok) = (1, true);
    }

    public void onBannerLoadFail(int adsType)
    {
        SdkUtil.logd("ads bn helper onBannerLoadFail 0");
        // Only the first failure in a row stamps the time, so repeated failures can't keep pushing
        // the retry back.
        if (statusLoadBanner != -1)
        {
            (statusLoadBanner, tbnLoadFail) = (-1, Now);
        }
    }

    private void StartBannerWatch()
    {
        // The flag keeps a second call from starting a second timer.
        if (!isCallReloadBanner)
        {
            isCallReloadBanner = true;
            tbnLoadOk = tbnLoadFail = Now;
            CallEvery(BannerWatchSeconds, BannerWatchSeconds, reloadBanner);
        }
    }

    private void reloadBanner()
    {
        SdkUtil.logd("ads bn reloadBanner 0");
        if (!OutsideServices.Current.Device.IsNetworkReachable)
        {
            return;
        }

        SdkUtil.logd("ads bn reloadBanner 01 statusLoadBanner=" + statusLoadBanner);
        if (statusLoadBanner == 1 && Now - tbnLoadOk > BannerSuccessLasts)
        {
            SdkUtil.logd("ads bn reloadBanner 2");
            statusLoadBanner = 0;
            tbnLoadOk = tbnLoadFail = Now;
        }
        else if (statusLoadBanner == -1 && Now - tbnLoadFail >= BannerRetryAfter && !isLoadBannerok)
        {
            // Ticks come 20 s apart, so a failure 5 s after one tick is only 15 s old at the next
            // and is retried at the one after, when it is 35 s old.
            SdkUtil.logd("ads bn reloadBanner 1");
            (statusLoadBanner, tbnLoadFail) = (0, Now);
            RetryBanner();
        }
    }

    private void RetryBanner()
    {
        if (isShowBanner)
        {
            SdkUtil.logd("ads bn destroy banner and reshow");
            destroyBanner();
            showBanner(memPlacementBn, bnPos, bnOrien, false, bnWidth, bnDxCenter);
        }
    }
}
