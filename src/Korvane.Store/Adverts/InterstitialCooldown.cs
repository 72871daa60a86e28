namespace Korvane.Store;

/// <summary>One place's own pause between interstitials, which rules while the game's shared pacing is off.</summary>
/// <param name="seconds">The length of the pause in game time.</param>
public sealed class InterstitialCooldown(Func<float> seconds)
{
    /// <summary>A countdown that has run out rests here until an advert's end restarts it.</summary>
    private const float Parked = -99;

    private float timeDelayShowAds = 120;

    public bool CanShowAds { get; set; }

    public void Restart() => timeDelayShowAds = seconds();

    public void Tick()
    {
        if (CanShowAds || timeDelayShowAds <= Parked)
        {
            return;
        }

        timeDelayShowAds -= GameTime.Delta;
        if (timeDelayShowAds <= 0)
        {
            CanShowAds = true;
            timeDelayShowAds = Parked;
        }
    }

    public void TryShow(string placement)
    {
        if (CanShowAds && AdsHelper.Instance is not null)
        {
            CanShowAds = false;
            GameAdverts.ShowInterstitial(placement, Restart);
        }
    }
}
