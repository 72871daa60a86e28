/*
 * Walks the banner networks until one of them loads. showBanner stores the request and BeginWalk
 * either holds it or calls showBNCircle, which asks one network. That network answers through
 * OnState, which calls showBNCircle again after a failure, so the two alternate until a load
 * succeeds or GiveUpWalk ends the walk. ShowIfWaited and Retry replay the stored request.
 * isShowBanner tells late answers whether the banner is still wanted.
 */
namespace Korvane.Sdk;

/// <summary>
/// The normal banner: the request is remembered, held until the networks are ready, and offered to one network after another.
/// </summary>
internal sealed partial class NormalBanner(AdsHelper hub)
{
    /// <summary>
    /// The last request came before the hub was ready, so no network has been asked for it yet.
    /// </summary>
    private bool isWaitShowBanner;

    // The last request.
    private AD_BANNER_POS bnPos;
    private int bnWidth;
    private float bnDxCenter;
    /// <summary>
    /// Whether the last request was for a collapsible banner. ShowIfWaited replays it as it was,
    /// whereas Retry passes false.
    /// </summary>
    private bool bnNmIsCl;

    public NetworkWalk Walk { get; } = new();

    public BannerWatch Watch { get; } = new(hub);

    public string memPlacementBn { get; set; } = "";

    /// <summary>A normal banner is wanted on screen.</summary>
    public bool isShowBanner { get; set; }

    public App_Open_ad_Orien bnOrien { get; set; }

    /// <summary>The network that was asked last; only it may show a banner that it has loaded.</summary>
    public int bnCurrShow { get; private set; } = -1;

    /// <summary>
    /// True from the first network asked until one loads, the walk runs out, or a failure arrives
    /// after the banner was withdrawn.
    /// </summary>
    public bool isBannerLoading { get; private set; }

    public bool IsWaiting => isWaitShowBanner;

    private List<AdsBase> Circle => hub.Lists.BannerCircle;

    private List<AdsBase> Fallback => hub.Lists.BannerFallback;

    /// <summary>
    /// A refused call leaves the stored request and isShowBanner as they were, though the backdrop
    /// is already hidden by then.
    /// </summary>
    public void showBanner(
        string placement, AD_BANNER_POS location, App_Open_ad_Orien orien, bool isCollapse, int width, float _dxCenter)
    {
        placement = PlacementName.Banner(placement);
        LogBanner(placement, $"showBanner location={location}, width={width}, dxCenter={_dxCenter} isShowBNAdsMob={isCollapse}");
        HideBackdrop();
        // The stored API level is a minimum: with 24 stored, a device that reports 23 gets no
        // banner.
        if (hub.isDisableAds(AdsHelper.BannerFormat)
            || SdkUtil.getAndroidBuildVersion() < Preferences.GetInt(ObjectAdsCf.BannerApiLevelKey))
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
        // If this stayed set, OnState would hide the new banner as soon as it loaded.
        hub.Collapsible.bnIsCl = false;
        BeginWalk();
    }

    public void showBNCircle(string placement, bool isCollapse)
    {
        // Read before TryStep, because the step that takes the last member of the circle already
        // moves stepLoad to 1.
        var isInCircle = Walk.stepLoad == 0;
        LogBanner(placement, $"showBNCircle stepBNLoad={Walk.stepLoad}");
        LogBanner(placement, $"showBNCircle {(isInCircle ? "cir" : "re")} tmpidx={Walk.Position}");
        // With a circle of A, B, C and the turn at B, the steps give B, C, A and then the fallback
        // list.
        if (!Walk.TryStep(Circle, Fallback, out var adapter))
        {
            GiveUpWalk(placement);
            return;
        }

        // A network that is asked has used its turn even if it fails, so the next request starts
        // with the one after it. Fallback networks have no turns.
        if (isInCircle)
        {
            Walk.PassTurn(Circle);
        }

        LogBanner(placement, $"showBNCircle tmads={adapter.adsType}");
        // Set before the call, so that an answer given during it already finds the right network
        // here.
        bnCurrShow = adapter.adsType;
        adapter.showBanner(
            placement, isCollapse, (int)bnPos, bnWidth, state => OnState(placement, isCollapse, state), bnDxCenter);
        // Loads the collapsible part alongside the banner; OnState shows it once the banner itself
        // has loaded.
        if (isShowBanner && isCollapse && !hub.Collapsible.bnIsCl)
        {
            hub.adsAdmobMy?.loadNtCl(placement, null);
        }

        Watch.Start();
    }

