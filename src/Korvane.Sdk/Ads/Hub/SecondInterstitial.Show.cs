/*
 * Chains a second interstitial to an advert that is starting or closing. ChainAtStart and
 * ChainAtClose pick the moment from full2TypeShow, and both go through Show, which runs the gates
 * of checkShowFull2, counts requests and then starts an advert or loads one for later. Start has
 * showFull2Circle offer the show to one network after another through TryShow, and resets the
 * counters and the watchdog once one accepts. That advert's states come back to OnState, which
 * translates them into the second advert's own states for the chain.
 */
namespace Korvane.Sdk;

// A second interstitial joining a chain, from its start to its end.
internal sealed partial class SecondInterstitial
{
    private const int SecondNativeDelay = 2000;

    /// <summary>
    /// Starting at 100 lets the first request pass with any full2Numover up to 101. Start sets it
    /// to 0, and the spacing applies from then on.
    /// </summary>
    private int deltaloverCountFull2 = 100;

    public void ChainAtStart(AdvertChain chain, int level)
    {
        if (chain.isAllowShow2 && ComesWith(chain.isFull))
        {
            // The delay reaches only a native advert, see TryShow. The network already on screen
            // goes along so that showFull2Circle can leave out AdMob's interstitial while another
            // AdMob advert is up.
            Show(chain, level, SecondNativeDelay, hub.FullScreen.nameShowFullGift);
        }
        else
        {
            InterstitialPacing.LogFull(
                chain.placement, $"showFull2 isAllowShow2={chain.isAllowShow2} type2={Config.full2TypeShow}");
        }
    }

    public void ChainAtClose(AdvertChain chain)
    {
        if (chain.isAllowShow2 && ComesAfter(chain.isFull))
        {
            Show(chain, hub.levelCurr4Full, timeDelay: 0, netFG: "");
        }
    }

    /// <summary>
    /// Types 4 to 6 mirror types 1 to 3 of ComesWith: 4 follows an interstitial, 5 the other kind
    /// of advert, 6 both. The ranges don't overlap, so one type chains at the start or at the
    /// close, not at both.
    /// </summary>
    private bool ComesAfter(bool interstitial) =>
        Config.full2TypeShow == 6 || Config.full2TypeShow == (interstitial ? 4 : 5);

    /// <param name="netFG">The network of the advert that is still on screen, if any.</param>
    private bool Show(AdvertChain chain, int level, int timeDelay, string netFG)
    {
        var placement = PlacementName.Second(chain.placement);
        if (hub.isDisableAds(AdsHelper.InterstitialFormat) || chain.typeShowOnPlaying > 0)
        {
            return InterstitialPacing.RefuseFull(
                placement, chain.typeShowOnPlaying > 0 ? "showFull2 typeShowOnPlaying>0" : "showFull2 is dis");
        }

        // Stored before the gates run, so a request that they refuse leaves its level behind too.
        hub.levelCurr4Full = level;
        var check = checkShowFull2(placement, level, false);
        // A request is counted only once the gates have passed it. One that the count turns away
        // leaves here without loading anything.
        if (check == ShowCheck.Show && chain.ischecknumover && !CountRequest(placement))
        {
            return false;
        }

        if (check == ShowCheck.Show && Start(chain, placement, timeDelay, netFG))
        {
            return true;
        }

        // Reached with LoadOnly, or with Show when no network took the advert. CapReached (-1) and
        // Refused (0) lie below the bound and load nothing.
        if (check > ShowCheck.Refused)
        {
            loadFull2(placement, level, null);
        }

        return InterstitialPacing.RefuseFull(placement, $"showFull2 checkShowFull2={(int)check}");
    }

    /// <returns>Whether enough requests have come since the last second interstitial.</returns>
    private bool CountRequest(string placement)
    {
        // With full2Numover at 3, the requests after a show count 1, 2, 3 and the third passes.
        // Only a successful start resets the count, so after a failed one the next request passes
        // as well.
        deltaloverCountFull2++;
        InterstitialPacing.LogFull(
            placement, $"showFull2 count4ShowFull2 = {deltaloverCountFull2}; numOverShowFull2 = {Config.full2Numover}");
        return deltaloverCountFull2 >= Config.full2Numover;
    }

