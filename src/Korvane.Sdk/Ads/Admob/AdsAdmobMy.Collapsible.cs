namespace Korvane.Sdk;

// The collapsible banner, which opens out over the screen and gives way to a normal banner when it fails or is folded away.
public sealed partial class AdsAdmobMy
{
    private const int ShortestAutoReload = 5;

    // What the placement's rule says is to happen when the banner is folded away.
    private const int KeepWhenCollapsed = 1;
    private const int ReplaceWhenCollapsed = 2;

    private float bnClDxCenter;
    private int flagChangecl2Nm;
    private bool isShowingCollapse;

    /// <summary>1 after a load, and 2 after a tap, when expansions are no longer counted.</summary>
    private int statusShowCl;

    /// <summary>Expansions that have not been closed.</summary>
    private int StatusClViewShow;

    private AdmobBannerFormat Collapsible => field ??= new(this, AdFormat.CollapsibleBanner, dicPLCl)
    {
        Request = Bridge.loadBannerCl,
    };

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

        (bnPlCurrShow, clPlCurrShow, bnClWidth, bnClDxCenter) = (plBnReplace, adpl.placement, width, dxCenter);
        flagChangecl2Nm = advhelper.getCfAdsPlacement(placement, -1)?.flagShow ?? -1;
        return Collapsible.Show(adpl, pos, cb, isHeld =>
        {
            isShowingCollapse |= isHeld;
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

    protected override void EachFrame()
    {
        if (Collapsible.SecondsShown is null || Config.timeAutoReloadBannerCl < ShortestAutoReload
            || !dicPLCl.TryGetValue(clPlCurrShow, out var adpl))
        {
            return;
        }

        Collapsible.SecondsShown += GameTime.Delta * GameTime.Scale;
        if (Collapsible.SecondsShown >= Config.timeAutoReloadBannerCl)
        {
            SdkUtil.logd("ads bncl admobmy autoreload");
            Collapsible.Reload(adpl);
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
            isShowingCollapse |= Collapsible.MarkLoaded(adpl);
            adpl.AnswerLoad(AD_State.AD_LOAD_OK);
            advhelper.onBannerLoadOk(adsType);
        }
    }

    private void FallBackToNormalBanner(AdPlacementBanner adpl)
    {
        if (isShowingCollapse)
        {
            return;
        }

        var isWanted = adpl.isShow;
        advhelper.hideBannerCollapse(isDestroy: false);
        if (isWanted)
        {
            ShowNormalBanner(adpl, (AD_BANNER_POS)adpl.posBanner);
        }
    }

    private void ShowNormalBanner(AdPlacementBanner collapsible, AD_BANNER_POS position) =>
        advhelper.showBanner(collapsible.getPlacement, position, advhelper.bnOrien, false, bnClWidth, bnClDxCenter);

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
        StatusClViewShow = Math.Max(0, StatusClViewShow - 1);
        if (flagChangecl2Nm == ReplaceWhenCollapsed)
        {
            Collapsible.SecondsShown = null;
            advhelper.hideBannerCollapse(isDestroy: false);
            ShowNormalBanner(adpl, adpl.posBanner == 0 ? AD_BANNER_POS.TOP : AD_BANNER_POS.BOTTOM);
        }
        else if (flagChangecl2Nm == KeepWhenCollapsed && PausesWhileExpanded && StatusClViewShow == 0)
        {
            Collapsible.SecondsShown = 0;
        }
    }
}
