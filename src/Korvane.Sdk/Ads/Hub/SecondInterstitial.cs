/*
 * Decides whether a second interstitial may show or only load, and loads one by walking the
 * configured networks. checkShowFull2 runs the gates in order (level, cap, interstitials shown,
 * clocks) and answers with a ShowCheck that both showing and loading rely on. loadFull2 filters
 * requests through IsWorthLoading, begins the walk and leaves it to loadFull2Circle, which calls
 * itself again after each failed network until one loads or the walk runs out. The Walk object
 * holds the position in the lists, so it has to be begun before it is stepped.
 */
namespace Korvane.Sdk;

/// <summary>The second interstitial ("full2"), which comes with another full-screen advert or right after it.</summary>
internal sealed partial class SecondInterstitial(AdsHelper hub)
{
    /// <summary>This early in a session, a second interstitial that is not yet due is at least loaded.</summary>
    private const long EarlySession = 20000;

    /// <summary>The last start or end, in milliseconds.</summary>
    private long tFull2Show;

    public NetworkWalk Walk { get; } = new();

    /// <summary>0 when the last native second interstitial came from AdMob, 1 from MAX.</summary>
    public int typeNtFull2 { get; private set; }

    /// <summary>
    /// Read through the hub at each use, so a replaced currConfig takes effect at the next check.
    /// Don't cache it in a field.
    /// </summary>
    private ObjectAdsCf Config => hub.currConfig;

    /// <summary>
    /// CheckClocks measures the gap from the latest call. With full2Deltatime at 30000 and a call
    /// at 100000, a show is possible again from 130000 on.
    /// </summary>
    public void RestartClock() => tFull2Show = AdsHelper.Now;

    /// <summary>
    /// Type 1 goes with an interstitial, 2 with the other kind of advert, 3 with both. Other values
    /// never chain at the start.
    /// </summary>
    public bool ComesWith(bool interstitial) =>
        Config.full2TypeShow == 3 || Config.full2TypeShow == (interstitial ? 1 : 2);

    public ShowCheck checkShowFull2(string placement, int level, bool is4Load)
    {
        if (level + (is4Load ? 1 : 0) < Config.full2LevelStart)
        {
            InterstitialPacing.LogFull(placement, $"checkShowFull2 not meet lv={level} cflv={Config.full2LevelStart}");
            return ShowCheck.Refused;
        }

        // The cap has its own answer, CapReached, which lies below Refused. Callers that compare
        // with Refused therefore treat both as a no.
        if (hub.Pacing.IsFullCapReached(placement, nameof(checkShowFull2)))
        {
            return ShowCheck.CapReached;
        }

        // Counts the interstitials shown so far: with full2CountFull at 3, the gate opens once
        // three have been shown.
        if (AdvertMilestones.InterstitialsShown is var shown && shown < Config.full2CountFull)
        {
            InterstitialPacing.LogFull(
                placement, $"checkShowFull2 not meet count full: cfcount={Config.full2CountFull}, count={shown}");
            return ShowCheck.Refused;
        }

        return CheckClocks(placement);
    }

    /// <summary>The network behind the second interstitial that would show; empty for a native one, or none.</summary>
    public string full2WillShow(string placement, int lv)
    {
        // Applies the same gates as a real show, so the answer is empty whenever Show would be
        // held back by them. The request count of CountRequest is not consulted.
        if (checkShowFull2(placement, lv, false) != ShowCheck.Show || hub.adsAdmobMy is null || Config.full2TypeShow <= 0)
        {
            return "";
        }

        var order = Walk.Order(Config.full2StepShowCircle, Config.full2StepShowRe);
        // The cast to int? keeps "nothing loaded" (null) apart from an id of 0, which
        // FirstOrDefault on plain ints would confuse.
        return order.Cast<int?>().FirstOrDefault(id => IsLoaded(id!.Value, PlacementName.Second(placement))) switch
        {
            NetworkId.AdmobLow or NetworkId.AdmobAppOpen => NetworkFamily.AdmobName,
            NetworkId.MaxAppOpen => hub.listAds[NetworkId.Max].fullAdNetwork,
            _ => "",
        };
    }

    /// <summary>
    /// Asks only whether an interstitial is loaded under the first interstitial's placement name,
    /// not the second's, and runs none of the gates above.
    /// </summary>
    public bool isFull24Show(string placement)
    {
        placement = PlacementName.Interstitial(placement);
        var id = hub.Lists.FirstLoaded(
            Config.full2StepShowCircle, Config.full2StepShowRe, true, adapter => adapter.getFullLoaded(placement));
        if (id is not null)
        {
            InterstitialPacing.LogFull(placement, $"isFull24Show m true = {id}");
        }

        return id is not null;
    }

