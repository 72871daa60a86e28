/*
 * Decides when the session's first full-screen advert is attempted, and keeps game time in step
 * with it. TryAtSplashEnd makes one attempt; Poll, which needs a call each frame, looks for
 * further chances through TryFirstOpen until tcheckFirstShow reaches the configured wait. Each
 * attempt goes through Show, which pauses the game through the shared AdvertFreeze only if an
 * advert opens. Where the interstitial is preferred, an overlay covers the last second before it,
 * timed by CountOverlaySecond.
 */
namespace Korvane.Sdk;

/// <summary>
/// The session's first full-screen advert: tried when the splash ends and, if so configured, polled for until a deadline.
/// </summary>
internal sealed class FirstOpenWatch(SDKManager sdk, AdvertFreeze freeze)
{
    /// <summary>
    /// Stored in tcheckFirstShow to end the poll. Poll caps the configured deadline at this value,
    /// so it ends the wait even if the deadline is set higher.
    /// </summary>
    private const float WaitIsOver = 10_000;
    private const float PollInterval = 0.5f;
    private const float OverlaySeconds = 1;

    /// <summary>After this many seconds, a ready interstitial is reason enough to stop waiting for the plugin's advert.</summary>
    private const float PatienceWithPlugin = 12;

    /// <summary>The configured value that keeps the poll going after the splash.</summary>
    private const int KeepsPolling = 2;

    private float tcheckFirstShow;
    /// <summary>
    /// Below zero so that the first poll is due at once: at 0.02 seconds, 0.02 - (-1) already
    /// exceeds the 0.5 interval. The next falls at about 0.52.
    /// </summary>
    private float tpreCheck = -1;

    /// <summary>False once the plugin has shown its own advert.</summary>
    private bool isAdsShowFirsted = true;

    /// <summary>How long the overlay has been up before an interstitial; null while it isn't.</summary>
    private float? timeCount4ShowFirstAds;

    public bool IsAllowed { get; set; } = true;

    public void TryAtSplashEnd()
    {
        var isfirst = Preferences.GetInt("cf_show_first_open", 1);
        SdkUtil.Trace($"SdkManager checShowFirst onfn loading isfirst={isfirst}, counSessionGame={sdk.counSessionGame}");
        if (sdk.counSessionGame > 1 || isfirst == 1)
        {
            Show(false, false);
        }

        // This comes after the attempt above, which it doesn't affect. Poll goes on counting
        // towards its deadline but attempts nothing while IsAllowed is false.
        if (AdsHelper.Instance is { currConfig.OpenAdIsShowFirstOpen: not KeepsPolling })
        {
            IsAllowed = false;
        }
    }

    public bool Show(bool isSetAllowShowFirst, bool isAllow)
    {
        SdkUtil.Trace(
            $"doShowFirst isSetAllowShowFirst={isSetAllowShowFirst}, isAllow={isAllow}, isAdsShowFirsted={isAdsShowFirsted}");
        if (!isAdsShowFirsted)
        {
            return false;
        }

        // True with no advert hub as well as with a full-screen advert already up. Nothing will
        // open then, so a freeze begun for the overlay is undone.
        if (AdsHelper.Instance is not { isShowFulled: false })
        {
            freeze.Release();
            return false;
        }

        IsAllowed = isSetAllowShowFirst ? isAllow : IsAllowed;
        if (!GameHelper.Instance.showAppOpenAdFirst())
        {
            SdkUtil.Trace("doShowFirst not show");
            freeze.Release();
            return false;
        }

        SdkUtil.Trace("doShowFirst show");
        tcheckFirstShow = WaitIsOver;
        freeze.Pause();
        return true;
    }

    public void OnPluginAdvertShown()
    {
        tcheckFirstShow = WaitIsOver;
        isAdsShowFirsted = false;
    }

    public void OnInterstitial(AD_State state)
    {
        // Game time stays frozen while the advert is up; showing it only removes the overlay.
        if (state.IsClosedOrFailed())
        {
            freeze.Resume();
        }
        else if (state == AD_State.AD_SHOW)
        {
            sdk.PopupShowFirstAds.SetActive(false);
        }
    }

