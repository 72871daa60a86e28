namespace Korvane.Sdk;

// The front of the full-screen formats: interstitials, the second interstitial and rewarded adverts.
public sealed partial class AdsHelper
{
    // What showGift answers.
    public const int GiftStarted = 0;
    public const int GiftNotDue = -1;
    public const int GiftNotLoaded = -2;
    public const int GiftScreenBusy = -3;
    public const int GiftSwitchedOff = -4;

    /// <summary>A full-screen cover with one child, which the hub only ever hides.</summary>
    public SceneObject? bgFullGift;

    /// <summary>Milestones are reported above this many advert points.</summary>
    public int LowPoint4LogVipAds = 15;
    public int StepPoint4LogVipAds = 5;

    /// <summary>Raised with 1 when an interstitial starts, and with 2 when a rewarded advert does.</summary>
    public static event Action<int>? CBShowFullGift;

    /// <summary>Interstitials and rewarded adverts since the install.</summary>
    public static int countTotalShowAds => AdvertMilestones.TotalShown;

    public int count4AdShowing { get => FullScreen.count4AdShowing; set => FullScreen.count4AdShowing = value; }

    public bool isShowFulled { get => Interstitials.isShowFulled; set => Interstitials.isShowFulled = value; }

    public int levelCurr4Full { get => Interstitials.levelCurr4Full; set => Interstitials.levelCurr4Full = value; }

    public int level4ApplovinFull { get => Interstitials.level4ApplovinFull; set => Interstitials.level4ApplovinFull = value; }

    public int levelCurr4Gift { get => Rewarded.levelCurr4Gift; set => Rewarded.levelCurr4Gift = value; }

    public int level4ApplovinGift { get => Rewarded.level4ApplovinGift; set => Rewarded.level4ApplovinGift = value; }

    /// <summary>0 when the last native second interstitial came from AdMob, 1 from MAX.</summary>
    public int typeNtFull2 => Second.typeNtFull2;

    // The watch for an advert lost in the background: 1 is armed, 2 has gone to the background.
    public int statuschekAdsFullErr { get => Watchdog.statuschekAdsFullErr; set => Watchdog.statuschekAdsFullErr = value; }

    public int statuschekAdsGiftErr { get => Watchdog.statuschekAdsGiftErr; set => Watchdog.statuschekAdsGiftErr = value; }

    /// <summary>Whether two names belong to one network, which can't show two adverts at once.</summary>
    public static bool checkAdShowIsSame(string? namefg1, string? fullgiftadnet) =>
        NetworkFamily.AreSame(namefg1, fullgiftadnet);

    public static void logCountTotal() => AdvertMilestones.CountTotal();

    /// <summary>Whether an interstitial started. A refused call gets no callback.</summary>
    /// <param name="typeShowImg">Not heeded: the placement's rule decides the image type.</param>
    public bool showFull(
        string placement, int level, int typeShowImg, int typeShowOnPlaying, bool isShowLoad, bool ischecknumover,
        AdCallBack? cb, bool isCheckDeltaTime, bool isAllowShow2) => Interstitials.showFull(
        placement, level, typeShowOnPlaying, isShowLoad, ischecknumover, cb, isCheckDeltaTime, isAllowShow2);

    public ShowCheck checkShowFull(string placement, bool isSplash, int level, bool isCheckDeltaTime) =>
        Pacing.checkShowFull(placement, isSplash, level, isCheckDeltaTime);

    /// <summary>Whether a request made now would show an advert.</summary>
    public bool checkFullWillShow(string placement, bool isSplash, int level, bool isShowOnPlaying, bool ischecknumover) =>
        Pacing.checkFullWillShow(placement, isSplash, level, isShowOnPlaying, ischecknumover);

    /// <summary>The network behind the advert that a show would pick; empty for a native one, or none.</summary>
    public string fullWillShow(string placement, StepLevelShowfull? slvf) => Interstitials.fullWillShow(placement, slvf);

