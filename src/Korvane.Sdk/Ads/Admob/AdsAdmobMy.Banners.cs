/*
 * Loads, shows, hides and times two banner formats, each run by an AdmobBannerFormat that joins a
 * placement dictionary to the bridge call that requests an advert. A show looks up the placement,
 * saves its arguments in shared fields, then gives the format a callback that makes the bridge
 * call. The plugin's notices return through the handlers attached in ListenToBanners, where a load
 * is marked on its placement before the waiting caller is answered. EachFrame calls
 * CountNormalBannersTime to advance the reload count of the placements last shown.
 */
namespace Korvane.Sdk;

// The normal and the rectangle banner. Destroying either only hides it: the plugin keeps it for the next show.
public sealed partial class AdsAdmobMy
{
    /// <summary>The normal banner that is wanted accepts only high-priority units.</summary>
    private bool isShowHighPriorityBanner;

    /// <summary>
    /// Request reads bnIsCl when it runs, not when the format is created, so the field must hold
    /// the wanted value before a load begins.
    /// </summary>
    private AdmobBannerFormat Banner => field ??= new(this, AdFormat.Banner, dicPLBanner)
    {
        Request = (key, id) => Bridge.loadBanner(key, bnIsCl, id),
    };

    private AdmobBannerFormat Rectangle => field ??= new(this, AdFormat.RectangleBanner, dicPLRect)
    {
        Request = Bridge.loadBannerRect,
    };

    public override void loadBanner(string placement, bool isCollapse, AdCallBack? cb)
    {
        // Find isn't given cb here, so a placement that isn't found ends the call without an
        // answer to the caller.
        if (Banner.Find(placement, cb: null) is { } adpl)
        {
            bnIsCl = isCollapse;
            Banner.Load(adpl, cb);
        }
    }

    public override void tryLoadBanner(AdPlacementBanner adpl) => Banner.Try(adpl);

    public override bool showBanner(
        string placement, bool isCollapse, int pos, int width, AdCallBack? cb, float dxCenter, bool highP = false)
    {
        if (Banner.Find(placement, cb) is not { } adpl)
        {
            return false;
        }

        // These fields outlive the call: the reload count reads the placement, a failed load reads
        // the priority flag and later requests read bnIsCl. They are set before Show so that a
        // load begun within it would see the new values.
        bnPlCurrShow = adpl.placement;
        isShowHighPriorityBanner = highP;
        bnIsCl = isCollapse;
        bnWidth = width;
        return Banner.Show(adpl, pos, cb, isHeld =>
        {
            // The bridge is called whether or not an advert is held. When none is, the other
            // banners stay until OnBannerAdLoadedEvent deals with them.
            Bridge.showBanner(adpl.placement, isCollapse, pos, width, (int)advhelper.bnOrien, dxCenter);
            if (isHeld)
            {
                advhelper.hideOtherBanner(adsType);
            }
        });
    }

    public override void hideBanner()
    {
        WithdrawBanners(dicPLBanner, forget: false);
        Bridge.hideBanner();
    }

    public override void destroyBanner()
    {
        WithdrawBanners(dicPLBanner, forget: true);
        Bridge.hideBanner();
    }

    public override void loadRectBanner(string placement, AdCallBack? cb) => Rectangle.Load(Rectangle.Find(placement, cb), cb);

    public override void tryLoadRectBanner(AdPlacementBanner adpl) => Rectangle.Try(adpl);

    public override bool showRectBanner(string placement, int pos, float width, float dxCenter, float dyVertical, AdCallBack? cb)
    {
        if (Rectangle.Find(placement, cb) is not { } adpl)
        {
            return false;
        }

        (rectPlCurrShow, bnRectWidth) = (adpl.placement, width);
        // The held flag is ignored, because a rectangle doesn't hide the other banners.
        return Rectangle.Show(adpl, pos, cb, _ => Bridge.showBannerRect(adpl.placement, pos, width, dxCenter, dyVertical));
    }

    public override void hideRectBanner()
    {
        WithdrawBanners(dicPLRect, forget: false);
        Bridge.hideBannerRect();
    }

    public override void destroyRectBanner()
    {
        WithdrawBanners(dicPLRect, forget: true);
        Bridge.hideBannerRect();
    }

    private static void OnBannerClick() => SDKManager.Instance.onClickAd();

    private void CountNormalBannersTime()
    {
        // showCollapseBanner also writes bnPlCurrShow, so this may name the banner meant to follow
        // a collapsible one.
        Banner.CountTowardsReload(bnPlCurrShow, Config.timeAutoReloadBanner);
        Rectangle.CountTowardsReload(rectPlCurrShow, Config.timeAutoReloadBanner);
    }

    private void ListenToBanners()
    {
        Listen(AdsAdmobMyBridge.onBNLoaded, OnBannerAdLoadedEvent);
        Listen(AdsAdmobMyBridge.onBNLoadFail, OnBannerAdLoadFailedEvent);
        Listen(AdsAdmobMyBridge.onBNImpression, notice => Banner.Note(notice.placement, "impression"));
        ListenToClicks(AdsAdmobMyBridge.onBNClick, OnBannerClick);
        ListenToCollapsibleBanner();
        Listen(AdsAdmobMyBridge.onBNRectLoaded, OnBannerRectAdLoadedEvent);
        Listen(AdsAdmobMyBridge.onBNRectLoadFail, notice => Rectangle.OnLoadFailed(notice));
        Listen(AdsAdmobMyBridge.onBNRectImpression, notice => Rectangle.Note(notice.placement, "impression"));
        ListenToClicks(AdsAdmobMyBridge.onBNRectClick, OnBannerClick);
    }

    private void OnBannerAdLoadedEvent(AdNotice notice)
    {
        if (Banner.Named(notice, "loaded") is not { } adpl)
        {
            return;
        }

        Banner.MarkLoaded(adpl);
        // An advert loaded ahead of need must not hide what is on screen; only a placement already
        // asked for does.
        if (adpl.isShow)
        {
            HideOtherBannersIfChosen();
        }

        adpl.AnswerLoad(AD_State.AD_LOAD_OK);
        advhelper.onBannerLoadOk(adsType);
    }

    /// <summary>
    /// The flag is that of the latest showBanner, whichever placement the notice names.
    /// </summary>
    private void OnBannerAdLoadFailedEvent(AdNotice notice) =>
        Banner.OnLoadFailed(notice, isShowHighPriorityBanner, _ => advhelper.onBannerLoadFail(adsType));

    /// <summary>
    /// Unlike the normal banner's handler, this neither hides other banners nor reports to
    /// advhelper.
    /// </summary>
    private void OnBannerRectAdLoadedEvent(AdNotice notice)
    {
        if (Rectangle.Named(notice, "loaded") is { } adpl)
        {
            Rectangle.MarkLoaded(adpl);
            adpl.AnswerLoad(AD_State.AD_LOAD_OK);
        }
    }
}
