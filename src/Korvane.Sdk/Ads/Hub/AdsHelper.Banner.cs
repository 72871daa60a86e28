/*
 * Keeps the last banner request and carries it from network to network by callbacks. showBanner
 * stores the request, and BeginBannerWalk starts the walk or leaves it waiting for onAdsInitSuc.
 * showBNCircle asks one network, and OnBannerState calls it again after a failure, until a banner
 * loads or the steps run out. isShowBanner ties this together: clearing it stops the walk at the
 * next failure.
 */
namespace Korvane.Sdk;

// The normal banner: the request is remembered, held until the networks are ready, and offered to one network after another.
public sealed partial class AdsHelper
{
    private readonly NetworkWalk bannerWalk = new();

    /// <summary>Banner requests may go to the networks.</summary>
    private bool isInitSuc;
    /// <summary>
    /// Set when a request comes before the networks are ready; cleared when onAdsInitSuc takes it
    /// up or the banner is withdrawn.
    /// </summary>
    private bool isWaitShowBanner;

    // The last request.
    private string memPlacementBn = "";
    /// <summary>
    /// Position, width and offset are read again at each step, so a newer request also moves a walk
    /// that is under way. The placement and the collapse flag travel as arguments instead.
    /// </summary>
    private AD_BANNER_POS bnPos;
    private int bnWidth;
    private float bnDxCenter;
    private bool bnNmIsCl;

    /// <summary>A normal banner is wanted on screen.</summary>
    public bool isShowBanner { get; set; }

    public App_Open_ad_Orien bnOrien { get; set; }

    /// <summary>The network that was asked last; only it may show a banner that it has loaded.</summary>
    public int bnCurrShow { get; private set; } = -1;

    /// <summary>
    /// Stays true across the failures of single networks, because the walk goes on to the next one.
    /// </summary>
    public bool isBannerLoading { get; private set; }

    /// <param name="isCollapse">Also show a collapsible native advert beside it.</param>
    public void showBanner(
        string placement, AD_BANNER_POS location, App_Open_ad_Orien orien, bool isCollapse, int width, float _dxCenter)
    {
        placement = PlacementName.Banner(placement);
        LogBanner(placement, $"showBanner location={location}, width={width}, dxCenter={_dxCenter} isShowBNAdsMob={isCollapse}");
        HideBackdrop();
        // Devices below the stored Android level get no banner. A refusal comes before anything is
        // stored, so the previous request and isShowBanner stay as they were, though the backdrop
        // is already hidden.
        if (isDisableAds(Banners) || SdkUtil.getAndroidBuildVersion() < Preferences.GetInt(ObjectAdsCf.BannerApiLevelKey))
        {
            LogBanner(placement, "showBanner is dis");
            return;
        }

        LayOutBackdrop(location, width);
        memPlacementBn = placement;
        bnPos = location;
        bnOrien = orien;
        bnNmIsCl = isCollapse;
        bnWidth = width;
        bnDxCenter = _dxCenter;
        isShowBanner = true;
        // Left true, it would make OnBannerState hide this banner as soon as it loaded.
        bnIsCl = false;
        BeginBannerWalk();
    }

    public void showBNCircle(string placement, bool isCollapse)
    {
        // Read before TryStep, which may advance the walk, because the turn may be passed only if
        // this step came from the circle list.
        var isInCircle = bannerWalk.stepLoad == 0;
        LogBanner(placement, $"showBNCircle stepBNLoad={bannerWalk.stepLoad}");
        LogBanner(placement, $"showBNCircle {(isInCircle ? "cir" : "re")} tmpidx={bannerWalk.Position}");
        if (!bannerWalk.TryStep(listStepShowBNCircle, listStepShowBNRe, out var adapter))
        {
            GiveUpBannerWalk(placement);
            return;
        }

        if (isInCircle)
        {
            bannerWalk.PassTurn(listStepShowBNCircle);
        }

        LogBanner(placement, $"showBNCircle tmads={adapter.adsType}");
        // Set before the adapter is asked, since it may answer within the call. A failure that
        // comes back that way runs the next step inside this one, and the lines below then run for
        // the inner step first.
        bnCurrShow = adapter.adsType;
        adapter.showBanner(
            placement, isCollapse, (int)bnPos, bnWidth, state => OnBannerState(placement, isCollapse, state), bnDxCenter);
        if (isShowBanner && isCollapse && !bnIsCl)
        {
            // The native advert comes from AdMob whichever network has the banner. It is only
            // loaded here; OnBannerState shows it once the banner has loaded.
            adsAdmobMy?.loadNtCl(placement, null);
        }

        StartBannerWatch();
    }

    /// <param name="type">Not heeded: every network's banner is hidden.</param>
    public void hideBanner(int type) => WithdrawBanners(destroy: false);

    public void destroyBanner() => WithdrawBanners(destroy: true);

