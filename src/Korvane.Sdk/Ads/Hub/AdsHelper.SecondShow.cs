/*
 * Starts the second interstitial of an AdvertChain, either while the leading advert is on screen
 * or once it has closed. Both entries lead to showFull2, which applies the gates, and then through
 * StartSecond to showFull2Circle, which tries the networks until one accepts. The adapter's
 * answers come back to OnSecondState with the chain they belong to, and are passed on as the "2"
 * states. When nothing can be shown, but the check allows a load, showFull2 asks for one instead.
 */
namespace Korvane.Sdk;

// A second interstitial joining a chain, from its start to its end.
public sealed partial class AdsHelper
{
    private void ChainSecondAtStart(AdvertChain chain, int level)
    {
        if (chain.isAllowShow2 && SecondComesWith(chain.isFull))
        {
            showFull2(chain, level, SecondNativeDelay, nameShowFullGift);
        }
        else
        {
            LogFull(chain.placement, $"showFull2 isAllowShow2={chain.isAllowShow2} type2={currConfig.full2TypeShow}");
        }
    }

    /// <summary>
    /// Reuses the level that the hub remembered last, as the close brings none of its own. The
    /// empty network name says that no other advert is on screen, so AdMob isn't held back.
    /// </summary>
    private void ChainSecondAtClose(AdvertChain chain)
    {
        if (chain.isAllowShow2 && SecondComesAfter(chain.isFull))
        {
            showFull2(chain, levelCurr4Full, timeDelay: 0, netFG: "");
        }
    }

    /// <param name="netFG">The network of the advert that is still on screen, if any.</param>
    private bool showFull2(AdvertChain chain, int level, int timeDelay, string netFG)
    {
        var placement = PlacementName.Second(chain.placement);
        if (isDisableAds(Interstitials) || chain.typeShowOnPlaying > 0)
        {
            return RefuseFull(placement, chain.typeShowOnPlaying > 0 ? "showFull2 typeShowOnPlaying>0" : "showFull2 is dis");
        }

        levelCurr4Full = level;
        var check = checkShowFull2(placement, level, false);
        // Counting comes after the check, so a request that the check turns down doesn't bring the
        // next show nearer. With full2Numover at 3, the first two counted requests after a show
        // end here, without a load, and the third goes on.
        if (check == ShowCheck.Show && chain.ischecknumover && !CountSecondRequest(placement))
        {
            return false;
        }

        if (check == ShowCheck.Show && StartSecond(chain, placement, timeDelay, netFG))
        {
            return true;
        }

        // Also reached when the check said Show but no network could start, so that a later
        // request may find an advert ready.
        if (check > ShowCheck.Refused)
        {
            loadFull2(placement, level, null);
        }

        return RefuseFull(placement, $"showFull2 checkShowFull2={(int)check}");
    }

    /// <returns>Whether enough requests have come since the last second interstitial.</returns>
    private bool CountSecondRequest(string placement)
    {
        deltaloverCountFull2++;
        LogFull(placement, $"showFull2 count4ShowFull2 = {deltaloverCountFull2}; numOverShowFull2 = {currConfig.full2Numover}");
        return deltaloverCountFull2 >= currConfig.full2Numover;
    }

    private bool StartSecond(AdvertChain chain, string placement, int timeDelay, string netFG)
    {
        FIRhelper.logEvent("show_ads_full2_call");
        SdkUtil.logd("ads full helper showFull2 call");
        LogFull(placement, "showFull2 show");
        if (!showFull2Circle(chain, placement, timeDelay, netFG))
        {
            LogEventIfOffline("show_ads_full2_fail_not_con");
            return false;
        }

        // Only a started advert gets here. Clearing the flag arms the watchdog: unless an end sets
        // it again, waitCheckCbFullErr reports the show as missing after WatchdogSeconds. Both
        // request counters restart, so a second interstitial also sets back the count of the
        // ordinary ones.
        isFullCallMissCB = false;
        deltaloverCountFull = 0;
        deltaloverCountFull2 = 0;
        CallAfter(WatchdogSeconds, waitCheckCbFullErr);
        CBShowFullGift?.Invoke(1);
        return true;
    }

    private bool showFull2Circle(AdvertChain chain, string placement, int timeDelay, string nameFullGift)
    {
        var isAdmobBusy = checkAdShowIsSame(AdmobName, nameFullGift) && currConfig.full2TypeShow < 4;
        LogFull(placement, $"showFull2Circle idxFull2ShowCircle={full2Walk.idxShowCircle}-type={currConfig.full2TypeShow}"
            + $" isadmob={isAdmobBusy}-autoclose={chain.isautoClosentfullwhenClick} timeDelay={timeDelay}");
        if (adsAdmobMy is null)
        {
            return false;
        }

        var (circle, fallback) = (currConfig.full2StepShowCircle, currConfig.full2StepShowRe);
        // Each native network from either list is added once more at the very end, in ascending id
        // order, as a last resort after the fallbacks.
        var nativesOnceMore = circle.Concat(fallback).Where(NetworkId.IsFullScreenNative).Distinct().Order();
        foreach (var id in full2Walk.TakeTurns(circle, [.. fallback, .. nativesOnceMore]))
        {
            // Only AdMob's ordinary interstitial is passed over while AdMob is on screen; its
            // native and app-open adverts may still be tried.
            if (!(id == NetworkId.AdmobLow && isAdmobBusy) && TryShowSecond(chain, id, placement, timeDelay))
            {
                // The chain counts as one advert on screen, so the first one's count passes to the second.
                setIsAdsShowing(false);
                whenShowFullOk(chain, isShoww2: true, id);
                return true;
            }
        }

        return false;
    }

    private bool TryShowSecond(AdvertChain chain, int id, string placement, int timeDelay)
    {
        void Report(AD_State state) => OnSecondState(chain, state);

        if (getAdsFromId(id) is not { } adapter)
        {
            return false;
        }

        if (NetworkId.IsFullScreenNative(id))
        {
            // Set before the attempt, so it holds the kind last tried even if the adapter then
            // declines.
            typeNtFull2 = id == NetworkId.Max ? 1 : 0;
            var timeClose = Preferences.GetInt(AdvertKeys.SecondNativeFullCloseTime, 3);
            return adapter.showNativeFull(placement, true, timeClose, timeDelay, chain.isautoClosentfullwhenClick, Report);
        }

        return NetworkId.IsAppOpen(id)
            ? adapter.showOpenAd(placement, true, true, Report)
            : id == NetworkId.AdmobLow && adapter.showFull(placement, true, 0f, Report);
    }

    /// <summary>
    /// A start is passed on as AD_SHOW2. An end first quiets both watches, the timed one and the
    /// one for the background, so that the show isn't also reported as missing. Any end but
    /// AD_CLOSE counts as a failed show; other states are ignored.
    /// </summary>
    private void OnSecondState(AdvertChain chain, AD_State state)
    {
        LogFull(chain.placement, $"showFull2Circle ads=openad state={state}");
        if (state == AD_State.AD_SHOW)
        {
            chain.Callback?.Invoke(AD_State.AD_SHOW2);
        }
        else if (IsEnd(state))
        {
            (isFullCallMissCB, statuschekAdsFullErr) = (true, 0);
            SDKManager.Instance.closeWaitShowFull();
            onclickCloseFullGift(false, chain.isFull, true, true, false);
            LogFull(chain.placement, $"showFull2Circle callback call close = {chain.statusAds2}");
            CloseOneOf(chain, state == AD_State.AD_CLOSE ? AD_State.AD_CLOSE2 : AD_State.AD_SHOW_FAIL2);
        }
    }
}
