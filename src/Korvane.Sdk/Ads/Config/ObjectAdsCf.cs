namespace Korvane.Sdk;

/// <summary>
/// The advert configuration. Remote values are written into it, and it is stored so that the next run starts from them.
/// </summary>
public sealed partial class ObjectAdsCf(string code = "default")
{
    /// <summary>The region whose values these are.</summary>
    public string countrycode = code;

    /// <summary>Milliseconds from the install to the first interstitial.</summary>
    public int fullTimeStart;

    // App-open adverts.

    /// <summary>How a resumed app shows its advert.</summary>
    public int OpenAdShowtype = 4;

    /// <summary>The first session with app-open adverts; -1 for never.</summary>
    public int OpenAdShowat;
    public int OpenAdIsShowFirstOpen;
    public int OpenAdDelTimeOpen;
    public int OpenadLvshow;
    public int OpenAdTimeWaitShowFirst;
    public int typeMyopenAd;

    // Banners; times are in seconds, and -1 switches a reload off.

    /// <summary>The lowest API level that shows banners.</summary>
    public int verShowBanner;
    public string stepShowBanner = "";
    public int timeReloadBanner;
    public int timeChangeCl2Banner;
    public int timeAutoReloadBanner;
    public int timeAutoReloadBannerCl;
    public int typeAutoReloadBannerCl;
    public string clIntervalnumover = "";

    // Interstitials; times are in milliseconds.
    public int fullTotalOfday;
    public int fullLevelStart;
    public int fullSessionStart;
    public int fullDeltatime;

    /// <summary>The spacing of image adverts, which may stand in while an interstitial is not yet due.</summary>
    public int fullImgDeltatime;

    /// <summary>1 allows interstitials in mid-play.</summary>
    public int fullShowPlaying;

    /// <summary>One show for this many requests, where no interval entry applies.</summary>
    public int fullDefaultNumover = 2;
    public string fullIntervalnumover = "";
    public string fullStepLevel = "";
    public string stepShowFull = "";
    public string excluseFullrunning = "";
    public int typeLoadStart = 1;
    public int isLoadMaxLow;

    /// <summary>
    /// When the second interstitial comes: 1 to 3 with, and 4 to 6 after, interstitials, rewarded adverts or both.
    /// </summary>
    public int full2TypeShow;
    public int full2LevelStart;

    /// <summary>Interstitials since the install before the second one starts.</summary>
    public int full2CountFull;
    public int full2Starttime;
    public int full2Sessiontime;
    public int full2Deltatime;
    public int full2Numover = 2;
    public string full2StepShow = "";

    // Rewarded adverts.
    public int giftTotalOfday;
    public int giftDeltatime;
    public string stepShowGift = "";

    // Placements and their ad-unit ids.
    public string adCfPlacementOpen = "";
    public string adCfPlacementBanner = "";
    public string adCfPlacementCollapse = "";
    public string adCfPlacementRect = "";
    public string adCfPlacementNative = "";
    public string adCfPlacementNtFull = "";
    public string adCfPlacementFull = "";
    public string adCfPlacementGift = "";
    public string mytargetStepFloorECPMBanner = "";
    public string mytargetStepFloorECPMFull = "";
    public string mytargetStepFloorECPMGift = "";
    public string yandexStepFloorECPMBanner = "";
    public string yandexStepFloorECPMFull = "";
    public string yandexStepFloorECPMGift = "";

    // Switches.

    /// <summary>Bit 1 allows banners, 2 interstitials and 4 rewarded adverts.</summary>
    public int maskAdsStatus = 15;

    /// <summary>0 measures the special conditions in sessions, anything else in play time.</summary>
    public int specialType;
    public string specialData = "";
}
