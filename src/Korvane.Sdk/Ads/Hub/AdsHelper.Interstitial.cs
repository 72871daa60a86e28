/*
 * Decides whether an interstitial may interrupt the game now, and which kind and source it may
 * use. showFull runs the checks from cheap refusals to pacing, then hands an AdvertChain with the
 * verdict to ShowOrLoadInterstitial. checkFullWillShow asks much the same questions without
 * counting a request, and fullWillShow names the network that would be picked. The request
 * counter, the time of the last show and the position in fullWalk are shared state, so one call
 * affects the answer to the next.
 */
namespace Korvane.Sdk;

// Shows interstitials ("full").
public sealed partial class AdsHelper
{
    /// <summary>
    /// In milliseconds, like the clock it is compared with.
    /// </summary>
    private const long SplashSpacing = 5000;
    /// <summary>
    /// Stands for every image source at once; showFull uses it when the placement's rule names
    /// none.
    /// </summary>
    private const int AnyImageType = 4;

    private readonly NetworkWalk fullWalk = new();

    /// <summary>Requests since the last interstitial. It starts high, so that the first of a run is never held back.</summary>
    private int deltaloverCountFull = 100;

    // The range of the per-level networks that were used last.
    private int lvFullStepStart = -1;
    private int lvFullStepEnd = -1;

    public bool isShowFulled { get; set; }

    public int levelCurr4Full { get; set; }

    /// <summary>Whether an interstitial started. A refused call gets no callback.</summary>
    /// <param name="typeShowImg">Not heeded: the placement's rule decides the image type.</param>
    public bool showFull(
        string placement, int level, int typeShowImg, int typeShowOnPlaying, bool isShowLoad, bool ischecknumover,
        AdCallBack? cb, bool isCheckDeltaTime, bool isAllowShow2)
    {
        placement = PlacementName.Interstitial(placement);
        var isSplash = placement == AdsBase.PLFullSplash;
        // The count comes last, so a request that may not interrupt leaves it unchanged. Splash
        // requests are not counted at all.
        if (!MayInterrupt(placement, typeShowOnPlaying > 0) || (ischecknumover && !isSplash && !CountRequest(placement, level)))
        {
            return false;
        }

        // Flag 0 becomes -1 and switches the placement off, 1 becomes 0 and names no image source,
        // and 2 to 4 become the image types 1 to 3.
        var imageType = getCfAdsPlacement(placement, 1)!.flagShow - 1;
        if (imageType < 0)
        {
            return RefuseFull(placement, "showFull is disable ads with placement");
        }

        var check = checkShowFull(placement, isSplash, level, isCheckDeltaTime);
        var isImage = check == ShowCheck.ShowImage;
        // Only a regular interstitial may be followed by a second one; image adverts and the
        // splash may not.
        var chain = new AdvertChain(placement, cb, isFull: true, isAllowShow2 && !isImage && !isSplash)
        {
            typeShowOnPlaying = typeShowOnPlaying,
            isShowLoad = isShowLoad,
            ischecknumover = ischecknumover,
            isReplaceimgtime = isImage,
        };
        // For an image show, flag 1 gives type 0 and is widened to all sources, while flag 3 keeps
        // type 2, the low-floor one alone. Refusals are passed on too, since the check travels
        // with the chain.
        return ShowOrLoadInterstitial(chain, check, level, isImage && imageType == 0 ? AnyImageType : imageType);
    }

    public ShowCheck checkShowFull(string placement, bool isSplash, int level, bool isCheckDeltaTime)
    {
        // The splash answers to its spacing only; start conditions, daily cap and configured
        // spacing don't apply to it.
        if (isSplash)
        {
            return Now - tFullShow > SplashSpacing ? ShowCheck.Show : ShowCheck.Refused;
        }

        if (IsTooEarly(placement, nameof(checkShowFull), level, MillisecondsSinceFirstOpen()))
        {
            return ShowCheck.Refused;
        }

        if (IsFullCapReached(placement, nameof(checkShowFull)))
        {
            return ShowCheck.CapReached;
        }

        // A caller that doesn't want the spacing checked gets a full show here, but only after the
        // start conditions and the daily cap.
        if (!isCheckDeltaTime || Now - tFullShow >= fullDeltalTimeCurr)
        {
            return ShowCheck.Show;
        }

        LogFull(placement, $"checkShowFull + d:{fullDeltalTimeCurr} dt:{Now - tFullShow}");
        // Too early for a regular interstitial, an image advert may fill the gap on its own clock.
        // With spacings of 30 s and 10 s and an interstitial 20 s ago, an image 12 s ago allows
        // another, while one 5 s ago allows only a load.
        return Now - tFullImgShow >= currConfig.fullImgDeltatime ? ShowCheck.ShowImage : ShowCheck.LoadOnly;
    }

    /// <summary>Whether a request made now would show an advert.</summary>
    public bool checkFullWillShow(string placement, bool isSplash, int level, bool isShowOnPlaying, bool ischecknumover)
    {
        if (!MayInterrupt(placement, isShowOnPlaying))
        {
            return false;
        }

        // Adds the coming request without storing it, so asking doesn't use up a request and the
        // result matches what CountRequest would find.
        if (!isSplash && ischecknumover && deltaloverCountFull + 1 < RequestsPerShow(level))
        {
            return RefuseFull(
                placement, $"checkFullWillShow count4ShowFull={deltaloverCountFull}; numOverShowFull={RequestsPerShow(level)}");
        }

        var check = checkShowFull(placement, isSplash, level, true);
        return check is ShowCheck.Show or ShowCheck.ShowImage
            ? isFull4Show(placement, false, true)
            : RefuseFull(placement, $"checkFullWillShow checkShowFull={(int)check}");
    }

