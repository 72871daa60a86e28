/*
 * Keeps each format's circle and fallback down to networks that can serve. Interstitial, second
 * and rewarded ids are edited in place inside hub.currConfig, while banners and native adverts get
 * adapter lists held here. The Fill methods, except FillNative, then pull the format's turn index
 * back inside the changed circle. CheckSpecialCondition finds a condition by session count or play
 * time, parses the matching ids into the configuration and reports whether Rebuild has to run.
 * Loads afterwards draw adapters through TryNextAdapter.
 */
namespace Korvane.Sdk;

/// <summary>Turns the configured network ids into those that can serve, and swaps them during a special condition.</summary>
internal sealed class NetworkLists(AdsHelper hub)
{
    private int specialTypeCurr;
    /// <summary>
    /// Start and end of the condition entered last. Enter compares them to tell a new condition
    /// from one whose lists are already parsed.
    /// </summary>
    private int specialStartCurr;
    private int specialEndCurr;
    /// <summary>
    /// Whether the last check found a condition that changes networks. The next check needs it to
    /// notice that such a condition has ended.
    /// </summary>
    private bool isApplySpec;

    public List<AdsBase> BannerCircle { get; } = [];

    public List<AdsBase> BannerFallback { get; } = [];

    public List<AdsBase> Native { get; } = [];

    /// <summary>The interstitial spacing in force, in milliseconds.</summary>
    public int FullDeltaTime { get; private set; }

    private ObjectAdsCf Config => hub.currConfig;

    private IEnumerable<AdsBase> EnabledAdapters => hub.listAds.Values.Where(adapter => adapter.isEnable);

    public static IEnumerable<int> IdsOf(List<AdsBase> adapters) => adapters.Select(adapter => adapter.adsType);

    /// <summary>The enabled adapter behind an id of a network list.</summary>
    public AdsBase? AdapterFor(int type) =>
        hub.listAds.GetValueOrDefault(NetworkId.AdapterOf(type)) is { isEnable: true } adapter ? adapter : null;

    /// <summary>
    /// Ids without an adapter are dropped and the configured order is kept. Disabled adapters stay
    /// out as long as at least one adapter is enabled; if none is, they are all let in.
    /// </summary>
    public void FillBanners()
    {
        var noneIsEnabled = !EnabledAdapters.Any();
        void Fill(List<AdsBase> adapters, List<int> ids)
        {
            adapters.Clear();
            adapters.AddRange(ids.Where(hub.listAds.ContainsKey).Select(id => hub.listAds[id])
                .Where(adapter => adapter.isEnable || noneIsEnabled));
        }

        Fill(BannerCircle, Config.bnStepShowCircle);
        Fill(BannerFallback, Config.bnStepShowRe);
        // An empty circle takes the enabled adapters even when the fallback has members, but
        // leaves out the two low ids.
        if (BannerCircle.Count == 0)
        {
            BannerCircle.AddRange(
                EnabledAdapters.Where(adapter => adapter.adsType is not (NetworkId.AdmobLow or NetworkId.MaxLow)));
        }

        // The circle may have shrunk: a turn index of 3 goes to 0 when two members are left, while
        // an index of 1 stays.
        hub.Banner.Walk.StayWithin(BannerCircle);
        LogLists("ads bn listbn=", IdsOf(BannerCircle), IdsOf(BannerFallback));
        hub.Rules.LoadPlacementRules();
    }

    /// <summary>Only AdMob serves native adverts, whatever the configuration lists.</summary>
    public void FillNative()
    {
        Native.Clear();
        Native.AddRange(hub.listAds.Values.Where(adapter => adapter.adsType == NetworkId.Admob));
    }

    public void FillInterstitials()
    {
        // AdmobNative passes without an adapter under its own id, because AdapterFor translates
        // the id first. An enabled adapter must still be behind it.
        KeepServing(
            Config.fullStepShowCircle,
            Config.fullStepShowRe,
            suitsFormat: id => hub.listAds.ContainsKey(id) || id == NetworkId.AdmobNative);
        FillIfEmpty(Config.fullStepShowCircle);
        hub.Interstitials.Walk.StayWithin(Config.fullStepShowCircle);
        LogLists("ads full helper listfull=", Config.fullStepShowCircle, Config.fullStepShowRe);
    }

    public void FillSecond()
    {
        // No id is ruled out by format here, and an empty circle stays empty, unlike in the
        // interstitial and rewarded lists.
        KeepServing(Config.full2StepShowCircle, Config.full2StepShowRe, _ => true);
        hub.Second.Walk.StayWithin(Config.full2StepShowCircle);
        LogLists("ads full helper init ListFull2=", Config.full2StepShowCircle, Config.full2StepShowRe);
    }

    public void FillRewarded()
    {
        // The id itself must be a key of listAds, so one that merely translates to another adapter
        // is dropped.
        KeepServing(Config.giftStepShowCircle, Config.giftStepShowRe, hub.listAds.ContainsKey);
        FillIfEmpty(Config.giftStepShowCircle);
        hub.Rewarded.Walk.StayWithin(Config.giftStepShowCircle);
        LogLists("ads gift helper listgift=", Config.giftStepShowCircle, Config.giftStepShowRe);
    }

