/*
 * Keeps asking for a banner until one has loaded for the first time. LoadOk and LoadFailed record
 * the latest outcome and its time, and the repeating timer set going by Start reads them in
 * reloadBanner. Once a load has succeeded, isLoadBannerok stays true and no more retries are made
 * here.
 */
namespace Korvane.Sdk;

/// <summary>Asks for the banner again while none has ever loaded.</summary>
internal sealed class BannerWatch(AdsHelper hub)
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

    public void LoadOk()
    {
        SdkUtil.logd("ads bn onBannerLoadOk 0");
        tbnLoadOk = tbnLoadFail = AdsHelper.Now;
        (statusLoadBanner, isLoadBannerok) = (1, true);
    }

    public void LoadFailed()
    {
        SdkUtil.logd("ads bn helper onBannerLoadFail 0");
        // Only the first failure in a row sets the time, so repeated failures can't push the retry
        // further away.
        if (statusLoadBanner != -1)
        {
            (statusLoadBanner, tbnLoadFail) = (-1, AdsHelper.Now);
        }
    }

    public void Start()
    {
        if (!isCallReloadBanner)
        {
            isCallReloadBanner = true;
            tbnLoadOk = tbnLoadFail = AdsHelper.Now;
            hub.CallEvery(BannerWatchSeconds, BannerWatchSeconds, reloadBanner);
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
        if (statusLoadBanner == 1 && AdsHelper.Now - tbnLoadOk > BannerSuccessLasts)
        {
            SdkUtil.logd("ads bn reloadBanner 2");
            statusLoadBanner = 0;
            tbnLoadOk = tbnLoadFail = AdsHelper.Now;
        }
        else if (statusLoadBanner == -1 && AdsHelper.Now - tbnLoadFail >= BannerRetryAfter && !isLoadBannerok)
        {
            // The status returns to 0 before the retry, so that the next failure is recorded as
            // new and starts another wait of 20000 ms.
            SdkUtil.logd("ads bn reloadBanner 1");
            (statusLoadBanner, tbnLoadFail) = (0, AdsHelper.Now);
            hub.Banner.Retry();
        }
    }
}
