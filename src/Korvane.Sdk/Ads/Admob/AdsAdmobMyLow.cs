/*
 * Serves interstitials through a bridge of its own and refuses rewarded loads. On start it
 * attaches its listeners, then once per run initialises the bridge and builds the placements with
 * initIdLow. Loading, showing and clearing go through Full, which works on dicPLFull, and paid
 * notices use the main adapter's revenue report.
 */
namespace Korvane.Sdk;

/// <summary>Interstitials from a second AdMob instance, whose low price floor fills when the others don't.</summary>
public sealed class AdsAdmobMyLow : RefusingAdapter
{
    /// <summary>The set-up has yet to run in this process.</summary>
    private static bool isdoinit = true;

    /// <summary>
    /// A static flag outlives the adapter, so a reset is registered; once it runs, the next start
    /// does the set-up again.
    /// </summary>
    static AdsAdmobMyLow() => RunState.Register(() => isdoinit = true);

    private static AdsAdmobMyLowBridge Bridge => AdsAdmobMyLowBridge.Instance;

    private FullScreenFormat Full => field ??= new(this, new AdmobLog("admobmyLow", AdFormat.Interstitial), dicPLFull, getPlFull)
    {
        Request = (adpl, id) => Bridge.loadFull(adpl.placement, id),
        RequiredInId = AdsAdmobMy.UnitMark,
    };

    public override string getname() => "adsmobMyLow";

    public override void AdsAwake() => isEnable = true;

    public override void InitAds() => isEnable = true;

    /// <summary>Adds to and updates the placements; none is ever removed.</summary>
    public void initIdLow(string ids)
    {
        SdkUtil.Trace("ads full admobmyLow init ids=" + ids);
        // Built even when the text brings nothing new. The second placements follow only if every
        // entry could be read.
        new PlacementFamily<AdPlacementFull>(dicPLFull, ids, AdIdsConfig.AdmobPlFullImg, "ads full admobmyLow initFull")
            .Build(then: () => TwinPlacements.AddSecond(dicPLFull, ids));
    }

    public override void loadFull(string placement, AdCallBack? cb) => Full.Load(placement, cb);

    public override void tryLoadFull(AdPlacementFull adpl) => Full.Try(adpl);

    public override int getFullLoaded(string placement) => Full.LoadedLevel(placement);

    /// <summary>
    /// The caller's delay goes to Full.Show, while the bridge is passed 0. isFull2 goes by
    /// reference and is read again when the advert is paid.
    /// </summary>
    public override bool showFull(string placement, bool isShow2, float timeDelay, AdCallBack? cb) =>
        Full.Show(placement, isShow2, ref isFull2, timeDelay, cb, key => Bridge.showFull(key, timeDelay: 0));

    public override void clearCurrFull(string placement) => Full.Clear(placement, Bridge.clearCurrFull);

    public override void tryloadGift(AdPlacementFull adpl)
    {
        // With no callback waiting there is nobody to answer, so the call ends without a refusal.
        if (adpl.cbLoad is not null)
        {
            Refuse(adpl, $"ads gift {adpl.getPlacement}-{adpl.placement} admobmy tryloadGift not enable");
        }
    }

    protected override void WhenStarted()
    {
        // Listeners belong to this instance and are attached at each start, outside the guard.
        // They come before Initialize so that early events are heard.
        Listen(AdsAdmobMyLowBridge.Interstitial, Full);
        ListenToFinish(AdsAdmobMyLowBridge.onInterstitialFinishShow);
        Listen(AdsAdmobMyLowBridge.onInterstitialPaid, OnInterstitialAdPaidEvent);
        if (isdoinit)
        {
            // Cleared before the work, so a set-up that throws isn't repeated by the next start.
            isdoinit = false;
            Bridge.Initialize();
            // The built-in text stands in when no placements are stored.
            initIdLow(Preferences.GetString(AdvertKeys.LowFloorPlacements, AdIdsConfig.AdmobPlFullImg));
        }

        fullAdNetwork = giftAdNetwork = "admob";
    }

    private void OnInterstitialAdPaidEvent(AdNotice notice)
    {
        AdsAdmobMy.ReportRevenue((int)AdFormat.Interstitial, notice.adsId, notice.Value);
        // Counted under "10", apart from the main adapter's interstitials, which use "0".
        ImpressionCounters.Interstitial("10", isFull2);
    }
}
