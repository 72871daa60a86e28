/*
 * Carries the advert settings as plain public fields, which other code reads and writes directly
 * with no check on range or format. A new instance is usable at once: its texts are empty and its
 * numbers are zero until something assigns them. The parser methods accept their arguments and
 * return without touching a field, so a step or interval text reaches an instance only when it is
 * assigned to the matching field.
 */
namespace Korvane.Sdk;

// TODO(ads): only what the remote parser writes is declared.
/// <summary>The advert configuration.</summary>
public sealed class ObjectAdsCf
{
    /// <summary>
    /// Texts start empty instead of null, so a reader can take their length or split them before
    /// any configuration has arrived.
    /// </summary>
    public string mytargetStepFloorECPMBanner = "";
    public string mytargetStepFloorECPMFull = "";
    public string mytargetStepFloorECPMGift = "";
    public string yandexStepFloorECPMBanner = "";
    public string yandexStepFloorECPMFull = "";
    public string yandexStepFloorECPMGift = "";
    public string countrycode = "";
    /// <summary>
    /// Numbers start at 0, so a reader can't tell a setting that was never assigned from one that
    /// was set to 0.
    /// </summary>
    public int maskAdsStatus;
    public int timeReloadBanner;
    public int timeChangeCl2Banner;
    public int timeAutoReloadBanner;
    public int timeAutoReloadBannerCl;
    public int typeAutoReloadBannerCl;
    public int fullTotalOfday;
    public int fullLevelStart;
    public int fullSessionStart;
    public int fullTimeStart;
    public int fullDefaultNumover;
    public int fullShowPlaying;
    public string excluseFullrunning = "";
    public int fullDeltatime;
    public int fullImgDeltatime;
    public int isLoadMaxLow;
    public int giftTotalOfday;
    public int giftDeltatime;
    public int verShowBanner;
    public string fullIntervalnumover = "";
    public string fullStepLevel = "";
    public string stepShowBanner = "";
    public string clIntervalnumover = "";
    public string stepShowFull = "";
    public string stepShowGift = "";
    public int OpenAdShowtype;
    public int OpenAdShowat;
    public int OpenAdIsShowFirstOpen;
    public int OpenAdDelTimeOpen;
    public int OpenadLvshow;
    public int OpenAdTimeWaitShowFirst;
    public int typeMyopenAd;
    public int full2LevelStart;
    public int full2Starttime;
    public int full2Sessiontime;
    public int full2CountFull;
    public int full2Deltatime;
    public int full2TypeShow;
    public int full2Numover;
    public string full2StepShow = "";
    public string adCfPlacementOpen = "";
    public string adCfPlacementBanner = "";
    public string adCfPlacementCollapse = "";
    public string adCfPlacementRect = "";
    public string adCfPlacementNative = "";
    public string adCfPlacementNtFull = "";
    public string adCfPlacementFull = "";
    public string adCfPlacementGift = "";

    /// <summary>
    /// Nothing is taken from the argument here or in the parsers below, so calling them in any
    /// order, or repeatedly, leaves the instance unchanged.
    /// </summary>
    public void parSerExcluseFull(string step) { }

    public void parserFullStepLevelShow(string step) { }

    public void parSerStepBN(string step) { }

    public void parSerStepNative(string step) { }

    public void parSerStepFull(string step) { }

    public void parSerStepFull2(string step) { }

    public void parSerStepGift(string step) { }

    public void parserIntervalnumoverShow(string data, bool isFull) { }

    public void parSerSpecial(JsonMap? dicdata) { }
}
