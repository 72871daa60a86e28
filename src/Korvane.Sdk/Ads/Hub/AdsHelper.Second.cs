/*
 * Decides whether a second interstitial may show, and loads one for it. checkShowFull2 is the
 * common gate: full2WillShow asks it before it names a network, and loadFull2 asks it through
 * IsSecondWorthLoading before it walks the configured networks in search of an advert. Forecasts
 * and loads share full2Walk, which is given full2StepShowCircle and, as the fallback,
 * full2StepShowRe. The value of full2TypeShow settles which adverts the second one joins, and
 * whether it comes with them or after them.
 */
namespace Korvane.Sdk;

// The second interstitial ("full2"), which comes with another full-screen advert or right after it.
public sealed partial class AdsHelper
{
    private const int SecondNativeDelay = 2000;

    /// <summary>This early in a session, a second interstitial that is not yet due is at least loaded.</summary>
    private const long EarlySession = 20000;

    private const string AdmobName = "admob";

    /// <summary>
    /// The words are looked for inside a name, ignoring case, so a short one also fits any longer
    /// name that contains it. AdmobName has to stay in a family, because showFull2Circle uses it to
    /// find out whether AdMob is already on screen.
    /// </summary>
    private static readonly string[][] NetworkFamilies =
    [
        ["google", AdmobName, "admanager"], ["applovin", "max"], ["fb", "facebook", "meta"],
        ["mintegral"], ["pangle", "bytedance"], ["vungle", "liftoff"],
    ];

    private readonly NetworkWalk full2Walk = new();
    /// <summary>
    /// Starts high so that the first counted request of a run isn't held back: it makes 101, which
    /// passes any full2Numover up to 101. A successful show sets it to 0.
    /// </summary>
    private int deltaloverCountFull2 = 100;

    /// <summary>0 when the last native second interstitial came from AdMob, 1 from MAX.</summary>
    public int typeNtFull2 { get; private set; }

    /// <summary>Whether two names belong to one network, which can't show two adverts at once.</summary>
    public static bool checkAdShowIsSame(string? namefg1, string? fullgiftadnet)
    {
        static bool IsOf(string? name, string[] family) =>
            name is not null && family.Any(word => name.Contains(word, StringComparison.OrdinalIgnoreCase));

        // The first family that fits fullgiftadnet decides, and namefg1 must fit that same one:
        // "admob" with "Google" gives true, "admob" with "AppLovin" false. A null or empty name
        // fits no family, so the answer is then false.
        var isSame = Array.Find(NetworkFamilies, family => IsOf(fullgiftadnet, family)) is { } shared && IsOf(namefg1, shared);
        if (isSame)
        {
            SdkUtil.logd($"ads fullgift checkAdShowIsSame is same {namefg1} and {fullgiftadnet}");
        }

        return isSame;
    }

    public ShowCheck checkShowFull2(string placement, int level, bool is4Load)
    {
        if (level + (is4Load ? 1 : 0) < currConfig.full2LevelStart)
        {
            LogFull(placement, $"checkShowFull2 not meet lv={level} cflv={currConfig.full2LevelStart}");
            return ShowCheck.Refused;
        }

        if (IsFullCapReached(placement, nameof(checkShowFull2)))
        {
            return ShowCheck.CapReached;
        }

        // With full2CountFull at 3, a stored count of 2 is refused, and a count of 3 goes on to
        // the clocks.
        if (Preferences.GetInt(FullsShownKey) is var shown && shown < currConfig.full2CountFull)
        {
            LogFull(placement, $"checkShowFull2 not meet count full: cfcount={currConfig.full2CountFull}, count={shown}");
            return ShowCheck.Refused;
        }

        return CheckSecondClocks(placement);
    }

    /// <summary>The network behind the second interstitial that would show; empty for a native one, or none.</summary>
    public string full2WillShow(string placement, int lv)
    {
        if (checkShowFull2(placement, lv, false) != ShowCheck.Show || adsAdmobMy is null || currConfig.full2TypeShow <= 0)
        {
            return "";
        }

        var order = full2Walk.Order(currConfig.full2StepShowCircle, currConfig.full2StepShowRe);
        // The cast to int? turns "none loaded" into null; a plain int would give 0, which could be
        // taken for a network's id.
        return order.Cast<int?>().FirstOrDefault(id => IsSecondLoaded(id!.Value, PlacementName.Second(placement))) switch
        {
            NetworkId.AdmobLow or NetworkId.AdmobAppOpen => AdmobName,
            NetworkId.MaxAppOpen => listAds[NetworkId.Max].fullAdNetwork,
            _ => "",
        };
    }

    public bool isFull24Show(string placement)
    {
        placement = PlacementName.Interstitial(placement);
        var id = FirstLoaded(
            currConfig.full2StepShowCircle, currConfig.full2StepShowRe, true, adapter => adapter.getFullLoaded(placement));
        if (id is not null)
        {
            LogFull(placement, $"isFull24Show m true = {id}");
        }

        return id is not null;
    }

