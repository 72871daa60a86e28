/*
 * Starts an interstitial once the gates have given their verdict, and follows it to its close.
 * ShowOrLoadInterstitial tries to start one and otherwise loads for later; StartInterstitial has
 * showFullCircle offer the show to sources until one accepts, then stores the callback, counts the
 * show and starts the watchdog. The AdvertChain travels through all these steps with the caller's
 * callback and flags. OnInterstitialState receives the adapter's states and, at the end, settles
 * the watchdog fields and closes the chain's advert.
 */
namespace Korvane.Sdk;

// An interstitial that has passed the gates, from its start to its end.
public sealed partial class AdsHelper
{
    /// <summary>One that is not due yet, or finds nothing loaded, has an advert loaded for the next request.</summary>
    private bool ShowOrLoadInterstitial(AdvertChain chain, ShowCheck check, int level, int imageType)
    {
        // The pattern binds before &&, so StartInterstitial runs for both verdicts, and a failed
        // start falls through to the load below.
        if (check is ShowCheck.Show or ShowCheck.ShowImage && StartInterstitial(chain, level, imageType))
        {
            return true;
        }

        // Depends on the order of the ShowCheck values: only those above Refused lead to a load.
        if (check > ShowCheck.Refused)
        {
            loadFull4ThisTurn(chain.placement, chain.IsSplash, level, 0, chain.ischecknumover, null);
        }

        return RefuseFull(chain.placement, $"showFull checkShowFull={(int)check}");
    }

    private bool StartInterstitial(AdvertChain chain, int level, int imageType)
    {
        LogFull(chain.placement, chain.isReplaceimgtime ? "showFull show img replace" : "showFull call");
        FIRhelper.logEvent("show_ads_full_call");
        if (chain.IsSplash)
        {
            FIRhelper.logEvent("show_ads_full_resume_call");
        }

        levelCurr4Full = level;
        var slvf = currConfig.GetStepLevelShowfull(level);
        // This is the expected network. showFullCircle overwrites it with the one that really
        // starts.
        nameShowFullGift = fullWillShow(chain.placement, slvf);
        if (!showFullCircle(chain, imageType, slvf, isDelayShow: full2WillShow(chain.placement, level).Length > 0))
        {
            LogEventIfOffline("show_ads_full_fail_not_con");
            return false;
        }

        cbFullShow = chain.Callback;
        // False means that the end is still outstanding. OnInterstitialState sets it to true and
        // drops cbFullShow.
        isFullCallMissCB = false;
        // IsWorthLoading measures requests against this count, so it restarts with each started
        // interstitial.
        deltaloverCountFull = 0;
        ReportStart(AdjustEventName.AdsFull, AdsTypeLog.Interstitial, chain.placement);
        CallAfter(WatchdogSeconds, waitCheckCbFullErr);
        ChainSecondAtStart(chain, levelCurr4Full);
        // The stored count must go up before checkLogVipAds, which reads it back to work out the
        // points.
        AnalyticCommonParam.Instance.countShowAdsFull = CountOneMore(FullsShownKey);
        checkLogVipAds();
        CBShowFullGift?.Invoke(1);
        return true;
    }

