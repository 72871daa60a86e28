/*
 * Answers whether an interstitial may show at this moment, and keeps the clocks and the request
 * count behind the answer. Interstitials.showFull goes through MayInterrupt, then CountRequest
 * where the every-Nth rule applies, then checkShowFull. checkFullWillShow runs the same gates as a
 * forecast, without counting a request. Starts and closes move the clocks through RestartClocks,
 * and Interstitials sets the count back to 0 after a start.
 */
namespace Korvane.Sdk;

/// <summary>Whether an interstitial may show now: the mask, the first-open and session gates, the cap and the spacing.</summary>
internal sealed class InterstitialPacing(AdsHelper hub)
{
    private const long SplashSpacing = 5000;

    // The last start or end, in milliseconds.
    private long tFullShow;
    private long tFullImgShow;

    /// <summary>Requests since the last interstitial. It starts high, so that the first of a run is never held back.</summary>
    public int deltaloverCountFull { get; set; } = 100;

    private ObjectAdsCf Config => hub.currConfig;

    public static void LogFull(string placement, string text) => SdkUtil.logd($"ads full {placement} helper {text}");

    public static bool RefuseFull(string placement, string reason)
    {
        LogFull(placement, reason);
        return false;
    }

    public void setTimeShowFull() => tFullShow = tFullImgShow = AdsHelper.Now;

    /// <summary>
    /// An image advert shown in place of an ordinary one moves only the image clock, so the
    /// ordinary spacing keeps running from the last ordinary advert.
    /// </summary>
    public void RestartClocks(bool imageOnly)
    {
        tFullImgShow = AdsHelper.Now;
        tFullShow = imageOnly ? tFullShow : tFullImgShow;
    }

    public ShowCheck checkShowFull(string placement, bool isSplash, int level, bool isCheckDeltaTime)
    {
        // A splash request skips the session, level, time and daily-cap gates and is held only by
        // its own spacing of 5000 ms.
        if (isSplash)
        {
            return AdsHelper.Now - tFullShow > SplashSpacing ? ShowCheck.Show : ShowCheck.Refused;
        }

        if (IsTooEarly(placement, nameof(checkShowFull), level, hub.MillisecondsSinceFirstOpen()))
        {
            return ShowCheck.Refused;
        }

        if (IsFullCapReached(placement, nameof(checkShowFull)))
        {
            return ShowCheck.CapReached;
        }

        var spacing = hub.Lists.FullDeltaTime;
        if (!isCheckDeltaTime || AdsHelper.Now - tFullShow >= spacing)
        {
            return ShowCheck.Show;
        }

        LogFull(placement, $"checkShowFull + d:{spacing} dt:{AdsHelper.Now - tFullShow}");
        // With a spacing of 60000 and a fullImgDeltatime of 30000, a request 20 s after an
        // ordinary advert may only load, one at 40 s may show an image advert, and one at 60 s has
        // already passed above.
        return AdsHelper.Now - tFullImgShow >= Config.fullImgDeltatime ? ShowCheck.ShowImage : ShowCheck.LoadOnly;
    }

    /// <summary>Whether a request made now would show an advert.</summary>
    public bool checkFullWillShow(string placement, bool isSplash, int level, bool isShowOnPlaying, bool ischecknumover)
    {
        if (!MayInterrupt(placement, isShowOnPlaying))
        {
            return false;
        }

        if (!isSplash && ischecknumover && IsHeldBack(level))
        {
            return RefuseFull(
                placement, $"checkFullWillShow count4ShowFull={deltaloverCountFull}; numOverShowFull={RequestsPerShow(level)}");
        }

        var check = checkShowFull(placement, isSplash, level, true);
        return check is ShowCheck.Show or ShowCheck.ShowImage
            ? hub.isFull4Show(placement, false, true)
            : RefuseFull(placement, $"checkFullWillShow checkShowFull={(int)check}");
    }

    public bool MayInterrupt(string placement, bool isInPlay)
    {
        if (hub.isDisableAds(AdsHelper.InterstitialFormat))
        {
            return RefuseFull(placement, "showFull is dis");
        }

        // IsAnotherAdvertShowing lowers the count of showing adverts when one has overrun, so even
        // a forecast can change that state.
        return isInPlay && Config.fullShowPlaying != 1
            ? RefuseFull(placement, "showFull return when not allow show on playing")
            : !hub.FullScreen.IsAnotherAdvertShowing($"ads full {placement} helper showFull");
    }

    /// <returns>Whether enough requests have come since the last interstitial.</returns>
    public bool CountRequest(string placement, int level)
    {
        var needed = RequestsPerShow(level);
        // With 3 needed, the two requests after a show are refused at 1 and 2 and the next passes
        // at 3. If a later gate refuses that one, the count stays, so the following request at
        // that level passes this rule at once.
        return ++deltaloverCountFull >= needed
            || RefuseFull(placement, $"showfull count4ShowFull = {deltaloverCountFull}; numOverShowFull = {needed}");
    }

    /// <summary>The next request would still be held back by the every-Nth rule.</summary>
    public bool IsHeldBack(int level) => deltaloverCountFull + 1 < RequestsPerShow(level);

    public bool IsTooEarly(string placement, string caller, int level, long sinceFirstOpen)
    {
        var sessions = SDKManager.Instance.counSessionGame;
        // Falling short of one of the three minimums is enough. The time comes from the caller, so
        // that loading can pass a larger value than the real one.
        var isTooEarly = sessions < Config.fullSessionStart || level < Config.fullLevelStart
            || sinceFirstOpen < Config.fullTimeStart;
        if (isTooEarly)
        {
            LogFull(placement, $"{caller} lvstart: curr={level}, lvs={Config.fullLevelStart}, dtstart={sinceFirstOpen}"
                + $", dtcf={Config.fullTimeStart} ss={sessions} cfss={Config.fullSessionStart}");
        }

        return isTooEarly;
    }

    public bool IsFullCapReached(string placement, string caller)
    {
        var left = hub.countFullShowOfDay;
        if (left <= 0)
        {
            LogFull(placement, $"{caller} over num show of day, to={Config.fullTotalOfday}");
        }

        return left <= 0;
    }

    /// <summary>
    /// Both ends of an entry are inclusive and the first match wins; fullDefaultNumover serves
    /// levels outside the list.
    /// </summary>
    private int RequestsPerShow(int level) =>
        Config.fullListIntervalShow.Find(entry => entry.startlevel <= level && level <= entry.endLevel)?.deltal4Show
        ?? Config.fullDefaultNumover;
}