    private bool Start(AdvertChain chain, string placement, int timeDelay, string netFG)
    {
        FIRhelper.logEvent("show_ads_full2_call");
        SdkUtil.logd("ads full helper showFull2 call");
        InterstitialPacing.LogFull(placement, "showFull2 show");
        if (!showFull2Circle(chain, placement, timeDelay, netFG))
        {
            FullScreenShared.LogEventIfOffline("show_ads_full2_fail_not_con");
            return false;
        }

        // The watch may already be marked as ended by the advert before, and then
        // waitCheckCbFullErr would report nothing. It is therefore reopened before the timer is
        // set; the callback stored by WatchFull stays.
        hub.Watchdog.RewatchFull();
        hub.Pacing.deltaloverCountFull = 0;
        deltaloverCountFull2 = 0;
        hub.CallAfter(ShowWatchdog.WatchdogSeconds, hub.waitCheckCbFullErr);
        AdsHelper.RaiseShowFullGift(1);
        return true;
    }

    private bool showFull2Circle(AdvertChain chain, string placement, int timeDelay, string nameFullGift)
    {
        // Holds back only the AdmobLow interstitial in the loop below; native and app-open adverts
        // are tried regardless.
        var isAdmobBusy = NetworkFamily.AreSame(NetworkFamily.AdmobName, nameFullGift) && Config.full2TypeShow < 4;
        InterstitialPacing.LogFull(placement, $"showFull2Circle idxFull2ShowCircle={Walk.idxShowCircle}"
            + $"-type={Config.full2TypeShow} isadmob={isAdmobBusy}-autoclose={chain.isautoClosentfullwhenClick}"
            + $" timeDelay={timeDelay}");
        if (hub.adsAdmobMy is null)
        {
            return false;
        }

        var (circle, fallback) = (Config.full2StepShowCircle, Config.full2StepShowRe);
        // Native ids from both lists are queued again behind the fallback, without duplicates and
        // in ascending order, so they get another chance after the other networks have failed.
        var nativesOnceMore = circle.Concat(fallback).Where(NetworkId.IsFullScreenNative).Distinct().Order();
        foreach (var id in Walk.TakeTurns(circle, [.. fallback, .. nativesOnceMore]))
        {
            if (!(id == NetworkId.AdmobLow && isAdmobBusy) && TryShow(chain, id, placement, timeDelay))
            {
                // The chain counts as one advert on screen, so the first one's count passes to the second.
                hub.setIsAdsShowing(false);
                hub.Interstitials.WhenShown(chain, isShoww2: true, id);
                return true;
            }
        }

        return false;
    }

    private bool TryShow(AdvertChain chain, int id, string placement, int timeDelay)
    {
        void Report(AD_State state) => OnState(chain, state);

        if (hub.getAdsFromId(id) is not { } adapter)
        {
            return false;
        }

        if (NetworkId.IsFullScreenNative(id))
        {
            // Set before the adapter answers, so it tells of the last native advert tried, even
            // one that did not show.
            typeNtFull2 = id == NetworkId.Max ? 1 : 0;
            var timeClose = RemoteSwitches.SecondNativeFullCloseSeconds.Value;
            return adapter.showNativeFull(placement, true, timeClose, timeDelay, chain.isautoClosentfullwhenClick, Report);
        }

        // Neither of these formats receives timeDelay. An id that is no native, app-open or
        // AdmobLow advert gives false, and the loop moves on to the next.
        return NetworkId.IsAppOpen(id)
            ? adapter.showOpenAd(placement, true, true, Report)
            : id == NetworkId.AdmobLow && adapter.showFull(placement, true, 0f, Report);
    }

    private void OnState(AdvertChain chain, AD_State state)
    {
        InterstitialPacing.LogFull(chain.placement, $"showFull2Circle ads=openad state={state}");
        if (state == AD_State.AD_SHOW)
        {
            chain.Callback?.Invoke(AD_State.AD_SHOW2);
        }
        else if (FullScreenShared.IsEnd(state))
        {
            // Marking the end keeps the timer set in Start from reporting AD_SHOW_MISS_CB. With
            // isLast false the stored callback survives for the rest of the chain.
            hub.Watchdog.FullEnded(isLast: false);
            SDKManager.Instance.closeWaitShowFull();
            hub.onclickCloseFullGift(false, chain.isFull, true, true, false);
            InterstitialPacing.LogFull(chain.placement, $"showFull2Circle callback call close = {chain.statusAds2}");
            // An end other than AD_CLOSE reaches the chain as AD_SHOW_FAIL2.
            hub.FullScreen.CloseOneOf(chain, state == AD_State.AD_CLOSE ? AD_State.AD_CLOSE2 : AD_State.AD_SHOW_FAIL2);
        }
    }
}
