namespace Korvane.Store;

/// <summary>The interstitial and the banner that may follow a visit to the computer.</summary>
internal sealed class ComputerAdverts
{
    private const string Placement = "close_computer";

    /// <summary>The pause stands at this value once it has run out, until an advert's end restarts it.</summary>
    private const float Expired = -99;

    // The pause of this place alone, used while the game's shared pacing is switched off.
    private bool canShowAds = true;
    private float timeDelayShowAds;

    /// <summary>In density-independent pixels, a fifth wider than the screen.</summary>
    private static int BannerWidth => (int)(Screen.Width * 160 / Screen.Dpi * 0.9f / 0.75f);

    public void RestartPause() => timeDelayShowAds = SaveManager.Instance.CfTimeDelay.TimeDelayCloseComputer;

    public void CountDown(float seconds)
    {
        if (!canShowAds && timeDelayShowAds > Expired && (timeDelayShowAds -= seconds) <= 0)
        {
            (canShowAds, timeDelayShowAds) = (true, Expired);
        }
    }

    public void OfferOnLeaving()
    {
        if (AdsHelper.Instance is not { } hub)
        {
            return;
        }

        OfferInterstitial();
        if (OnboardingManager.Instance.Completed && FpsCheckingManager.InstanceOrNull is not { IsLowFps: true })
        {
            hub.showBanner(Placement, AD_BANNER_POS.BOTTOM, App_Open_ad_Orien.Orien_Landscape, false, BannerWidth, 0);
        }
    }

    private void OfferInterstitial()
    {
        if (ABTestConfigure.CFAdsPacing)
        {
            if (AdsConfigManager.Instance.CanShowAdsTimeDelay())
            {
                GameAdverts.ShowPacedInterstitial(Placement);
            }
        }
        else if (canShowAds)
        {
            canShowAds = false;
            GameAdverts.ShowInterstitial(Placement, RestartPause);
        }
    }
}
