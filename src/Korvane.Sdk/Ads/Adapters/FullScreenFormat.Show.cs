namespace Korvane.Sdk;

// A show that is accepted ends exactly once, with a close or a failure. Its results reach the hub through the queue, in order.
internal sealed partial class FullScreenFormat
{
    private const float SecondsBehindWaitScreen = 0.1f;

    /// <inheritdoc cref="Show(string, float, AdCallBack?, Func{string, bool})"/>
    /// <param name="isSecond">The adapter's note of whether this format is showing as the second interstitial.</param>
    public bool Show(string name, bool isShow2, ref bool isSecond, float delay, AdCallBack? cb, Func<string, bool> start)
    {
        if (find(name, true) is not { IsOnScreen: true })
        {
            isSecond = isShow2;
        }

        return Show(name, delay, cb, start);
    }

    /// <param name="start">Asks the network to show the placement of that key, and says whether it will.</param>
    public bool Show(string name, float delay, AdCallBack? cb, Func<string, bool> start)
    {
        var adpl = find(name, true);
        if (adpl is not { isloaded: true, IsOnScreen: false })
        {
            log.ShowRefused(name, hasPlacement: adpl is not null);
            return false;
        }

        adpl.countLoad = 0;
        adpl.cbShow = cb;
        adpl.IsOnScreen = true;
        adpl.isloaded = !IsSpentAtShow;
        if (IsRewarded)
        {
            // A reward that came out of turn must not pay for this advert.
            adapter.isRewardCom = false;
        }

        if (delay > 0)
        {
            AdsProcessCB.Instance().Enqueue(() => StartLate(adpl.placement, start), delay);
        }
        else if (!start(adpl.placement))
        {
            // The network has nothing to show after all, so the placement must be free to load again.
            adpl.isloaded = false;
            adpl.cbShow = null;
            adpl.IsOnScreen = false;
            return false;
        }

        return true;
    }

    /// <summary>Shows an app-open advert, at once or after a moment of the SDK's waiting overlay.</summary>
    public bool ShowAppOpen(string name, bool isShow2, ref bool isSecond, bool isDelay, AdCallBack? cb, Func<string, bool> start)
    {
        if (!isDelay)
        {
            return Show(name, isShow2, ref isSecond, 0, cb, start);
        }

        bool StartAndUncover(string key)
        {
            var hasStarted = start(key);
            SDKManager.Instance.closeWaitShowFull();
            return hasStarted;
        }

        var isAccepted = Show(name, isShow2, ref isSecond, SecondsBehindWaitScreen, cb, StartAndUncover);
        if (isAccepted)
        {
            SDKManager.Instance.showWait4ShowFull();
        }

        return isAccepted;
    }

    public void OnShowed(AdNotice notice) => Queue(Named(notice, "showed")?.cbShow, AD_State.AD_SHOW);

    public void OnRewarded(AdNotice notice)
    {
        log.Rewarded();
        adapter.isRewardCom = true;
    }

    public void OnFailedToShow(AdNotice notice) => End(notice, AD_State.AD_SHOW_FAIL);

    public void OnDismissed(AdNotice notice) => End(notice, AD_State.AD_CLOSE);

    private static void Queue(AdCallBack? cb, AD_State state)
    {
        if (cb is not null)
        {
            AdsProcessCB.Instance().Enqueue(() => cb(state));
        }
    }

    private void StartLate(string key, Func<string, bool> start)
    {
        if (!start(key))
        {
            OnFailedToShow(new AdNotice(key, Detail: "refused"));
        }
    }

    private void End(AdNotice notice, AD_State end)
    {
        if (Named(notice, end.ToString()) is { } adpl)
        {
            Finish(adpl, end);
        }

        if (IsRewarded)
        {
            adapter.isRewardCom = false;
            adapter.onGiftClose(notice.placement);
        }
        else
        {
            adapter.onFullClose(notice.placement);
        }
    }

    private void Finish(AdPlacementFull adpl, AD_State end)
    {
        var cb = adpl.cbShow;
        adpl.cbShow = null;
        adpl.IsOnScreen = false;
        adpl.countLoad = 0;
        if (!ReloadsUnasked)
        {
            adpl.isLoading = adpl.isloaded = false;
        }

        if (cb is null)
        {
            return;
        }

        adapter.advhelper.onCloseFullGift(!IsRewarded);
        if (IsRewarded)
        {
            Queue(cb, adapter.isRewardCom && end == AD_State.AD_CLOSE ? AD_State.AD_REWARD_OK : AD_State.AD_REWARD_FAIL);
        }

        Queue(cb, end);
    }
}
