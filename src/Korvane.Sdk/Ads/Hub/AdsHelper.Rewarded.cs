/*
 * Decides whether a rewarded advert may start, starts it on the first network that accepts, and
 * follows it to its close. showGift checks the switch, the screen, the daily cap and the time
 * since the last one, then calls StartRewarded; if nothing starts, it usually loads one for the
 * next request. A high-priority AdMob advert goes ahead of the configured order. OnRewardedState
 * receives the adapter's states and settles the watchdog fields at the end.
 */
namespace Korvane.Sdk;

// Rewarded adverts ("gift").
public sealed partial class AdsHelper
{
    // What showGift answers.
    public const int GiftStarted = 0;
    /// <summary>
    /// Covers both a wait that isn't over and a spent daily cap.
    /// </summary>
    public const int GiftNotDue = -1;
    public const int GiftNotLoaded = -2;
    public const int GiftScreenBusy = -3;
    public const int GiftSwitchedOff = -4;

    /// <summary>
    /// getGiftLoaded gives a level, not a yes or no: above 0 is loaded, and exactly this value lets
    /// AdMob jump the order.
    /// </summary>
    private const int LoadedWithHighPriority = 2;

    /// <summary>
    /// Shared by loading, which steps through it, and showing, which takes its order from it.
    /// </summary>
    private readonly NetworkWalk giftWalk = new();
    private AdCallBack? cbGiftLoad;

    public int levelCurr4Gift { get; set; }

    public int level4ApplovinGift { get; set; }

    /// <summary>0 when a rewarded advert started. A refused call gets a negative code and no callback.</summary>
    public int showGift(
        string placement, int lv, AdCallBack? cb, bool isAllowShow2 = true, bool isautoClosentfullwhenClick = true)
    {
        placement = PlacementName.Rewarded(placement);
        if (isDisableAds(Rewarded))
        {
            LogGift(placement, "showGift is dis");
            return GiftSwitchedOff;
        }

        if (IsAnotherAdvertShowing($"ads gift {placement} helper showGift"))
        {
            return GiftScreenBusy;
        }

        levelCurr4Gift = lv;
        var check = checkShowGift();

        // Only a second interstitial shows the waiting overlay.
        var chain = new AdvertChain(placement, cb, isFull: false, isAllowShow2)
        {
            isShowLoad = true,
            isautoClosentfullwhenClick = isautoClosentfullwhenClick,
        };
        // A failed start falls through to a load. Due but nothing started: loads and returns -2.
        // Too soon: loads and returns -1. Cap spent: returns -1 without loading, as the advert
        // couldn't be shown today.
        if (check == ShowCheck.Show && StartRewarded(chain, lv))
        {
            return GiftStarted;
        }

        LogGift(placement, $"showGift checkShowGift={(int)check}");
        if (check != ShowCheck.CapReached)
        {
            loadGift4ThisTurn(placement, lv, null);
        }

        return check == ShowCheck.Show ? GiftNotLoaded : GiftNotDue;
    }

    /// <summary>
    /// The cap is checked before the clock, so a spent cap wins even when the wait is over. The
    /// wait is inclusive: with a giftDeltatime of 30, 30 elapsed gives Show and 29 gives LoadOnly.
    /// </summary>
    public ShowCheck checkShowGift()
    {
        if (countGiftShowOfDay <= 0)
        {
            SdkUtil.logd("ads gift helper checkShowgift over num show of day, to=" + currConfig.giftTotalOfday);
            return ShowCheck.CapReached;
        }

        if (Now - tGiftShow >= currConfig.giftDeltatime)
        {
            return ShowCheck.Show;
        }

        SdkUtil.logd($"ads gift helper checkShowGift + d:{currConfig.giftDeltatime} dt:{Now - tGiftShow}");
        return ShowCheck.LoadOnly;
    }

    /// <summary>The network behind the advert that a show would pick; empty for none.</summary>
    public string giftWillShow(string placement) => HighPriorityAdmob(placement) is not null
        ? AdmobName
        : WithGiftLoaded(giftWalk.Order(currConfig.giftStepShowCircle, currConfig.giftStepShowRe), placement)
            .FirstOrDefault()?.giftAdNetwork ?? "";

    /// <param name="isAll">Count the fallback networks too.</param>
    public bool isGift4Show(string placement, bool isAll)
    {
        placement = PlacementName.Rewarded(placement);
        if (isDisableAds(Rewarded))
        {
            LogGift(placement, "isGift4Show is dis");
            return false;
        }

        var (circle, fallback) = (currConfig.giftStepShowCircle, currConfig.giftStepShowRe);
        return FirstLoaded(circle, fallback, isAll, adapter => adapter.getGiftLoaded(placement)) is not null;
    }

    private static void LogGift(string placement, string text) => SdkUtil.logd($"ads gift {placement} helper {text}");

