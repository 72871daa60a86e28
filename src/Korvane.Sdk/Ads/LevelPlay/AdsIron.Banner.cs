/*
 * Loads, shows and withdraws the single LevelPlay banner. showBanner records the wanted edge and
 * width, then displays a loaded banner or starts a load through BeginBannerLoad and tryLoadBanner.
 * The SDK answers in BannerAdLoadedEvent, which displays or hides the banner depending on isShow,
 * or in BannerAdLoadFailedEvent, which retries. A timer covers the SDK not answering at all:
 * GiveUpOnSilence destroys the banner and tries again. statusLoadBanner, posBnCurr and the
 * placement's flags are shared by these paths, so their order of updates matters.
 */
namespace Korvane.Sdk;

// LevelPlay has one banner. It shows as soon as it loads, and has to be loaded anew to change its edge.
public sealed partial class AdsIron
{
    private const float BannerWatchSeconds = 85f;
    private const float SecondsAfterWatch = 2f;
    private const float SecondsToBannerRetry = 1f;
    private const float SecondsToChangeEdge = 0.25f;
    private const float AdaptiveHeight = 60;
    private const float StandardHeight = 50;

    /// <summary>1 while a load is watched; -1 once the SDK has answered any, after which none is.</summary>
    private int statusLoadBanner;

    /// <summary>The position of the banner that was asked for; -1 without one.</summary>
    private int posBnCurr = -1;

    public override void loadBanner(string placement, bool isCollapse, AdCallBack? cb)
    {
        // Null means that the placement is unknown and cb has its answer, or that JoinOrBeginLoad
        // wants no new load. Either way nothing may be started here.
        if (BeginBannerLoad(placement, cb) is { } adpl)
        {
            tryLoadBanner(adpl);
        }
    }

    public override void tryLoadBanner(AdPlacementBanner adpl)
    {
        // countLoad bounds the retries of both the silent and the failed path, which all come back
        // through this method.
        if (!isAdsInited || adpl.countLoad >= toTryLoad)
        {
            FailBannerLoad(adpl);
            return;
        }

        adpl.isRealShow = false;
        adpl.isLoading = true;
        adpl.isloaded = false;
        var isAtTop = adpl.posBanner == (int)AD_BANNER_POS.TOP;
        Agent.loadBanner(BannerSize(), isAtTop ? IronSourceBannerPosition.TOP : IronSourceBannerPosition.BOTTOM);
        // Moves only from 0 to 1. Once an event has set -1 it stays there, and GiveUpOnSilence
        // then does nothing for later loads.
        statusLoadBanner = statusLoadBanner == 0 ? 1 : statusLoadBanner;
        CallAfter(BannerWatchSeconds, adpl.UnlessLoadedAnew(() => GiveUpOnSilence(adpl)));
    }

    public override bool showBanner(
        string placement, bool isCollapse, int pos, int width, AdCallBack? cb, float dxCenter, bool highP = false)
    {
        // True means that the banner was already loaded and is displayed now. False covers an
        // unknown placement as well as a load under way, after which BannerAdLoadedEvent displays
        // the banner because isShow is set. cb is used only for the load.
        if (getPlBanner(placement, 0) is not { } adpl)
        {
            return false;
        }

        // The first request has no edge to change, as posBnCurr is still -1.
        var changesEdge = posBnCurr != -1 && posBnCurr != pos;
        if (changesEdge)
        {
            // Must come before the fields below are set, because it withdraws the placements and
            // resets posBnCurr. The old banner can't move, so it is given up.
            destroyBanner();
        }

        adpl.posBanner = pos;
        adpl.isShow = true;
        // BannerSize reads the width when the load starts, so it has to be stored first.
        bnWidth = width;
        if (adpl.isloaded)
        {
            Display(adpl);
            advhelper.hideOtherBanner(adsType);
            return true;
        }

        posBnCurr = pos;
        if (!changesEdge)
        {
            loadBanner(placement, isCollapse, cb);
        }
        else if (BeginBannerLoad(placement, cb) is not null)
        {
            // The load waits a quarter of a second after the destroy. The flag is set already so
            // that the placement counts as loading during the wait.
            adpl.isLoading = true;
            CallAfter(SecondsToChangeEdge, () => tryLoadBanner(adpl));
        }

        return false;
    }

    public override void hideBanner()
    {
        // With forget false, a loaded banner can be shown again without a new load; destroyBanner
        // gives it up.
        WithdrawBanners(dicPLBanner, forget: false);
        Agent.hideBanner();
    }

    public override void destroyBanner()
    {
        WithdrawBanners(dicPLBanner, forget: true);
        posBnCurr = -1;
        Agent.destroyBanner();
    }

