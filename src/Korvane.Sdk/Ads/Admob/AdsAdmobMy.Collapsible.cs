/*
 * Runs the collapsible banner from its load to its replacement by a normal one. A show saves both
 * placements and the rule for folding away; once an advert is held, isShowingCollapse and
 * tChangeCl2Nm start. The replacement then comes from the close event or from the timer in
 * CountCollapsibleBannersTime, both through GiveWayToNormalBanner, while failed loads go through
 * FallBackToNormalBanner. Open and close events keep StatusClViewShow, which decides when a paused
 * reload count may start again.
 */
namespace Korvane.Sdk;

// The collapsible banner, which opens out over the screen and gives way to a normal banner when it fails or is folded away.
public sealed partial class AdsAdmobMy
{
    // What the placement's rule says is to happen when the banner is folded away. One to be replaced also goes in time.
    private const int KeepWhenCollapsed = 1;
    private const int ReplaceWhenCollapsed = 2;

    private float bnClDxCenter;
    /// <summary>
    /// The flagShow of the placement last shown, or -1 when it has no settings. As -1 matches
    /// neither rule, a close then only updates the expansion state.
    /// </summary>
    private int flagChangecl2Nm;
    /// <summary>
    /// Lets the replacement timer run and stops a failed reload from removing a banner that is up.
    /// hideCollapseBanner and destroyCollapseBanner clear it.
    /// </summary>
    private bool isShowingCollapse;

    /// <summary>Game seconds that the banner has had before a normal one takes its place; none while stopped.</summary>
    private float? tChangeCl2Nm;

    /// <summary>1 after a load, and 2 after a tap, when expansions are no longer counted.</summary>
    private int statusShowCl;

    /// <summary>Expansions that have not been closed.</summary>
    private int StatusClViewShow;

    private AdmobBannerFormat Collapsible => field ??= new(this, AdFormat.CollapsibleBanner, dicPLCl)
    {
        Request = Bridge.loadBannerCl,
    };

    /// <summary>
    /// With the setting at 0, an expansion stops the reload count and the last close restarts it.
    /// With another value the count runs on.
    /// </summary>
    private bool PausesWhileExpanded => Config.typeAutoReloadBannerCl == 0;

    public override void loadCollapseBanner(string placement, AdCallBack? cb) =>
        Collapsible.Load(Collapsible.Find(placement, cb), cb);

    public override void tryLoadCollapseBanner(AdPlacementBanner adpl) => Collapsible.Try(adpl);

    public override bool showCollapseBanner(
        string placement, string plBnReplace, int pos, int width, float dxCenter, AdCallBack? cb)
    {
        if (Collapsible.Find(placement, cb) is not { } adpl)
        {
            return false;
        }

        // This is the normal banner's own field, filled now so that the timed replacement knows
        // what to show.
        bnPlCurrShow = plBnReplace;
        clPlCurrShow = adpl.placement;
        bnClWidth = width;
        bnClDxCenter = dxCenter;
        flagChangecl2Nm = advhelper.getCfAdsPlacement(placement, -1)?.flagShow ?? -1;
        return Collapsible.Show(adpl, pos, cb, isHeld =>
        {
            if (isHeld)
            {
                isShowingCollapse = true;
                // A show with an advert in hand restarts the count from 0, even if an earlier one
                // was under way.
                tChangeCl2Nm = 0;
            }
            else
            {
                Collapsible.Note(adpl.placement, adpl.isLoading ? "show with empty id 2" : "show with empty id 1");
            }

            // Reached without an advert too; OnBannerClAdLoadedEvent then sets the showing state
            // when one arrives for a wanted placement.
            Bridge.showBannerCl(adpl.placement, pos, width, (int)advhelper.bnOrien, dxCenter);
        });
    }

    public override void hideCollapseBanner()
    {
        WithdrawBanners(dicPLCl, forget: false);
        isShowingCollapse = false;
        Bridge.hideBannerCl();
    }

    public override void destroyCollapseBanner()
    {
        WithdrawBanners(dicPLCl, forget: true);
        isShowingCollapse = false;
        Bridge.destroyBannerCl();
    }

    private void CountCollapsibleBannersTime()
    {
        // Reload time is counted whatever the fold-away rule is; the conditions below concern the
        // replacement only.
        Collapsible.CountTowardsReload(clPlCurrShow, Config.timeAutoReloadBannerCl);
        if (!isShowingCollapse || flagChangecl2Nm != ReplaceWhenCollapsed
            || Config.timeChangeCl2Banner < AdmobBannerFormat.ShortestTimer)
        {
            return;
        }

        // A stopped timer is null: adding to it leaves null, and null compared with the limit is
        // false, so nothing happens until a show or load starts it.
        tChangeCl2Nm += AdmobBannerFormat.TimerStep;
        if (tChangeCl2Nm >= Config.timeChangeCl2Banner)
        {
            // It goes unfolded, so the plugin will report no close.
            (advhelper.isBannerClExpand, StatusClViewShow) = (false, 0);
            // The timer shows the replacement named in showCollapseBanner, whereas a close uses
            // the collapsible placement's own getPlacement.
            GiveWayToNormalBanner(dicPLCl[clPlCurrShow], bnPlCurrShow);
        }
    }

