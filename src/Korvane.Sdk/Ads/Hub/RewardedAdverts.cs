/*
 * Decides whether a rewarded advert may start, shows it and handles its end. showGift passes the
 * gates and the timing check, then Start has showGiftCircle offer the show to the loaded networks,
 * and WhenStarted records the one that accepts. The adapter's later states arrive in OnState,
 * where the end may bring on a second advert before the chain is closed. If nothing starts,
 * showGift loads for a later call, unless the daily cap is used up.
 */
namespace Korvane.Sdk;

/// <summary>Rewarded adverts ("gift"): the gates, the show and its end.</summary>
internal sealed partial class RewardedAdverts(AdsHelper hub)
{
    /// <summary>
    /// Anything above 0 from getGiftLoaded means loaded, but only this value lets AdMob go ahead of
    /// the circle.
    /// </summary>
    private const int LoadedWithHighPriority = 2;

    /// <summary>The last start or end, in milliseconds.</summary>
    private long tGiftShow;

    /// <summary>
    /// Loading and showing share this walk: a load begins at the network whose turn it is to show,
    /// and only shows pass the turn on.
    /// </summary>
    public NetworkWalk Walk { get; } = new();

    public int levelCurr4Gift { get; set; }

    private ObjectAdsCf Config => hub.currConfig;

    /// <summary>
    /// Makes the next rewarded advert wait the full giftDeltatime from now.
    /// </summary>
    public void RestartClock() => tGiftShow = AdsHelper.Now;

    /// <summary>0 when a rewarded advert started. A refused call gets a negative code and no callback.</summary>
    public int showGift(string placement, int lv, AdCallBack? cb, bool isAllowShow2, bool isautoClosentfullwhenClick)
    {
        placement = PlacementName.Rewarded(placement);
        if (hub.isDisableAds(AdsHelper.RewardedFormat))
        {
            LogGift(placement, "showGift is dis");
            return AdsHelper.GiftSwitchedOff;
        }

        if (hub.FullScreen.IsAnotherAdvertShowing($"ads gift {placement} helper showGift"))
        {
            return AdsHelper.GiftScreenBusy;
        }

        levelCurr4Gift = lv;
        var check = checkShowGift();

        // Only a second interstitial shows the waiting overlay.
        var chain = new AdvertChain(placement, cb, isFull: false, isAllowShow2)
        {
            isShowLoad = true,
            isautoClosentfullwhenClick = isautoClosentfullwhenClick,
        };
        // Start runs only when the check allows a show. If it fails, control goes on to the load
        // below.
        if (check == ShowCheck.Show && Start(chain, lv))
        {
            return AdsHelper.GiftStarted;
        }

        LogGift(placement, $"showGift checkShowGift={(int)check}");
        // With the daily cap used up, loadGift4ThisTurn would turn the load away too.
        if (check != ShowCheck.CapReached)
        {
            loadGift4ThisTurn(placement, lv, null);
        }

        // A check of Show at this point means that Start failed, because no network had a loaded
        // advert that it agreed to show.
        return check == ShowCheck.Show ? AdsHelper.GiftNotLoaded : AdsHelper.GiftNotDue;
    }

    /// <summary>
    /// The cap is tested before the clock. With giftDeltatime at 30000 and the last start or end at
    /// 100000, a call at 129999 gives LoadOnly and one at 130000 gives Show.
    /// </summary>
    public ShowCheck checkShowGift()
    {
        if (hub.countGiftShowOfDay <= 0)
        {
            SdkUtil.logd("ads gift helper checkShowgift over num show of day, to=" + Config.giftTotalOfday);
            return ShowCheck.CapReached;
        }

        if (AdsHelper.Now - tGiftShow >= Config.giftDeltatime)
        {
            return ShowCheck.Show;
        }

        SdkUtil.logd($"ads gift helper checkShowGift + d:{Config.giftDeltatime} dt:{AdsHelper.Now - tGiftShow}");
        return ShowCheck.LoadOnly;
    }

    /// <summary>The network behind the advert that a show would pick; empty for none.</summary>
    public string giftWillShow(string placement) => HighPriorityAdmob(placement) is not null
        ? NetworkFamily.AdmobName
        : WithGiftLoaded(Walk.Order(Config.giftStepShowCircle, Config.giftStepShowRe), placement)
            .FirstOrDefault()?.giftAdNetwork ?? "";

    /// <param name="isAll">Count the fallback networks too.</param>
    public bool isGift4Show(string placement, bool isAll)
    {
        placement = PlacementName.Rewarded(placement);
        if (hub.isDisableAds(AdsHelper.RewardedFormat))
        {
            LogGift(placement, "isGift4Show is dis");
            return false;
        }

        var (circle, fallback) = (Config.giftStepShowCircle, Config.giftStepShowRe);
        // Tests neither the daily cap nor the spacing, so showGift can still refuse after a true
        // here.
        return hub.Lists.FirstLoaded(circle, fallback, isAll, adapter => adapter.getGiftLoaded(placement)) is not null;
    }

    private static void LogGift(string placement, string text) => SdkUtil.logd($"ads gift {placement} helper {text}");

