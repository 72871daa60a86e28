/*
 * Decides which adverts follow when the player leaves the computer. OfferOnLeaving tries the
 * interstitial first, paced either by the cooldown kept here or by the shared ads configuration,
 * and then may show a banner. RestartPause and CountDown drive that cooldown, which is consulted
 * only while CFAdsPacing is off.
 */
namespace Korvane.Store;

/// <summary>The interstitial and the banner that may follow a visit to the computer.</summary>
internal sealed class ComputerAdverts
{
    private const string Placement = "close_computer";

    private readonly InterstitialCooldown cooldown =
        new(() => SaveManager.Instance.CfTimeDelay.TimeDelayCloseComputer) { CanShowAds = true };

    /// <summary>In density-independent pixels, a fifth wider than the screen.</summary>
    private static int BannerWidth => (int)(Screen.Width * 160 / Screen.Dpi * 0.9f / 0.75f);

    public void RestartPause() => cooldown.Restart();

    public void CountDown() => cooldown.Tick();

    public void OfferOnLeaving()
    {
        if (AdsHelper.Instance is not { } hub)
        {
            return;
        }

        OfferInterstitial();
        // Onboarding must be completed for a banner, and a frame rate reported as low rules it
        // out; without an FPS manager the rate doesn't count as low.
        if (OnboardingManager.Instance.Completed && FpsCheckingManager.InstanceOrNull is not { IsLowFps: true })
        {
            hub.showBanner(Placement, AD_BANNER_POS.BOTTOM, App_Open_ad_Orien.Orien_Landscape, false, BannerWidth, 0);
        }
    }

    private void OfferInterstitial()
    {
        if (!ABTestConfigure.CFAdsPacing)
        {
            cooldown.TryShow(Placement);
        }
        else if (AdsConfigManager.Instance.CanShowAdsTimeDelay())
        {
            GameAdverts.ShowPacedInterstitial(Placement);
        }
    }
}
