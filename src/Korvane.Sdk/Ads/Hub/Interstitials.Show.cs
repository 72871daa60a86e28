/*
 * Carries an allowed interstitial from the choice of source to its close. ShowOrLoad calls Start,
 * which has showFullCircle try sources until TryShow succeeds, and WhenShown then does the
 * bookkeeping. If nothing starts, a load for the next request may follow. Once an advert runs, its
 * adapter reports to OnState, which passes states on but holds the end back until the whole chain
 * is over. The chain object carries the settings and the count of open adverts throughout.
 */
namespace Korvane.Sdk;

// An interstitial that has passed the gates, from its start to its end.
internal sealed partial class Interstitials
{
    /// <summary>Bookkeeping when an interstitial, or a second one, has started.</summary>
    /// <param name="typeShow">The <see cref="NetworkId"/> of the source that started.</param>
    public void WhenShown(AdvertChain chain, bool isShoww2, int typeShow)
    {
        // Raised for each advert that starts and lowered by CloseOneOf. With a second advert it
        // reaches 2, so the first close leaves 1 and the caller is told at 0.
        chain.statusAds2++;
        isShowFulled = true;
        hub.Watchdog.StartedFull();
        hub.setIsAdsShowing(true);
        hub.showTransFullGift();
        if (isShoww2 || chain.SetsClocks)
        {
            Pacing.RestartClocks(imageOnly: chain.isReplaceimgtime);
            hub.FullScreen.MarkStarted(AdsHelper.Now);
        }

        if (chain.isShowLoad)
        {
            SDKManager.Instance.showWait4ShowFull();
        }

        if (isShoww2)
        {
            hub.Second.RestartClock();
            LogShowEvents("show_ads_full2", typeShow);
            return;
        }

        FIRhelper.logEvent("show_ads_total");
        LogShowEvents("show_ads_full", typeShow);
        AdsHelper.logCountTotal();
    }

    private static void LogShowEvents(string name, int source)
    {
        FIRhelper.logEvent(name);
        if (AdvertMilestones.EventSuffixOf(source) is { } suffix)
        {
            FIRhelper.logEvent($"{name}_{suffix}");
        }
    }

    /// <summary>One that is not due yet, or finds nothing loaded, has an advert loaded for the next request.</summary>
    private bool ShowOrLoad(AdvertChain chain, ShowCheck check, int level, int imageType)
    {
        // Start runs only when the check allows a show. If it fails, control falls through to the
        // load below.
        if (check is ShowCheck.Show or ShowCheck.ShowImage && Start(chain, level, imageType))
        {
            return true;
        }

        // Relies on the numeric order of ShowCheck: values up to Refused load nothing.
        if (check > ShowCheck.Refused)
        {
            loadFull4ThisTurn(chain.placement, chain.IsSplash, level, 0, chain.ischecknumover, null);
        }

        return InterstitialPacing.RefuseFull(chain.placement, $"showFull checkShowFull={(int)check}");
    }

    private bool Start(AdvertChain chain, int level, int imageType)
    {
        InterstitialPacing.LogFull(chain.placement, chain.isReplaceimgtime ? "showFull show img replace" : "showFull call");
        FIRhelper.logEvent("show_ads_full_call");
        if (chain.IsSplash)
        {
            FIRhelper.logEvent("show_ads_full_resume_call");
        }

        levelCurr4Full = level;
        var slvf = Config.GetStepLevelShowfull(level);
        // The expected network is recorded first, then replaced in showFullCircle by the one that
        // really started.
        hub.FullScreen.nameShowFullGift = fullWillShow(chain.placement, slvf);
        if (!showFullCircle(chain, imageType, slvf, isDelayShow: hub.full2WillShow(chain.placement, level).Length > 0))
        {
            FullScreenShared.LogEventIfOffline("show_ads_full_fail_not_con");
            return false;
        }

        // Reached only after an advert has started, so a failed attempt doesn't set the request
        // count back to 0.
        hub.Watchdog.WatchFull(chain.Callback);
        Pacing.deltaloverCountFull = 0;
        AdvertMilestones.ReportStart(AdjustEventName.AdsFull, AdsTypeLog.Interstitial, chain.placement);
        hub.CallAfter(ShowWatchdog.WatchdogSeconds, hub.waitCheckCbFullErr);
        hub.Second.ChainAtStart(chain, levelCurr4Full);
        AnalyticCommonParam.Instance.countShowAdsFull = AdvertMilestones.CountInterstitial();
        hub.checkLogVipAds();
        AdsHelper.RaiseShowFullGift(1);
        return true;
    }

    private bool showFullCircle(AdvertChain chain, int typeShowImg, StepLevelShowfull? slvf, bool isDelayShow)
    {
        InterstitialPacing.LogFull(chain.placement, $"showFullCircle idxFullShowCircle={Walk.idxShowCircle}"
            + $", isAllowShow2={chain.isAllowShow2} isReplaceimgtime={chain.isReplaceimgtime}, isDelayShow={isDelayShow}");
        hub.setIsAdsShowing(false);
        // fullWillShow has already made this call with the same range, so the circle isn't put
        // back to its top a second time.
        var (circle, fallback) = ListsToShowFrom(slvf);
        // An image type has a fixed order of sources and doesn't take a turn from the circle.
        foreach (var id in typeShowImg > 0 ? ImageSources(typeShowImg) : Walk.TakeTurns(circle, fallback))
        {
            var delay = isDelayShow ? FullScreenShared.DelayBeforeSecond : 0f;
            if (hub.getAdsFromId(id) is { } adapter && TryShow(chain, id, adapter, delay))
            {
                hub.subCountShowFull();
                hub.FullScreen.nameShowFullGift = adapter.fullAdNetwork;
                WhenShown(chain, isShoww2: false, NetworkId.IsFullScreenNative(id) ? id : adapter.adsType);
                if (chain.IsSplash)
                {
                    FIRhelper.logEvent("show_ads_full_resume");
                }

                return true;
            }
        }

        return false;
    }

    private bool TryShow(AdvertChain chain, int id, AdsBase adapter, float delay)
    {
        var placement = chain.placement;
        void Report(AD_State state) => OnState(chain, state);

        // A source with nothing loaded gives false, so the loop tries the next one. The delay
        // reaches only ordinary adverts, not native ones.
        return NetworkId.IsFullScreenNative(id)
            ? adapter.getNativeFullLoaded(placement) > 0
                && adapter.showNativeFull(
                    placement, false, RemoteSwitches.NativeFullCloseSeconds.Value, 0, true, Report)
            : adapter.getFullLoaded(placement) > 0 && adapter.showFull(placement, false, delay, Report);
    }

    private void OnState(AdvertChain chain, AD_State state)
    {
        InterstitialPacing.LogFull(chain.placement, $"showFullCircle state={state}");
        if (FullScreenShared.IsEnd(state) || state == AD_State.AD_SHOW)
        {
            hub.FullScreen.HideCover();
            SDKManager.Instance.closeWaitShowFull();
        }

        // A state other than an end goes straight to the caller; an end has to wait for
        // CloseOneOf.
        if (!FullScreenShared.IsEnd(state))
        {
            chain.Callback?.Invoke(state);
            return;
        }

        hub.Watchdog.FullEnded(isLast: true);
        hub.onclickCloseFullGift(false, true, false, chain.SetsClocks, chain.isReplaceimgtime);
        // Comes before CloseOneOf so that a second advert started here is counted first; otherwise
        // the count would reach 0 and the caller would be told too soon.
        hub.Second.ChainAtClose(chain);
        hub.FullScreen.CloseOneOf(chain, state);
    }
}
