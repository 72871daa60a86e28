namespace Korvane.Store;

/// <summary>
/// The game's own spacing of interstitials: one gate counts sales, the other real time. Every advert shuts both.
/// </summary>
public sealed class AdsConfigManager : SceneSingleton<AdsConfigManager>
{
    /// <summary>A count so low that the gate stays shut while a cashier's bonus prompt is waiting.</summary>
    private const int HeldBackCount = -99;

    /// <summary>Real seconds between adverts.</summary>
    public float TimeDelayShowAds = 30;

    private int currentNumberDelayShowAds;
    private float currentTimeDelayShowAds;
    private bool EnableAdsPacing;

    /// <summary>Counts a sale. The player's and the cashiers' sales share one count.</summary>
    public void UpdateNumberDelayShowAds(bool isAutoCheckout)
    {
        if (!CanShowAdsNumberDelay(isAutoCheckout))
        {
            currentNumberDelayShowAds++;
        }
    }

    public bool CanShowAdsNumberDelay(bool isAutoCheckout) => currentNumberDelayShowAds
        >= (isAutoCheckout ? ABTestConfigure.NumberDelayShowAdsAutoCheckout : ABTestConfigure.NumberDelayShowAdsCheckout);

    public bool CanShowAdsTimeDelay() => currentTimeDelayShowAds >= TimeDelayShowAds;

    public void DelayNumberAds() => currentNumberDelayShowAds = HeldBackCount;

    public void ResetStateShowAds()
    {
        currentNumberDelayShowAds = 0;
        currentTimeDelayShowAds = 0;
    }

    public void UpdateStateShowAdsBanner(bool isLowFps)
    {
        if (isLowFps)
        {
            AdsHelper.Instance?.hideBanner(0);
        }
    }

    protected override void WhenStarted()
    {
        EnableAdsPacing = ABTestConfigure.CFAdsPacing;
        FpsCheckingManager.Instance.OnChangeState += UpdateStateShowAdsBanner;
    }

    protected override void EachFrame()
    {
        if (EnableAdsPacing && !CanShowAdsTimeDelay())
        {
            currentTimeDelayShowAds += GameTime.RealDelta;
        }
    }
}