    public void Withdraw(bool destroy)
    {
        SdkUtil.logd("ads bn hideBanner 1");
        HideBackdrop();
        // Cleared before the adapters are hidden, so that a failure still to come doesn't make
        // OnState ask a further network.
        isShowBanner = isWaitShowBanner = false;
        foreach (var adapter in hub.listAds.Values)
        {
            adapter.hideBanner();
            if (destroy)
            {
                adapter.destroyBanner();
            }
        }

        hub.adsAdmobMy?.hideNtCl();
    }

    /// <summary>
    /// Leaves isShowBanner alone, so the request itself stays wanted.
    /// </summary>
    public void HideOthers(int typeAdsShow)
    {
        SdkUtil.logd($"ads bn ads helper hide other={typeAdsShow}");
        foreach (var adapter in hub.listAds.Values.Where(adapter => adapter.adsType != typeAdsShow))
        {
            adapter.hideBanner();
        }
    }

    /// <summary>Makes the request that was held for the networks, if any.</summary>
    public void ShowIfWaited(bool wasWaiting)
    {
        // The flag is cleared here, so the caller has to pass on its earlier value. showBanner
        // sets it again if the hub still isn't ready.
        isWaitShowBanner = false;
        if (wasWaiting)
        {
            showBanner(memPlacementBn, bnPos, bnOrien, bnNmIsCl, bnWidth, bnDxCenter);
        }
    }

    /// <summary>Shows the last banner afresh, if one is wanted.</summary>
    public void Retry()
    {
        if (isShowBanner)
        {
            SdkUtil.logd("ads bn destroy banner and reshow");
            hub.destroyBanner();
            showBanner(memPlacementBn, bnPos, bnOrien, false, bnWidth, bnDxCenter);
        }
    }

    private static void LogBanner(string placement, string text) => SdkUtil.logd($"ads bn {placement} {text}");

    private void BeginWalk()
    {
        // Both lists are empty, so they are filled now. If they stay empty, the first step fails
        // and the walk is given up at once.
        if (Circle.Count + Fallback.Count == 0)
        {
            hub.initListBN();
        }

        Walk.BeginLoad(Circle, Fallback);
        isWaitShowBanner = !hub.IsReady;
        if (isWaitShowBanner)
        {
            SdkUtil.logd("ads bn helper wait show banner");
            return;
        }

        isBannerLoading = true;
        showBNCircle(memPlacementBn, bnNmIsCl);
    }

    private void OnState(string placement, bool isCollapse, AD_State state)
    {
        LogBanner(placement, $"showBNCircle tmads show state={state}");
        // A failure while the banner is wanted keeps the flag up, since the next network is asked
        // straight away.
        if (state == AD_State.AD_LOAD_OK || (state == AD_State.AD_LOAD_FAIL && !isShowBanner))
        {
            isBannerLoading = false;
        }

        switch (state)
        {
            // Comes before the other cases: while the collapsible banner is in use, a normal one
            // that finishes loading is hidden again.
            case AD_State.AD_LOAD_OK when hub.Collapsible.bnIsCl:
                hub.hideBanner(0);
                break;
            case AD_State.AD_LOAD_OK when isShowBanner && isCollapse:
                hub.adsAdmobMy?.showNtCl(placement, (int)bnPos, bnWidth, bnDxCenter, null);
                break;
            case AD_State.AD_LOAD_FAIL when isShowBanner:
                showBNCircle(placement, isCollapse);
                break;
        }
    }

    /// <summary>
    /// isShowBanner stays true, so a later Retry can walk the lists afresh.
    /// </summary>
    private void GiveUpWalk(string placement)
    {
        isBannerLoading = false;
        LogBanner(placement, $"err showbanner listStepShowBNCircle.Count={Circle.Count}, re={Fallback.Count}");
        LogBanner(placement, $"err showbanner idxforerr1={Walk.idxShowCircle}, idxforerr2={Walk.Position}");
        LogBanner(placement, $"err showbanner stepbn=cir:{string.Join(',', NetworkLists.IdsOf(Circle))}"
            + $"#re:{string.Join(',', NetworkLists.IdsOf(Fallback))}");
        FIRhelper.logEvent("ErrShowBanner");
    }
}
