namespace Korvane.Sdk;

/// <summary>Keeps app-open adverts away while the player follows a board's link, and until just after the return.</summary>
/// <param name="logPrefix">The start of the network's log lines.</param>
internal sealed class ClickHandOff(string logPrefix)
{
    private const float SecondsForLinkToOpen = 3.5f;
    private const float SecondsAfterReturn = 0.35f;

    /// <summary>From the click until the link has failed to open or the player is back from it.</summary>
    public bool IsClicking { get; private set; }

    /// <summary>1 while the link is expected to open, else 0.</summary>
    public int stateClick { get; private set; }

    /// <summary>Reports a network's click, and begins the hand-off if the network's bit is set in the remote flags.</summary>
    /// <param name="logLine">Is followed by <see cref="IsClicking"/> in the log.</param>
    public void Report(string analyticsEvent, int networkBit, string logLine)
    {
        FIRhelper.logEvent(analyticsEvent);
        if ((AdCanvasHelper.ClickFlags & networkBit) != 0 && Begin())
        {
            SdkUtil.logd($"{logPrefix}{logLine}={IsClicking}");
        }
    }

    public bool Begin()
    {
        if (!GameHelper.IsPresent)
        {
            return false;
        }

        (IsClicking, stateClick) = (true, 1);
        AllowAppOpenAdverts(false);
        RunOnHub(waitResetFlagShowOpenAds());
        return true;
    }

    public void OnSuspended(bool suspended)
    {
        if (suspended && IsClicking && stateClick == 1)
        {
            SdkUtil.logd(logPrefix + "openLink");
            stateClick = 0;
        }
        else if (!suspended && IsClicking)
        {
            SdkUtil.logd($"{logPrefix}resume clicking={IsClicking}");
            (IsClicking, stateClick) = (false, 0);
            RunOnHub(waitResetFlagShowOpenAdsAfterOpenLink());
        }
    }

    // A board may be handed back during a wait, which would end a routine of its own.
    private static void RunOnHub(IEnumerable<Wait> steps) => AdCanvasHelper.Instance.OrNull()?.StartRoutine(steps);

    private static void AllowAppOpenAdverts(bool isAllowed)
    {
        GameHelper.Instance.setAllowShowOpenAd(isAllowed);
        GameHelper.Instance.isAlowShowOpen = isAllowed;
    }

    private IEnumerable<Wait> waitResetFlagShowOpenAds()
    {
        yield return Wait.Seconds(SecondsForLinkToOpen);
        if (stateClick == 1)
        {
            (IsClicking, stateClick) = (false, 0);
            AllowAppOpenAdverts(true);
            SdkUtil.logd(logPrefix + "click but not openLink");
        }
    }

    private IEnumerable<Wait> waitResetFlagShowOpenAdsAfterOpenLink()
    {
        yield return Wait.Seconds(SecondsAfterReturn);
        AllowAppOpenAdverts(true);
        SdkUtil.logd(logPrefix + "setFlag ads open");
    }
}
