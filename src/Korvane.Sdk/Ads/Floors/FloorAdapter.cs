/*
 * Connects the placements and callbacks of AdsBase to one network's bridge. Interstitial and
 * rewarded calls go to two FullScreenFormat objects, which load by id through the bridge and hear
 * its events once WhenStarted has subscribed them. A derived class supplies the id lists through
 * initBanner, initFull and initGift, which may run again later to rebuild the placements from
 * changed configuration.
 */
namespace Korvane.Sdk;

/// <summary>
/// An adapter with one placement for each of banner, interstitial and rewarded advert, whose ids run from the highest price
/// floor down. It reports no revenue.
/// </summary>
public abstract partial class FloorAdapter<TBridge>(string networkName, bool isSpentAtShow) : AdsBase, IFloorWaterfalls
    where TBridge : FloorBridge<TBridge>
{
    /// <summary>
    /// Counted in characters of the whole id string: a configured value of two characters gives way
    /// to the built-in list, one of three is kept.
    /// </summary>
    private const int ShortestList = 3;

    protected ObjectAdsCf Config => advhelper.currConfig;

    private static TBridge Bridge => FloorBridge<TBridge>.Instance;

    /// <summary>
    /// Made on first use, since an initializer can't refer to this. It works on the same dictionary
    /// that Rebuild changes, so a rebuilt placement needs no new format object.
    /// </summary>
    private FullScreenFormat Full => field ??= new(this, LogOf(AdFormat.Interstitial), dicPLFull, getPlFull)
    {
        Request = (_, id) => Bridge.loadFull(id),
        IsSpentAtShow = isSpentAtShow,
    };

    private FullScreenFormat Gift => field ??= new(this, LogOf(AdFormat.Rewarded), dicPLGift, (name, _) => getPlGift(name))
    {
        Request = (_, id) => Bridge.loadGift(id),
        IsSpentAtShow = isSpentAtShow,
        IsRewarded = true,
    };

    public abstract void initBanner();

    public abstract void initFull();

    public abstract void initGift();

    public override void AdsAwake() => isEnable = true;

    public override void InitAds()
    {
        Bridge.Initialize();
        isEnable = true;
    }

    public override void loadFull(string placement, AdCallBack? cb) => Full.Load(placement, cb);

    public override void tryLoadFull(AdPlacementFull adpl) => Full.Try(adpl);

    public override int getFullLoaded(string placement) => Full.LoadedLevel(placement);

    public override bool showFull(string placement, bool isShow2, float timeDelay, AdCallBack? cb) =>
        Full.Show(placement, isShow2, ref isFull2, timeDelay, cb, _ => Bridge.showFull());

    public override void clearCurrFull(string placement) => Full.Clear(placement, _ => Bridge.clearCurrFull());

    public override void loadGift(string placement, AdCallBack? cb) => Gift.Load(placement, cb);

    public override void tryloadGift(AdPlacementFull adpl) => Gift.Try(adpl);

    public override int getGiftLoaded(string placement) => Gift.LoadedLevel(placement);

    public override bool showGift(string placement, float timeDelay, AdCallBack? cb) =>
        Gift.Show(placement, timeDelay, cb, _ => Bridge.showGift());

    public override void clearCurrGift(string placement) => Gift.Clear(placement, _ => Bridge.clearCurrGift());

    protected override void WhenStarted()
    {
        // The placements are built before the listeners are added, so that a notice finds a
        // placement to act on.
        initBanner();
        initFull();
        initGift();
        fullAdNetwork = giftAdNetwork = networkName;
        Listen(FloorBridge<TBridge>.onBNLoaded, OnBannerAdLoadedEvent);
        Listen(FloorBridge<TBridge>.onBNLoadFail, OnBannerAdLoadFailedEvent);
        Listen(FloorBridge<TBridge>.Interstitial, Full);
        Listen(FloorBridge<TBridge>.Rewarded, Gift);
    }

    protected void RebuildBanner(ref string ids, string builtIn)
    {
        // Logged before Rebuild, which may overwrite ids. It refers to the configuration field
        // itself, so a built-in list that is chosen is also stored there.
        NoteBanner("stepFloorECPMBanner=" + ids);
        Rebuild(dicPLBanner, PLBnDefault, ref ids, builtIn);
    }

    protected void RebuildFull(ref string ids, string builtIn)
    {
        SdkUtil.logd($"ads full {getname()} stepFloorECPMFull={ids}");
        Rebuild(dicPLFull, PLFullDefault, ref ids, builtIn);
    }

    protected void RebuildGift(ref string ids, string builtIn)
    {
        SdkUtil.logd($"ads gift {getname()} stepFloorECPMGift={ids}");
        Rebuild(dicPLGift, PLGiftDefault, ref ids, builtIn);
    }

    /// <summary>
    /// Replaces a format's placement. An advert on screen still reports to its caller, and a pending load fails.
    /// </summary>
    private static void Rebuild<T>(OrderedDictionary<string, T> placements, string name, ref string ids, string builtIn)
        where T : AdPlacementBase, new()
    {
        ids = ids.Length < ShortestList ? builtIn : ids;
        // Must be read before ResetToDefault puts the new placement under the same name, or the
        // old one's callbacks would be out of reach.
        var earlier = placements.GetValueOrDefault(name);
        if (ResetToDefault(placements, name, ids) is AdPlacementFull fresh && earlier is AdPlacementFull showing)
        {
            (fresh.cbShow, fresh.IsOnScreen) = (showing.cbShow, showing.IsOnScreen);
        }

        // Answered last, when the new placement is in place, so that a caller who retries from the
        // callback reaches the new one and not the one just dropped.
        earlier?.AnswerLoad(AD_State.AD_LOAD_FAIL);
    }

    private FloorLog LogOf(AdFormat format) => new(getname(), format);
}