    /// <summary>The network behind the advert that a show would pick; empty for a native one, or none.</summary>
    public string fullWillShow(string placement, StepLevelShowfull? slvf)
    {
        // Fetching the lists can itself move the circle back to its start when the level range is
        // new.
        var (circle, fallback) = ListsToShowFrom(slvf);
        foreach (var id in fullWalk.Order(circle, fallback))
        {
            var isNative = id == NetworkId.AdmobNative;
            if (getAdsFromId(id) is { } adapter
                && (isNative ? adapter.getNativeFullLoaded(placement) : adapter.getFullLoaded(placement)) > 0)
            {
                return isNative ? "" : adapter.fullAdNetwork;
            }
        }

        return "";
    }

    private static void LogFull(string placement, string text) => SdkUtil.logd($"ads full {placement} helper {text}");

    /// <summary>
    /// Returns false in every case, so that a check can log its reason and refuse in one
    /// expression.
    /// </summary>
    private static bool RefuseFull(string placement, string reason)
    {
        LogFull(placement, reason);
        return false;
    }

    /// <summary>
    /// Type 0 and unknown types give an empty list, which means no image source.
    /// </summary>
    private static int[] ImageSources(int imageType) => imageType switch
    {
        1 => [NetworkId.AdmobNative],
        2 => [NetworkId.AdmobLow],
        3 => [NetworkId.Max],
        AnyImageType => [NetworkId.AdmobNative, NetworkId.AdmobLow, NetworkId.Max],
        _ => [],
    };

    private bool MayInterrupt(string placement, bool isInPlay)
    {
        if (isDisableAds(Interstitials))
        {
            return RefuseFull(placement, "showFull is dis");
        }

        return isInPlay && currConfig.fullShowPlaying != 1
            ? RefuseFull(placement, "showFull return when not allow show on playing")
            : !IsAnotherAdvertShowing($"ads full {placement} helper showFull");
    }

    /// <returns>Whether enough requests have come since the last interstitial.</returns>
    private bool CountRequest(string placement, int level)
    {
        // With 3 needed and the counter at 0, the first two requests are refused at 1 and 2, and
        // the third passes. Refused requests keep their place in the count.
        var needed = RequestsPerShow(level);
        return ++deltaloverCountFull >= needed
            || RefuseFull(placement, $"showfull count4ShowFull = {deltaloverCountFull}; numOverShowFull = {needed}");
    }

    /// <summary>
    /// The first matching entry wins and both ends are inclusive, so 1 to 5 includes level 5,
    /// unlike the collapsible banner's intervals. Levels outside every entry get the default.
    /// </summary>
    private int RequestsPerShow(int level) =>
        currConfig.fullListIntervalShow.Find(entry => entry.startlevel <= level && level <= entry.endLevel)?.deltal4Show
        ?? currConfig.fullDefaultNumover;

    private bool IsTooEarly(string placement, string caller, int level, long sinceFirstOpen)
    {
        var sessions = SDKManager.Instance.counSessionGame;
        // Falling short of any one of the three is enough to refuse.
        var isTooEarly = sessions < currConfig.fullSessionStart || level < currConfig.fullLevelStart
            || sinceFirstOpen < currConfig.fullTimeStart;
        if (isTooEarly)
        {
            LogFull(placement, $"{caller} lvstart: curr={level}, lvs={currConfig.fullLevelStart}, dtstart={sinceFirstOpen}"
                + $", dtcf={currConfig.fullTimeStart} ss={sessions} cfss={currConfig.fullSessionStart}");
        }

        return isTooEarly;
    }

    private bool IsFullCapReached(string placement, string caller)
    {
        // The counter holds what is left for the day, so the cap is reached at 0.
        if (countFullShowOfDay <= 0)
        {
            LogFull(placement, $"{caller} over num show of day, to={currConfig.fullTotalOfday}");
        }

        return countFullShowOfDay <= 0;
    }

    /// <summary>
    /// A level range with a circle of its own brings its own fallback list too; the two sources are
    /// never mixed.
    /// </summary>
    private (List<int> Circle, List<int> Fallback) InterstitialLists(StepLevelShowfull? slvf) =>
        slvf is { fullStepShowCircle.Count: > 0 }
            ? (slvf.fullStepShowCircle, slvf.fullStepShowRe)
            : (currConfig.fullStepShowCircle, currConfig.fullStepShowRe);

    /// <summary>A level range that is new starts its circle from the top.</summary>
    private (List<int> Circle, List<int> Fallback) ListsToShowFrom(StepLevelShowfull? slvf)
    {
        if (slvf is { fullStepShowCircle.Count: > 0 } && slvf.startlevel != lvFullStepStart && slvf.endLevel != lvFullStepEnd)
        {
            // The range is remembered below, so further calls with the same one carry on from
            // where the circle stands.
            fullWalk.idxShowCircle = 0;
            lvFullStepStart = slvf.startlevel;
            lvFullStepEnd = slvf.endLevel;
        }

        return InterstitialLists(slvf);
    }
}