    private bool showFullCircle(AdvertChain chain, int typeShowImg, StepLevelShowfull? slvf, bool isDelayShow)
    {
        LogFull(chain.placement, $"showFullCircle idxFullShowCircle={fullWalk.idxShowCircle}, isAllowShow2={chain.isAllowShow2}"
            + $" isReplaceimgtime={chain.isReplaceimgtime}, isDelayShow={isDelayShow}");
        // Cleared before the attempts so that a round in which no source accepts leaves it false;
        // whenShowFullOk sets it again.
        setIsAdsShowing(false);
        var (circle, fallback) = ListsToShowFrom(slvf);
        // An image request uses its own sources and takes no turn from fullWalk.
        foreach (var id in typeShowImg > 0 ? ImageSources(typeShowImg) : fullWalk.TakeTurns(circle, fallback))
        {
            if (getAdsFromId(id) is { } adapter && TryShowInterstitial(chain, id, adapter, isDelayShow ? DelayBeforeSecond : 0f))
            {
                // Charged only after a source has accepted, so failed attempts don't use up the
                // day's allowance.
                subCountShowFull();
                nameShowFullGift = adapter.fullAdNetwork;
                // One adapter can serve both an ordinary interstitial and a full-screen native, so
                // for a native the list id is reported instead of adsType.
                whenShowFullOk(chain, isShoww2: false, NetworkId.IsFullScreenNative(id) ? id : adapter.adsType);
                if (chain.IsSplash)
                {
                    FIRhelper.logEvent("show_ads_full_resume");
                }

                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Returns true only if the source had an advert loaded and accepted the show. The delay
    /// reaches ordinary interstitials only; the native call has no use for it.
    /// </summary>
    private bool TryShowInterstitial(AdvertChain chain, int id, AdsBase adapter, float delay)
    {
        var placement = chain.placement;
        void Report(AD_State state) => OnInterstitialState(chain, state);

        return NetworkId.IsFullScreenNative(id)
            ? adapter.getNativeFullLoaded(placement) > 0
                && adapter.showNativeFull(
                    placement, false, Preferences.GetInt(AdvertKeys.NativeFullCloseTime, 5), 0, true, Report)
            : adapter.getFullLoaded(placement) > 0 && adapter.showFull(placement, false, delay, Report);
    }

    /// <param name="typeShow">The <see cref="NetworkId"/> of the source that started.</param>
    private void whenShowFullOk(AdvertChain chain, bool isShoww2, int typeShow)
    {
        chain.statusAds2++;
        (isShowFulled, typeFullGift) = (true, 0);
        setIsAdsShowing(true);
        showTransFullGift();
        // A second interstitial restarts the clocks even in a chain that doesn't set them itself.
        if (isShoww2 || chain.SetsClocks)
        {
            RestartInterstitialClocks(imageOnly: chain.isReplaceimgtime);
            tShowAdsCheckContinue = Now;
        }

        if (chain.isShowLoad)
        {
            SDKManager.Instance.showWait4ShowFull();
        }

        // A second interstitial stops here, so it adds nothing to show_ads_total or to the count
        // in logCountTotal.
        if (isShoww2)
        {
            tFull2Show = Now;
            LogShowEvents("show_ads_full2", typeShow);
            return;
        }

        FIRhelper.logEvent("show_ads_total");
        LogShowEvents("show_ads_full", typeShow);
        logCountTotal();
    }

    /// <summary>
    /// Logs the plain event for each source and a suffixed one where there is a suffix: Max gives
    /// show_ads_full and show_ads_full_nt6, Admob only show_ads_full.
    /// </summary>
    private static void LogShowEvents(string name, int source)
    {
        FIRhelper.logEvent(name);
        if (EventSuffixOf(source) is { } suffix)
        {
            FIRhelper.logEvent($"{name}_{suffix}");
        }
    }

    private void OnInterstitialState(AdvertChain chain, AD_State state)
    {
        LogFull(chain.placement, $"showFullCircle state={state}");
        // The waiting overlay also goes on an end state, since an advert may end without ever
        // reporting AD_SHOW.
        if (IsEnd(state) || state == AD_State.AD_SHOW)
        {
            bgFullGift?.SetActive(false);
            SDKManager.Instance.closeWaitShowFull();
        }

        if (!IsEnd(state))
        {
            chain.Callback?.Invoke(state);
            return;
        }

        // Settled before the chain helpers run, so that code they reach finds this show finished.
        isFullCallMissCB = true;
        statuschekAdsFullErr = 0;
        cbFullShow = null;
        onclickCloseFullGift(false, true, false, chain.SetsClocks, chain.isReplaceimgtime);
        ChainSecondAtClose(chain);
        CloseOneOf(chain, state);
    }
}