    public void Arm()
    {
        var due = AdsHelper.Instance?.isShowOpenAds(true) ?? 0;
        if (due < KeepsPolling)
        {
            SdkUtil.Trace($"ads open sdkmanager isshowopen={due}");
            tcheckFirstShow = WaitIsOver;
        }
    }

    public void Poll()
    {
        if (AdsHelper.Instance is not { } ads || tcheckFirstShow >= Math.Min(ads.currConfig.OpenAdTimeWaitShowFirst, WaitIsOver))
        {
            return;
        }

        tcheckFirstShow += SDKManager.IsGameTimeFrozen ? GameTime.RealDelta : GameTime.Delta;
        // The step that crosses the deadline is still polled, whatever the interval; the check at
        // the top turns away the next call.
        var isLastPoll = tcheckFirstShow >= ads.currConfig.OpenAdTimeWaitShowFirst;
        if (ads.isShowFulled)
        {
            tcheckFirstShow = WaitIsOver;
        }
        else if (isLastPoll || tcheckFirstShow - tpreCheck >= PollInterval)
        {
            tpreCheck = tcheckFirstShow;
            if (IsAllowed)
            {
                TryFirstOpen(ads, ads.currConfig.OpenAdShowtype, isLastPoll);
            }
        }
    }

    public void CountOverlaySecond()
    {
        // With no overlay up the count is null: adding leaves it null and the comparison is false,
        // so the negated test returns. A plain "less than" would let null through.
        timeCount4ShowFirstAds += GameTime.RealDelta;
        if (!(timeCount4ShowFirstAds >= OverlaySeconds))
        {
            return;
        }

        timeCount4ShowFirstAds = null;
        if (!EndWaitWithAttempt("Update5"))
        {
            // The plugin's advert may have opened within the second, in which case the attempt itself undid nothing.
            freeze.Release();
        }
    }

    /// <summary>
    /// The first case that fits wins. Modes 0 and 4 attempt nothing unless the plugin's advert is
    /// loaded. Mode 2 also attempts from 12 seconds on if an interstitial is ready, and at the
    /// deadline regardless. Mode 3 goes by way of the overlay once an interstitial is ready, or
    /// attempts directly at the deadline.
    /// </summary>
    private void TryFirstOpen(AdsHelper ads, int mode, bool isLastPoll)
    {
        var isPlugins = FirstOpenAdvert.IsShownByPlugin(mode);
        if (isPlugins && GameHelper.Instance.isOpenAdLoaded())
        {
            EndWaitWithAttempt("Update1");
        }
        else if (mode == FirstOpenAdvert.PluginThenInterstitial && isLastPoll)
        {
            EndWaitWithAttempt("Update2");
        }
        else if (mode == FirstOpenAdvert.PluginThenInterstitial && tcheckFirstShow >= PatienceWithPlugin && IsInterstitialReady())
        {
            EndWaitWithAttempt("Update3");
        }
        else if (!isPlugins && IsInterstitialReady())
        {
            BeginOverlaySecond();
        }
        else if (mode == FirstOpenAdvert.InterstitialThenPlugin && isLastPoll)
        {
            EndWaitWithAttempt("Update4");
        }

        bool IsInterstitialReady() => ads.isFull4Show(AdsBase.PLFullSplash, true, true);
    }

    private void BeginOverlaySecond()
    {
        tcheckFirstShow = WaitIsOver;
        timeCount4ShowFirstAds = 0;
        sdk.PopupShowFirstAds.SetActive(true);
        freeze.Freeze();
        SdkUtil.Trace("sdkmanager wait show first ok");
    }

    private bool EndWaitWithAttempt(string occasion)
    {
        tcheckFirstShow = WaitIsOver;
        SdkUtil.Trace("SdkManager doShowFirst " + occasion);
        return Show(false, false);
    }
}