    public void loadFull2(string placement, int level, AdCallBack? cb)
    {
        placement = PlacementName.Second(placement);
        if (!IsSecondWorthLoading(placement, level))
        {
            cb?.Invoke(AD_State.AD_LOAD_FAIL);
            return;
        }

        // The walk belongs to the hub and not to one request, so it is begun here, before the
        // first step. loadFull2Circle only carries on from where it stands.
        full2Walk.BeginLoad(currConfig.full2StepShowCircle, currConfig.full2StepShowRe);
        loadFull2Circle(placement, cb);
    }

    /// <summary>
    /// Asks one network at a time, calling itself again from each failed answer. The caller hears a
    /// success, or a single failure once TryStep has no id left; the failures in between are only
    /// steps.
    /// </summary>
    public void loadFull2Circle(string placement, AdCallBack? cb)
    {
        LogFull(placement, $"loadFull2Circle step2load={full2Walk.Progress}");
        if (!full2Walk.TryStep(currConfig.full2StepShowCircle, currConfig.full2StepShowRe, out var id))
        {
            cb?.Invoke(AD_State.AD_LOAD_FAIL);
            return;
        }

        // An id with no adapter, or of a kind not handled here, answers with a failure at once, so
        // that the walk moves on and the caller still gets an answer.
        Action<string, AdCallBack> load = getAdsFromId(id) switch
        {
            { } adapter when NetworkId.IsFullScreenNative(id) => adapter.loadNativeFull,
            { } adapter when NetworkId.IsAppOpen(id) => adapter.loadOpenAd,
            { } adapter when id == NetworkId.AdmobLow => adapter.loadFull,
            _ => (_, answer) => answer(AD_State.AD_LOAD_FAIL),
        };
        load(placement, state =>
        {
            if (state == AD_State.AD_LOAD_OK)
            {
                cb?.Invoke(state);
            }
            else
            {
                loadFull2Circle(placement, cb);
            }
        });
    }

    /// <summary>
    /// Type 1 joins interstitials, 2 rewarded adverts and 3 both. Types 4 to 6 mean the same for
    /// SecondComesAfter, so no type does both.
    /// </summary>
    private bool SecondComesWith(bool interstitial) =>
        currConfig.full2TypeShow == 3 || currConfig.full2TypeShow == (interstitial ? 1 : 2);

    private bool SecondComesAfter(bool interstitial) =>
        currConfig.full2TypeShow == 6 || currConfig.full2TypeShow == (interstitial ? 4 : 5);

    private bool IsSecondLoaded(int id, string placement) => getAdsFromId(id) switch
    {
        { } adapter when NetworkId.IsFullScreenNative(id) => adapter.getNativeFullLoaded(placement) > 0,
        { } adapter when NetworkId.IsAppOpen(id) => adapter.getOpenAdLoaded(placement) > 0,
        { } adapter when id == NetworkId.AdmobLow => adapter.getFullLoaded(placement) > 0,
        _ => false,
    };

    /// <summary>
    /// Both waits, since the first open and since this start, must be over before the spacing from
    /// the last second interstitial counts. If only the spacing is short, an advert may still be
    /// loaded to be ready in time.
    /// </summary>
    private ShowCheck CheckSecondClocks(string placement)
    {
        var (sinceFirstOpen, sinceStart) = (MillisecondsSinceFirstOpen(), Now - timeOpenSession);
        if (sinceFirstOpen < currConfig.full2Starttime || sinceStart < currConfig.full2Sessiontime)
        {
            LogFull(placement, "checkShowFull2 not meet start time or session time:"
                + $" cfssart={currConfig.full2Starttime}, sst={currConfig.full2Sessiontime}");
            // The larger clock is tested, so both must be under 20 seconds for a load. A player 5
            // seconds into a later session, days after the first open, is refused.
            return Math.Max(sinceFirstOpen, sinceStart) >= EarlySession ? ShowCheck.Refused : ShowCheck.LoadOnly;
        }

        if (Now - tFull2Show >= currConfig.full2Deltatime)
        {
            return ShowCheck.Show;
        }

        LogFull(placement, $"checkShowFull2 + d:{currConfig.full2Deltatime} dt:{Now - tFull2Show}");
        return ShowCheck.LoadOnly;
    }

    private bool IsSecondWorthLoading(string placement, int level)
    {
        if (isDisableAds(Interstitials) || IsFullCapReached(placement, nameof(loadFull2)))
        {
            return RefuseFull(placement, "loadFull2 is dis");
        }

        if (level < currConfig.full2LevelStart)
        {
            return RefuseFull(placement, $"loadFull2 is not pass level lvcf={currConfig.full2LevelStart}");
        }

        if (checkShowFull2(placement, level, true) is var check and <= ShowCheck.Refused)
        {
            return RefuseFull(placement, $"loadFull2 checkShowFull2={(int)check}");
        }

        LogFull(placement, "loadFull2 load");
        // An empty circle gets one chance to be filled. If it stays empty nothing is loaded, even
        // when the fallback list has entries.
        if (currConfig.full2StepShowCircle.Count == 0)
        {
            initListFull2();
        }

        return currConfig.full2StepShowCircle.Count > 0;
    }
}