    public void loadFull2(string placement, int level, AdCallBack? cb)
    {
        placement = PlacementName.Second(placement);
        // A refused load is still answered, so a caller that waits on cb is not left hanging.
        if (!IsWorthLoading(placement, level))
        {
            cb?.Invoke(AD_State.AD_LOAD_FAIL);
            return;
        }

        Walk.BeginLoad(Config.full2StepShowCircle, Config.full2StepShowRe);
        loadFull2Circle(placement, cb);
    }

    /// <summary>
    /// Takes one step of the walk per call. Any answer but AD_LOAD_OK takes the next step, so an
    /// adapter has to answer each load once, or the walk would skip ahead. cb hears only the final
    /// result.
    /// </summary>
    public void loadFull2Circle(string placement, AdCallBack? cb)
    {
        InterstitialPacing.LogFull(placement, $"loadFull2Circle step2load={Walk.Progress}");
        if (!Walk.TryStep(Config.full2StepShowCircle, Config.full2StepShowRe, out var id))
        {
            cb?.Invoke(AD_State.AD_LOAD_FAIL);
            return;
        }

        // The choice of format by id has to match IsLoaded and TryShow, or an advert would be
        // loaded in one format and looked for in another. An id without an adapter or a known
        // format fails at once, which moves the walk on.
        Action<string, AdCallBack> load = hub.getAdsFromId(id) switch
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

    private bool IsLoaded(int id, string placement) => hub.getAdsFromId(id) switch
    {
        { } adapter when NetworkId.IsFullScreenNative(id) => adapter.getNativeFullLoaded(placement) > 0,
        { } adapter when NetworkId.IsAppOpen(id) => adapter.getOpenAdLoaded(placement) > 0,
        { } adapter when id == NetworkId.AdmobLow => adapter.getFullLoaded(placement) > 0,
        _ => false,
    };

    private ShowCheck CheckClocks(string placement)
    {
        var (sinceFirstOpen, sinceStart) = (hub.MillisecondsSinceFirstOpen(), AdsHelper.Now - hub.TimeOpenSession);
        if (sinceFirstOpen < Config.full2Starttime || sinceStart < Config.full2Sessiontime)
        {
            InterstitialPacing.LogFull(placement, "checkShowFull2 not meet start time or session time:"
                + $" cfssart={Config.full2Starttime}, sst={Config.full2Sessiontime}");
            // The larger of the two times decides, so loading ahead needs both to be under 20
            // seconds. At 5000 since the first open and since the start the answer is LoadOnly; at
            // 60000 since the first open it is Refused, even 5000 into the session.
            return Math.Max(sinceFirstOpen, sinceStart) >= EarlySession ? ShowCheck.Refused : ShowCheck.LoadOnly;
        }

        if (AdsHelper.Now - tFull2Show >= Config.full2Deltatime)
        {
            return ShowCheck.Show;
        }

        InterstitialPacing.LogFull(placement, $"checkShowFull2 + d:{Config.full2Deltatime} dt:{AdsHelper.Now - tFull2Show}");
        // Only the gap since the last second interstitial is missing here, so loading now has the
        // advert ready when the gap is over.
        return ShowCheck.LoadOnly;
    }

    private bool IsWorthLoading(string placement, int level)
    {
        if (hub.isDisableAds(AdsHelper.InterstitialFormat) || hub.Pacing.IsFullCapReached(placement, nameof(loadFull2)))
        {
            return InterstitialPacing.RefuseFull(placement, "loadFull2 is dis");
        }

        if (level < Config.full2LevelStart)
        {
            return InterstitialPacing.RefuseFull(placement, $"loadFull2 is not pass level lvcf={Config.full2LevelStart}");
        }

        // Show and LoadOnly both pass, since a load is worthwhile in either case.
        if (checkShowFull2(placement, level, true) is var check and <= ShowCheck.Refused)
        {
            return InterstitialPacing.RefuseFull(placement, $"loadFull2 checkShowFull2={(int)check}");
        }

        InterstitialPacing.LogFull(placement, "loadFull2 load");
        // An empty circle is filled by the hub on first need. If it is still empty afterwards, the
        // load is refused, as there is no network to walk.
        if (Config.full2StepShowCircle.Count == 0)
        {
            hub.initListFull2();
        }

        return Config.full2StepShowCircle.Count > 0;
    }
}