    public void hideOtherBanner(int typeAdsShow)
    {
        SdkUtil.logd($"ads bn ads helper hide other={typeAdsShow}");
        foreach (var adapter in listAds.Values.Where(adapter => adapter.adsType != typeAdsShow))
        {
            adapter.hideBanner();
        }
    }

    /// <summary>The networks are ready: the banner requests that were held are made now.</summary>
    public void onAdsInitSuc()
    {
        SdkUtil.logd(
            $"ads helper onAdsInitSuc wbn={isWaitShowBanner}, wbncl={isWaitShowCollapseBanner}, wrect={isWaitShowRectBanner}");
        // The flags are copied and cleared before the requests are repeated, because a repeated
        // request may set its flag anew. isInitSuc must be true by then, or BeginBannerWalk would
        // hold the banner again.
        var waiting = (Banner: isWaitShowBanner, Collapsible: isWaitShowCollapseBanner, Rectangle: isWaitShowRectBanner);
        isInitSuc = true;
        isWaitShowBanner = false;
        isWaitShowCollapseBanner = false;
        isWaitShowRectBanner = false;
        if (waiting.Banner)
        {
            // Goes through the whole of showBanner, so a request that was held is dropped if
            // banners have been disabled since.
            showBanner(memPlacementBn, bnPos, bnOrien, bnNmIsCl, bnWidth, bnDxCenter);
        }

        if (waiting.Collapsible)
        {
            showBannerCollapse(memPlacementCl, memPlacementBn, bnCollapsePos, bnOrien, bnClWidth, bnClDxCenter, 1, CommonLevel);
        }

        if (waiting.Rectangle)
        {
            showBannerRect(memPlacementRect, bnRectPos, bnRectWidth, bnRectDxCenter, bnRectDyVertical, 1);
        }
    }

    private static void LogBanner(string placement, string text) => SdkUtil.logd($"ads bn {placement} {text}");

    private void BeginBannerWalk()
    {
        // The lists are filled on demand, and only if both are empty; one filled list is enough to
        // walk.
        if (listStepShowBNCircle.Count + listStepShowBNRe.Count == 0)
        {
            initListBN();
        }

        bannerWalk.BeginLoad(listStepShowBNCircle, listStepShowBNRe);
        isWaitShowBanner = !isInitSuc;
        if (isWaitShowBanner)
        {
            SdkUtil.logd("ads bn helper wait show banner");
            return;
        }

        isBannerLoading = true;
        showBNCircle(memPlacementBn, bnNmIsCl);
    }

    private void WithdrawBanners(bool destroy)
    {
        SdkUtil.logd("ads bn hideBanner 1");
        HideBackdrop();
        // Cleared before the adapters are called, so that a failure reported from now on doesn't
        // ask another network. A held request is dropped too and won't appear when the networks
        // become ready.
        isShowBanner = isWaitShowBanner = false;
        ForEachAdapter(adapter =>
        {
            adapter.hideBanner();
            if (destroy)
            {
                adapter.destroyBanner();
            }
        });
        adsAdmobMy?.hideNtCl();
    }

    private void OnBannerState(string placement, bool isCollapse, AD_State state)
    {
        LogBanner(placement, $"showBNCircle tmads show state={state}");
        // A failure ends the loading only if the banner is no longer wanted. If the first network
        // fails and the second loads, the flag stays true until the second answers.
        if (state == AD_State.AD_LOAD_OK || (state == AD_State.AD_LOAD_FAIL && !isShowBanner))
        {
            isBannerLoading = false;
        }

        switch (state)
        {
            // Comes first, so that a collapsible banner requested during the load wins: the normal
            // one is hidden and the native advert isn't shown. States without a case, such as
            // AD_SHOW, change nothing.
            case AD_State.AD_LOAD_OK when bnIsCl:
                hideBanner(0);
                break;
            case AD_State.AD_LOAD_OK when isShowBanner && isCollapse:
                adsAdmobMy?.showNtCl(placement, (int)bnPos, bnWidth, bnDxCenter, null);
                break;
            case AD_State.AD_LOAD_FAIL when isShowBanner:
                showBNCircle(placement, isCollapse);
                break;
        }
    }

    private void GiveUpBannerWalk(string placement)
    {
        // Only the loading ends here. isShowBanner stays true, as the banner is still wanted, but
        // nothing here tries again until a new request begins a walk.
        isBannerLoading = false;
        LogBanner(
            placement, $"err showbanner listStepShowBNCircle.Count={listStepShowBNCircle.Count}, re={listStepShowBNRe.Count}");
        LogBanner(placement, $"err showbanner idxforerr1={bannerWalk.idxShowCircle}, idxforerr2={bannerWalk.Position}");
        LogBanner(placement, $"err showbanner stepbn=cir:{string.Join(',', IdsOf(listStepShowBNCircle))}"
            + $"#re:{string.Join(',', IdsOf(listStepShowBNRe))}");
        FIRhelper.logEvent("ErrShowBanner");
    }
}