    /// <summary>
    /// Null unless statusLogicIron is above 0 and AdMob reports exactly the high-priority level. A
    /// missing adapter compares as null and fails the test too.
    /// </summary>
    private AdsBase? HighPriorityAdmob(string placement) =>
        statusLogicIron > 0 && adsAdmobMy?.getGiftLoaded(placement) == LoadedWithHighPriority ? adsAdmobMy : null;

    /// <summary>
    /// Evaluated lazily: adapters are looked up and asked one at a time as the caller enumerates,
    /// and ids without an adapter drop out.
    /// </summary>
    private IEnumerable<AdsBase> WithGiftLoaded(IEnumerable<int> ids, string placement) =>
        ids.Select(getAdsFromId).OfType<AdsBase>().Where(adapter => adapter.getGiftLoaded(placement) > 0);

    private bool StartRewarded(AdvertChain chain, int lv)
    {
        LogGift(chain.placement, $"showGift lv={lv}");
        FIRhelper.logEvent("show_ads_reward_call");
        nameShowFullGift = giftWillShow(chain.placement);
        // The start is delayed only if the second interstitial would come from the same network as
        // this advert. The name compared is a forecast, which WhenGiftStarted replaces with the
        // actual network.
        var sharesNetworkWithSecond = checkAdShowIsSame(full2WillShow(chain.placement, lv), nameShowFullGift);
        if (!showGiftCircle(chain, sharesNetworkWithSecond ? DelayBeforeSecond : 0f))
        {
            LogEventIfOffline("show_ads_reward_fail_not_con");
            return false;
        }

        (cbGiftShow, isGiftCallMissCB) = (chain.Callback, false);
        // Has to precede checkLogVipAds, which reads the stored count.
        AnalyticCommonParam.Instance.countShowAdsGift = CountOneMore(GiftsShownKey);
        checkLogVipAds();
        ReportStart(AdjustEventName.AdsGift, AdsTypeLog.Reward, chain.placement);
        CallAfter(WatchdogSeconds, waitCheckCbGiftErr);
        ChainSecondAtStart(chain, levelCurr4Gift);
        CBShowFullGift?.Invoke(2);
        return true;
    }

    private bool showGiftCircle(AdvertChain chain, float timeDelay)
    {
        LogGift(chain.placement, $"showGiftCircle idxgiftShowCircle={giftWalk.idxShowCircle}");
        setIsAdsShowing(false);
        // Asking is also acting: a true result means that the adapter has taken the show.
        bool Accepts(AdsBase adapter) => adapter.showGift(chain.placement, timeDelay, state => OnRewardedState(chain, state));

        // Tried before giftWalk is touched, so a high-priority show uses up no turn. If AdMob
        // declines, the ordinary order follows.
        if (HighPriorityAdmob(chain.placement) is { } admob && Accepts(admob))
        {
            LogGift(chain.placement, "showGiftCircle show admob high priority");
            WhenGiftStarted(chain, admob, isHighPriority: true);
            return true;
        }

        var order = giftWalk.TakeTurns(currConfig.giftStepShowCircle, currConfig.giftStepShowRe);
        // FirstOrDefault stops at the first adapter that accepts, so later ones are never asked to
        // show as well.
        if (WithGiftLoaded(order, chain.placement).FirstOrDefault(Accepts) is not { } started)
        {
            return false;
        }

        WhenGiftStarted(chain, started, isHighPriority: false);
        return true;
    }

    private void WhenGiftStarted(AdvertChain chain, AdsBase adapter, bool isHighPriority)
    {
        chain.statusAds2++;
        subCountShowGift();
        (nameShowFullGift, typeFullGift) = (adapter.giftAdNetwork, 1);
        setIsAdsShowing(true);
        showTransFullGift();
        // checkShowGift measures its wait from this moment, the start of the advert and not its
        // close.
        tGiftShow = tShowAdsCheckContinue = Now;
        FIRhelper.logEvent("show_ads_reward");
        FIRhelper.logEvent($"show_ads_reward_{adapter.adsType}");
        if (isHighPriority)
        {
            FIRhelper.logEvent($"show_ads_reward_{adapter.adsType}_high");
        }

        FIRhelper.logEvent("show_ads_total");
        logCountTotal();
    }

    private void OnRewardedState(AdvertChain chain, AD_State state)
    {
        // States before the end go straight to the caller; an end state leaves that to the chain
        // helpers below.
        if (!IsEnd(state))
        {
            bgFullGift?.SetActive(false);
            chain.Callback?.Invoke(state);
            return;
        }

        // Marks the end as received and forgets the callback before the chain goes on, so that
        // code reached from there finds this show finished.
        isGiftCallMissCB = true;
        statuschekAdsGiftErr = 0;
        cbGiftShow = null;
        onclickCloseFullGift(false, false, false, false, false);
        ChainSecondAtClose(chain);
        CloseOneOf(chain, state);
    }
}