    private void ListenToCollapsibleBanner()
    {
        Listen(AdsAdmobMyBridge.onBNClLoaded, OnBannerClAdLoadedEvent);
        Listen(
            AdsAdmobMyBridge.onBNClLoadFail, notice => Collapsible.OnLoadFailed(notice, afterLastUnit: FallBackToNormalBanner));
        Listen(AdsAdmobMyBridge.onBNClImpression, notice => Collapsible.Note(notice.placement, "impression"));
        Listen(AdsAdmobMyBridge.onBNClOpen, OnBannerClOpen);
        ListenToClicks(AdsAdmobMyBridge.onBNClClick, OnBannerClClick);
        Listen(AdsAdmobMyBridge.onBNClClose, OnBannerClClose);
    }

    private void OnBannerClAdLoadedEvent(AdNotice notice)
    {
        if (Collapsible.Named(notice, "loaded") is { } adpl)
        {
            statusShowCl = 1;
            if (Collapsible.MarkLoaded(adpl))
            {
                isShowingCollapse = true;
                // A reload keeps the time already counted: at 12 seconds it stays 12, and only a
                // stopped timer begins at 0.
                tChangeCl2Nm ??= 0;
            }

            adpl.AnswerLoad(AD_State.AD_LOAD_OK);
            advhelper.onBannerLoadOk(adsType);
        }
    }

    private void FallBackToNormalBanner(AdPlacementBanner adpl)
    {
        // A banner already up stays when the load meant to refresh it fails.
        if (isShowingCollapse)
        {
            return;
        }

        // Read before the hide, which may change isShow; read afterwards, the wish for a banner
        // could be lost.
        var isWanted = adpl.isShow;
        advhelper.hideBannerCollapse(isDestroy: false);
        if (isWanted)
        {
            ShowNormalBanner(adpl.getPlacement, (AD_BANNER_POS)adpl.posBanner);
        }
    }

    private void GiveWayToNormalBanner(AdPlacementBanner collapsible, string placement)
    {
        // Both counts stop first. A null tChangeCl2Nm never reaches the limit, so the next step
        // can't trigger the same replacement again.
        tChangeCl2Nm = Collapsible.SecondsShown = null;
        advhelper.hideBannerCollapse(isDestroy: false);
        // Every position other than TOP becomes BOTTOM here, while the fallback after a failed
        // load keeps posBanner as it is.
        ShowNormalBanner(placement, collapsible.posBanner == (int)AD_BANNER_POS.TOP ? AD_BANNER_POS.TOP : AD_BANNER_POS.BOTTOM);
    }

    /// <summary>
    /// Width and offset are those of the latest showCollapseBanner, so the normal banner takes them
    /// over.
    /// </summary>
    private void ShowNormalBanner(string placement, AD_BANNER_POS position) =>
        advhelper.showBanner(placement, position, advhelper.bnOrien, false, bnClWidth, bnClDxCenter);

    private void OnBannerClOpen(AdNotice notice)
    {
        advhelper.isBannerClExpand = true;
        if (statusShowCl == 1)
        {
            StatusClViewShow++;
            Collapsible.SecondsShown = PausesWhileExpanded ? null : Collapsible.SecondsShown;
            FIRhelper.logEvent("show_ads_banner_cletr");
        }
    }

    private void OnBannerClClick()
    {
        OnBannerClick();
        statusShowCl = 2;
    }

    private void OnBannerClClose(AdNotice notice)
    {
        if (Collapsible.Named(notice, "collapsed") is not { } adpl)
        {
            return;
        }

        advhelper.isBannerClExpand = false;
        // Expansions after a tap aren't counted, but their closes still arrive. The floor turns 0
        // - 1 into 0, so the next counted expansion still gives 1.
        StatusClViewShow = Math.Max(0, StatusClViewShow - 1);
        if (flagChangecl2Nm == ReplaceWhenCollapsed)
        {
            GiveWayToNormalBanner(adpl, adpl.getPlacement);
        }
        else if (flagChangecl2Nm == KeepWhenCollapsed && PausesWhileExpanded && StatusClViewShow == 0)
        {
            // With two expansions counted, the first close leaves 1 and the count stays stopped;
            // the second leaves 0 and restarts it from the beginning, not from where it stopped.
            Collapsible.SecondsShown = 0;
        }
    }
}