    /// <summary>
    /// Needs statusLogicIron above 0 as well; without an AdMob adapter the comparison fails and the
    /// result is null.
    /// </summary>
    private AdsBase? HighPriorityAdmob(string placement) =>
        hub.statusLogicIron > 0 && hub.adsAdmobMy?.getGiftLoaded(placement) == LoadedWithHighPriority ? hub.adsAdmobMy : null;

    /// <summary>
    /// Evaluated lazily: a network is asked for its state only when the caller reaches it, so
    /// TakeTurns passes no more turns than needed.
    /// </summary>
    private IEnumerable<AdsBase> WithGiftLoaded(IEnumerable<int> ids, string placement) =>
        ids.Select(hub.getAdsFromId).OfType<AdsBase>().Where(adapter => adapter.getGiftLoaded(placement) > 0);

    private bool Start(AdvertChain chain, int lv)
    {
        LogGift(chain.placement, $"showGift lv={lv}");
        FIRhelper.logEvent("show_ads_reward_call");
        // A forecast that moves no turn, needed before the show to work out the delay. WhenStarted
        // replaces it with the network that really started.
        hub.FullScreen.nameShowFullGift = giftWillShow(chain.placement);
        var sharesNetworkWithSecond =
            NetworkFamily.AreSame(hub.full2WillShow(chain.placement, lv), hub.FullScreen.nameShowFullGift);
        // One network can't show two adverts at once, so a second advert expected from the same
        // network makes the adapter wait DelayBeforeSecond; otherwise the delay is 0.
        if (!showGiftCircle(chain, sharesNetworkWithSecond ? FullScreenShared.DelayBeforeSecond : 0f))
        {
            FullScreenShared.LogEventIfOffline("show_ads_reward_fail_not_con");
            return false;
        }

        hub.Watchdog.WatchGift(chain.Callback);
        AnalyticCommonParam.Instance.countShowAdsGift = AdvertMilestones.CountRewarded();
        hub.checkLogVipAds();
        AdvertMilestones.ReportStart(AdjustEventName.AdsGift, AdsTypeLog.Reward, chain.placement);
        hub.CallAfter(ShowWatchdog.WatchdogSeconds, hub.waitCheckCbGiftErr);
        hub.Second.ChainAtStart(chain, levelCurr4Gift);
        AdsHelper.RaiseShowFullGift(2);
        return true;
    }

    private bool showGiftCircle(AdvertChain chain, float timeDelay)
    {
        LogGift(chain.placement, $"showGiftCircle idxgiftShowCircle={Walk.idxShowCircle}");
        // Stays false if no network accepts; WhenStarted sets it to true.
        hub.setIsAdsShowing(false);
        // Not a mere test: the call starts the show, and true means that the adapter took it.
        bool Accepts(AdsBase adapter) => adapter.showGift(chain.placement, timeDelay, state => OnState(chain, state));

        // This way round the circle uses up no turn. If AdMob declines, the circle is tried as
        // usual and may offer it the show again.
        if (HighPriorityAdmob(chain.placement) is { } admob && Accepts(admob))
        {
            LogGift(chain.placement, "showGiftCircle show admob high priority");
            WhenStarted(chain, admob, isHighPriority: true);
            return true;
        }

        var order = Walk.TakeTurns(Config.giftStepShowCircle, Config.giftStepShowRe);
        // Stops at the first network that accepts. In a circle of 1, 2, 3 with the turn at 1, if 1
        // has nothing loaded and 2 accepts, both have had their turn and 3 is next.
        if (WithGiftLoaded(order, chain.placement).FirstOrDefault(Accepts) is not { } started)
        {
            return false;
        }

        WhenStarted(chain, started, isHighPriority: false);
        return true;
    }

    private void WhenStarted(AdvertChain chain, AdsBase adapter, bool isHighPriority)
    {
        chain.statusAds2++;
        hub.subCountShowGift();
        hub.FullScreen.nameShowFullGift = adapter.giftAdNetwork;
        hub.Watchdog.StartedGift();
        hub.setIsAdsShowing(true);
        hub.showTransFullGift();
        // The spacing runs from this start until RestartClock sets it anew, and MarkStarted gets
        // the same moment.
        tGiftShow = AdsHelper.Now;
        hub.FullScreen.MarkStarted(tGiftShow);
        FIRhelper.logEvent("show_ads_reward");
        FIRhelper.logEvent($"show_ads_reward_{adapter.adsType}");
        if (isHighPriority)
        {
            FIRhelper.logEvent($"show_ads_reward_{adapter.adsType}_high");
        }

        FIRhelper.logEvent("show_ads_total");
        AdsHelper.logCountTotal();
    }

    private void OnState(AdvertChain chain, AD_State state)
    {
        // States before the end go straight to the caller and leave the chain open.
        if (!FullScreenShared.IsEnd(state))
        {
            hub.FullScreen.HideCover();
            chain.Callback?.Invoke(state);
            return;
        }

        hub.Watchdog.GiftEnded();
        hub.onclickCloseFullGift(false, false, false, false, false);
        // The chain gets its chance of a second advert first; the end state then goes to
        // CloseOneOf instead of directly to the callback.
        hub.Second.ChainAtClose(chain);
        hub.FullScreen.CloseOneOf(chain, state);
    }
}