    private static void NoteBanner(string text) => SdkUtil.logd($"ads bn {PLBnDefault} iron {text}");

    private void ListenTo(IronSourceBannerEvents events)
    {
        events.onAdLoadedEvent += BannerAdLoadedEvent;
        events.onAdLoadFailedEvent += BannerAdLoadFailedEvent;
        events.onAdClickedEvent += _ => SDKManager.Instance.onClickAd();
        events.onAdScreenPresentedEvent += _ => HideOtherBannersIfChosen();
        events.onAdScreenDismissedEvent += _ => NoteBanner("BannerAdScreenDismissedEvent");
    }

    private AdPlacementBanner? BeginBannerLoad(string placement, AdCallBack? cb)
    {
        if (getPlBanner(placement, 0) is not { } adpl)
        {
            cb?.Invoke(AD_State.AD_LOAD_FAIL);
            return null;
        }

        return adpl.JoinOrBeginLoad(cb) ? adpl : null;
    }

    private void FailBannerLoad(AdPlacementBanner adpl)
    {
        NoteBanner(isAdsInited ? "tryLoadBanner over trycount" : "tryLoadBanner not init");
        adpl.isLoading = false;
        adpl.AnswerLoad(AD_State.AD_LOAD_FAIL);
        // Without an initialised SDK only the waiting callback hears of the failure; the ad helper
        // is told just when the tries have run out.
        if (isAdsInited)
        {
            advhelper.onBannerLoadFail(adsType);
        }
    }

    private IronSourceBannerSize BannerSize()
    {
        var size = IronSourceBannerSize.BANNER;
        // A width below -1 asks for an adaptive banner as wide as the device, and one above 9 is
        // taken as it is: -2 gives the screen width by 60, 320 gives 320 by 50. From -1 to 9 no
        // size is set here.
        if (bnWidth < -1)
        {
            size.Container = new ISContainerParams(Agent.getDeviceScreenWidth(), AdaptiveHeight);
            size.SetAdaptive(true, -1);
        }
        else if (bnWidth > 9)
        {
            size.Container = new ISContainerParams(bnWidth, StandardHeight);
        }

        return size;
    }

    private void Display(AdPlacementBanner adpl)
    {
        // Keeps repeated calls from displaying the banner twice. tryLoadBanner clears the flag, so
        // each new load is displayed afresh.
        if (!adpl.isRealShow)
        {
            adpl.isRealShow = true;
            advhelper.hideOtherBanner(NetworkId.LevelPlay);
            Agent.displayBanner();
        }
    }

    private void GiveUpOnSilence(AdPlacementBanner adpl)
    {
        if (statusLoadBanner != 1)
        {
            return;
        }

        // Back to 0, so that the next try is watched again.
        statusLoadBanner = 0;
        Agent.destroyBanner();
        adpl.isLoading = adpl.isloaded = false;
        CallAfter(SecondsAfterWatch, adpl.UnlessLoadedAnew(() =>
        {
            // A silent try counts like a failed one. With toTryLoad at 2 and countLoad from 0,
            // silence ends the tries after 2 × (85 + 2) = 174 seconds, when tryLoadBanner answers
            // AD_LOAD_FAIL.
            adpl.countLoad++;
            tryLoadBanner(adpl);
        }));
    }

    private void BannerAdLoadedEvent(IronSourceAdInfo adInfo)
    {
        statusLoadBanner = -1;
        if (!dicPLBanner.TryGetValue(PLBnDefault, out var adpl))
        {
            NoteBanner("BannerAdLoadedEvent not pl");
            return;
        }

        adpl.MarkLoaded();
        if (adpl.isShow)
        {
            if (advhelper.isShowBanner)
            {
                Display(adpl);
            }

            HideOtherBannersIfChosen();
        }
        else
        {
            adpl.isRealShow = false;
            // The SDK puts a banner on screen as soon as it loads, so one that was withdrawn in
            // the meantime has to be hidden actively. It stays loaded for the next showBanner.
            Agent.hideBanner();
        }

        adpl.AnswerLoad(AD_State.AD_LOAD_OK);
        advhelper.onBannerLoadOk(adsType);
    }

    private void BannerAdLoadFailedEvent(IronSourceError ironSourceError)
    {
        NoteBanner("BannerAdLoadFailedEvent=" + ironSourceError.Description);
        statusLoadBanner = -1;
        // A failure that arrives after GiveUpOnSilence finds isLoading false and is ignored, as a
        // retry is already scheduled there.
        if (dicPLBanner.GetValueOrDefault(PLBnDefault) is { isLoading: true } adpl)
        {
            adpl.isLoading = adpl.isloaded = false;
            adpl.RetryAfter(SecondsToBannerRetry, () => tryLoadBanner(adpl));
        }
    }
}