    /// <param name="typeImg">
    /// Above 0, only image adverts are loaded: bit 1 the full-screen native, bit 2 the low-floor one.
    /// </param>
    public void loadFull4ThisTurn(
        string placement, bool isSplash, int level, int typeImg, bool ischecknumover, AdCallBack? cb) =>
        Interstitials.loadFull4ThisTurn(placement, isSplash, level, typeImg, ischecknumover, cb);

    /// <summary>Asks the next network of the walk, and goes on to the one after it if that fails.</summary>
    public void loadFullCircle(string placement, bool isSplash, int lv) => Interstitials.loadFullCircle(placement, isSplash, lv);

    /// <param name="isOpenAds">Not heeded.</param>
    /// <param name="isAll">Count the fallback networks too.</param>
    public bool isFull4Show(string placement, bool isOpenAds, bool isAll) => Interstitials.isFull4Show(placement, isAll);

    /// <param name="incluseImg">Count the low-floor interstitial too.</param>
    public bool hasFullLoaded(string placement, bool incluseImg) => Interstitials.hasFullLoaded(placement, incluseImg);

    public void setTimeShowFull() => Pacing.setTimeShowFull();

    public ShowCheck checkShowFull2(string placement, int level, bool is4Load) =>
        Second.checkShowFull2(placement, level, is4Load);

    /// <summary>The network behind the second interstitial that would show; empty for a native one, or none.</summary>
    public string full2WillShow(string placement, int lv) => Second.full2WillShow(placement, lv);

    public bool isFull24Show(string placement) => Second.isFull24Show(placement);

    public void loadFull2(string placement, int level, AdCallBack? cb) => Second.loadFull2(placement, level, cb);

    public void loadFull2Circle(string placement, AdCallBack? cb) => Second.loadFull2Circle(placement, cb);

    /// <summary>0 when a rewarded advert started. A refused call gets a negative code and no callback.</summary>
    public int showGift(
        string placement, int lv, AdCallBack? cb, bool isAllowShow2 = true, bool isautoClosentfullwhenClick = true) =>
        Rewarded.showGift(placement, lv, cb, isAllowShow2, isautoClosentfullwhenClick);

    public ShowCheck checkShowGift() => Rewarded.checkShowGift();

    /// <summary>The network behind the advert that a show would pick; empty for none.</summary>
    public string giftWillShow(string placement) => Rewarded.giftWillShow(placement);

    /// <param name="isAll">Count the fallback networks too.</param>
    public bool isGift4Show(string placement, bool isAll) => Rewarded.isGift4Show(placement, isAll);

    /// <summary>A load that is refused leaves its callback unanswered.</summary>
    public void loadGift4ThisTurn(string placement, int lv, AdCallBack? cb) => Rewarded.loadGift4ThisTurn(placement, lv, cb);

    /// <summary>Asks the next network of the walk, and goes on to the one after it if that fails.</summary>
    public void loadGiftCircle(string placement, int lv) => Rewarded.loadGiftCircle(placement, lv);

    public void setIsAdsShowing(bool isshow) => FullScreen.SetShowing(isshow);

    public void showTransFullGift() => FullScreen.ShowCover();

    /// <summary>Restarts the spacing clocks at an advert's end, so that the spacing counts from its close.</summary>
    /// <param name="isCallCb">Also abandon the show, and tell its caller that it failed.</param>
    public void onclickCloseFullGift(bool isCallCb, bool isFull, bool isFull2, bool isSetTimeFull, bool isfullImgrebytime) =>
        FullScreen.OnClose(isCallCb, isFull, isFull2, isSetTimeFull, isfullImgrebytime);

    public void waitCheckCbFullErr() => Watchdog.waitCheckCbFullErr();

    public void waitCheckCbGiftErr() => Watchdog.waitCheckCbGiftErr();

    public void waitStatusAdsShowErr() => Watchdog.ReportWatchedShows(watchState: 1);

    public void waitStatusAdsCloseErr() => Watchdog.ReportWatchedShows(watchState: 2);

    public void checkLogVipAds() => AdvertMilestones.CheckPoints(LowPoint4LogVipAds, StepPoint4LogVipAds);

    internal static void RaiseShowFullGift(int kind) => CBShowFullGift?.Invoke(kind);
}