    public void Rebuild()
    {
        FillBanners();
        FillNative();
        FillInterstitials();
        FillSecond();
        FillRewarded();
    }

    public void RebuildIfSpecialChanged()
    {
        if (CheckSpecialCondition(isForceNew: false))
        {
            Rebuild();
        }
    }

    /// <returns>Whether the interstitial or rewarded networks changed, so that the lists need rebuilding.</returns>
    public bool CheckSpecialCondition(bool isForceNew)
    {
        // A matching condition has an end above its start, so it can't equal (0, 0). Enter
        // therefore takes the current condition as new and parses its lists again.
        if (isForceNew)
        {
            (specialStartCurr, specialEndCurr) = (0, 0);
        }

        // Read before isApplySpec is overwritten below, or the end of a condition would go
        // unnoticed.
        var wasApplied = isApplySpec;
        var condition = CurrentCondition();
        specialTypeCurr = Config.specialType;
        // A spacing of 0 or 1 in the condition doesn't count and leaves the configured one in
        // force; 30000 would replace it.
        FullDeltaTime = condition is { deltal4Show: > 1 } ? condition.deltal4Show : Config.fullDeltatime;
        isApplySpec = condition is { ChangesInterstitials: true } or { ChangesRewarded: true };
        // Has to follow the assignment of isApplySpec, which Enter returns as its result.
        var hasChanged = condition is not null && Enter(condition);

        // The condition has ended, or given way to one that changes neither format, so the common
        // ids are parsed back and the lists need rebuilding.
        if (wasApplied && !isApplySpec)
        {
            SdkUtil.logd("ads helper change to common cf from special type=" + specialTypeCurr);
            Config.parSerStepFull(Config.stepShowFull);
            Config.parSerStepGift(Config.stepShowGift);
            return true;
        }

        SdkUtil.logd(isApplySpec && !wasApplied
            ? "ads helper change to special cf from common type=" + specialTypeCurr
            : $"ads helper change special logic applied={isApplySpec}, type={specialTypeCurr}");
        return hasChanged;
    }

    /// <summary>The first id that is loaded. The fallback list counts only when asked for, or when the circle is empty.</summary>
    public int? FirstLoaded(List<int> circle, List<int> fallback, bool isAll, Func<AdsBase, int> loadedCode) =>
        circle.Concat(isAll || circle.Count == 0 ? fallback : [])
            .Cast<int?>()
            .FirstOrDefault(id => AdapterFor(id!.Value) is { } adapter && loadedCode(adapter) > 0);

    /// <summary>The next network of a load walk that has an adapter.</summary>
    public bool TryNextAdapter(NetworkWalk walk, List<int> circle, List<int> fallback, out AdsBase adapter)
    {
        AdsBase? next = null;
        // Steps past ids whose adapter is missing or disabled, until one serves or the walk runs
        // out.
        while (next is null && walk.TryStep(circle, fallback, out var id))
        {
            next = AdapterFor(id);
        }

        // Null when the result is false, despite the non-null type, so callers must test the
        // result first.
        adapter = next!;
        return next is not null;
    }

    private static void LogLists(string heading, IEnumerable<int> circle, IEnumerable<int> fallback) =>
        SdkUtil.logd(heading + string.Concat(circle.Select(id => id + ",")) + string.Concat(fallback.Select(id => "_" + id)));

    /// <summary>
    /// Removes ids from the lists passed in, which belong to the configuration. A removed id comes
    /// back only when the lists are filled again.
    /// </summary>
    private void KeepServing(List<int> circle, List<int> fallback, Func<int, bool> suitsFormat)
    {
        bool IsUseless(int id) => !suitsFormat(id) || AdapterFor(id) is null;
        circle.RemoveAll(IsUseless);
        fallback.RemoveAll(IsUseless);
    }

    private void FillIfEmpty(List<int> circle)
    {
        // Looks at the circle alone and takes the enabled adapters without leaving out the low
        // ids, as FillBanners does.
        if (circle.Count == 0)
        {
            circle.AddRange(EnabledAdapters.Select(adapter => adapter.adsType));
        }
    }

    private SpecialConditionShow? CurrentCondition()
    {
        if (!SDKManager.IsPresent)
        {
            return null;
        }

        // Type 0 measures sessions, any other type the total play time. The start is inclusive and
        // the end exclusive, so a condition from 3 to 6 holds at 3, 4 and 5. Where ranges overlap,
        // the first in the list wins.
        long measure = Config.specialType == 0 ? SDKManager.Instance.counSessionGame : SDKManager.Instance.totalTimePlayGame;
        return Config.listSpecialShow.Find(condition => condition.startCon <= measure && measure < condition.endCon);
    }

    /// <returns>Whether the condition is a new one that brought networks of its own.</returns>
    private bool Enter(SpecialConditionShow condition)
    {
        // Still the same condition: its ids are already in the configuration, and parsing them
        // again would force a needless rebuild.
        if ((condition.startCon, condition.endCon) == (specialStartCurr, specialEndCurr))
        {
            return false;
        }

        (specialStartCurr, specialEndCurr) = (condition.startCon, condition.endCon);
        Config.parSerStepFull(condition.ChangesInterstitials ? condition.stepFull : null);
        Config.parSerStepGift(condition.ChangesRewarded ? condition.stepGift : null);
        return isApplySpec;
    }
}
