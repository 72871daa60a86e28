namespace Korvane.Sdk;

// Turns the configured network ids into those that can serve, and swaps them during a special condition.
public sealed partial class AdsHelper
{
    private readonly List<AdsBase> listStepShowBNCircle = [];
    private readonly List<AdsBase> listStepShowBNRe = [];
    private readonly List<AdsBase> listStepShowNative = [];

    private int specialTypeCurr;
    private int specialStartCurr;
    private int specialEndCurr;
    private bool isApplySpec;

    /// <summary>The interstitial spacing in force, in milliseconds.</summary>
    private int fullDeltalTimeCurr;

    private IEnumerable<AdsBase> EnabledAdapters => listAds.Values.Where(adapter => adapter.isEnable);

    /// <summary>The enabled adapter behind an id of a network list.</summary>
    public AdsBase? getAdsFromId(int type) =>
        listAds.GetValueOrDefault(NetworkId.AdapterOf(type)) is { isEnable: true } adapter ? adapter : null;

    public void initListBN()
    {
        var noneIsEnabled = !EnabledAdapters.Any();
        void Fill(List<AdsBase> adapters, List<int> ids)
        {
            adapters.Clear();
            adapters.AddRange(ids.Where(listAds.ContainsKey).Select(id => listAds[id])
                .Where(adapter => adapter.isEnable || noneIsEnabled));
        }

        Fill(listStepShowBNCircle, currConfig.bnStepShowCircle);
        Fill(listStepShowBNRe, currConfig.bnStepShowRe);
        if (listStepShowBNCircle.Count == 0)
        {
            listStepShowBNCircle.AddRange(
                EnabledAdapters.Where(adapter => adapter.adsType is not (NetworkId.AdmobLow or NetworkId.MaxLow)));
        }

        bannerWalk.StayWithin(listStepShowBNCircle);
        LogLists("ads bn listbn=", IdsOf(listStepShowBNCircle), IdsOf(listStepShowBNRe));
        LoadPlacementRules();
    }

    /// <summary>Only AdMob serves native adverts, whatever the configuration lists.</summary>
    public void initListNative()
    {
        listStepShowNative.Clear();
        listStepShowNative.AddRange(listAds.Values.Where(adapter => adapter.adsType == NetworkId.Admob));
    }

    public void initListFull()
    {
        KeepServing(
            currConfig.fullStepShowCircle,
            currConfig.fullStepShowRe,
            suitsFormat: id => listAds.ContainsKey(id) || id == NetworkId.AdmobNative);
        FillIfEmpty(currConfig.fullStepShowCircle);
        fullWalk.StayWithin(currConfig.fullStepShowCircle);
        LogLists("ads full helper listfull=", currConfig.fullStepShowCircle, currConfig.fullStepShowRe);
    }

    public void initListFull2()
    {
        KeepServing(currConfig.full2StepShowCircle, currConfig.full2StepShowRe, _ => true);
        full2Walk.StayWithin(currConfig.full2StepShowCircle);
        LogLists("ads full helper init ListFull2=", currConfig.full2StepShowCircle, currConfig.full2StepShowRe);
    }

    public void initListGift()
    {
        KeepServing(currConfig.giftStepShowCircle, currConfig.giftStepShowRe, listAds.ContainsKey);
        FillIfEmpty(currConfig.giftStepShowCircle);
        giftWalk.StayWithin(currConfig.giftStepShowCircle);
        LogLists("ads gift helper listgift=", currConfig.giftStepShowCircle, currConfig.giftStepShowRe);
    }

    public void checkChangeSpecialCon()
    {
        if (checkSpecialCon(isForceNew: false))
        {
            RebuildLists();
        }
    }

    /// <returns>Whether the interstitial or rewarded networks changed, so that the lists need rebuilding.</returns>
    public bool checkSpecialCon(bool isForceNew)
    {
        if (isForceNew)
        {
            (specialStartCurr, specialEndCurr) = (0, 0);
        }

        var wasApplied = isApplySpec;
        var condition = CurrentCondition();
        specialTypeCurr = currConfig.specialType;
        fullDeltalTimeCurr = condition is { deltal4Show: > 1 } ? condition.deltal4Show : currConfig.fullDeltatime;
        isApplySpec = condition is { ChangesInterstitials: true } or { ChangesRewarded: true };
        var hasChanged = condition is not null && Enter(condition);

        if (wasApplied && !isApplySpec)
        {
            SdkUtil.logd("ads helper change to common cf from special type=" + specialTypeCurr);
            currConfig.parSerStepFull(currConfig.stepShowFull);
            currConfig.parSerStepGift(currConfig.stepShowGift);
            return true;
        }

        SdkUtil.logd(isApplySpec && !wasApplied
            ? "ads helper change to special cf from common type=" + specialTypeCurr
            : $"ads helper change special logic applied={isApplySpec}, type={specialTypeCurr}");
        return hasChanged;
    }

    private static IEnumerable<int> IdsOf(List<AdsBase> adapters) => adapters.Select(adapter => adapter.adsType);

    private static void LogLists(string heading, IEnumerable<int> circle, IEnumerable<int> fallback) =>
        SdkUtil.logd(heading + string.Concat(circle.Select(id => id + ",")) + string.Concat(fallback.Select(id => "_" + id)));

    private void RebuildLists()
    {
        initListBN();
        initListNative();
        initListFull();
        initListFull2();
        initListGift();
    }

    private void KeepServing(List<int> circle, List<int> fallback, Func<int, bool> suitsFormat)
    {
        bool IsUseless(int id) => !suitsFormat(id) || getAdsFromId(id) is null;
        circle.RemoveAll(IsUseless);
        fallback.RemoveAll(IsUseless);
    }

    private void FillIfEmpty(List<int> circle)
    {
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

        long measure = currConfig.specialType == 0 ? SDKManager.Instance.counSessionGame : SDKManager.Instance.totalTimePlayGame;
        return currConfig.listSpecialShow.Find(condition => condition.startCon <= measure && measure < condition.endCon);
    }

    /// <returns>Whether the condition is a new one that brought networks of its own.</returns>
    private bool Enter(SpecialConditionShow condition)
    {
        if ((condition.startCon, condition.endCon) == (specialStartCurr, specialEndCurr))
        {
            return false;
        }

        (specialStartCurr, specialEndCurr) = (condition.startCon, condition.endCon);
        currConfig.parSerStepFull(condition.ChangesInterstitials ? condition.stepFull : null);
        currConfig.parSerStepGift(condition.ChangesRewarded ? condition.stepGift : null);
        return isApplySpec;
    }
}
