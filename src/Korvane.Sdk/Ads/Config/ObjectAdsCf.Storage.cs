/*
 * Moves the advert configuration between its fields and Preferences. The tables, from KeepGeneral
 * to KeepRewarded, serve both directions: Keep takes a field by reference and fills or writes it
 * as Way says, so its key cannot differ between the two. A load ends by parsing the texts into
 * lists, and a save first turns the interval lists back into text. saveAllConfig covers all the
 * tables, and the three narrower saves cover one each.
 */
namespace Korvane.Sdk;

// Each value is listed once, with its key and default, for loading and saving alike.
public sealed partial class ObjectAdsCf
{
    public const string BannerApiLevelKey = "android_build_ver_show_bn";

    /// <summary>
    /// Holds whole seconds, whereas fullTimeStart is in milliseconds, so it is converted by hand
    /// and not listed in a table: 90500 is stored as 90 and loads as 90000.
    /// </summary>
    private const string FullTimeStartKey = "cf_fullTimeStart";

    private enum Way
    {
        Load,
        Save,
    }

    /// <summary>
    /// Set countrycode before this call: parsing may reorder the networks by region, and the code
    /// is not among the loaded values.
    /// </summary>
    public void loadFromPlayerPrefs()
    {
        KeepGeneral(Way.Load);
        KeepPlacements(Way.Load);
        KeepBanners(Way.Load);
        KeepInterstitials(Way.Load);
        KeepRewarded(Way.Load);
        fullTimeStart = Preferences.GetInt(FullTimeStartKey) * 1000;
        // Comes last because it reads the texts that the calls above have just loaded.
        ParseLoadedLists();
    }

    public void saveAllConfig()
    {
        KeepGeneral(Way.Save);
        KeepPlacements(Way.Save);
        // Banners and interstitials go through their public saves, not straight to the tables,
        // because their interval texts must be rebuilt first.
        saveBNConfig();
        saveFullConfig();
        saveGiftConfig();
    }

    public void saveBNConfig()
    {
        // The list, not the text, decides what is stored: a text that was set but not parsed is
        // overwritten here, and entries that the parser refused disappear.
        clIntervalnumover = listIntervaltoString(clListIntervalShow);
        KeepBanners(Way.Save);
    }

    public void saveFullConfig()
    {
        fullIntervalnumover = listIntervaltoString(fullListIntervalShow);
        Preferences.SetInt(FullTimeStartKey, fullTimeStart / 1000);
        KeepInterstitials(Way.Save);
    }

    public void saveGiftConfig() => KeepRewarded(Way.Save);

    /// <summary>
    /// The fallback matters only when loading. It replaces the field's initial value if the key is
    /// missing, and is not itself written.
    /// </summary>
    private static void Keep(ref int value, string key, int fallback, Way way)
    {
        if (way == Way.Load)
        {
            value = Preferences.GetInt(key, fallback);
        }
        else
        {
            Preferences.SetInt(key, value);
        }
    }

    private static void Keep(ref string value, string key, string fallback, Way way)
    {
        if (way == Way.Load)
        {
            value = Preferences.GetString(key, fallback);
        }
        else
        {
            Preferences.SetString(key, value);
        }
    }

    private void KeepGeneral(Way way)
    {
        Keep(ref maskAdsStatus, "cf_mask_ads_status", 15, way);
        Keep(ref specialType, "cf_special_type", 0, way);
        Keep(ref specialData, "cf_special_data", "", way);
        Keep(ref OpenAdShowtype, AdvertKeys.AppOpenMode, 4, way);
        Keep(ref OpenAdShowat, AdvertKeys.AppOpenFirstSession, 1, way);
        Keep(ref OpenAdIsShowFirstOpen, AdvertKeys.AppOpenAtFirstOpen, 1, way);
        Keep(ref OpenAdDelTimeOpen, "cf_open_ad_deltime", 30, way);
        Keep(ref OpenadLvshow, AdvertKeys.AppOpenFirstLevel, 1, way);
        Keep(ref OpenAdTimeWaitShowFirst, "cf_open_ad_wait_first", 60, way);
        Keep(ref typeMyopenAd, "cf_type_myopenad", 0, way);
    }

    /// <summary>
    /// The narrower saves leave this table out, so a changed placement or floor list is stored by
    /// saveAllConfig alone.
    /// </summary>
    private void KeepPlacements(Way way)
    {
        Keep(ref adCfPlacementOpen, "cf_placement_openad", AdIdsConfig.AdmobPlOpenAd, way);
        Keep(ref adCfPlacementBanner, "cf_placement_banner", AdIdsConfig.AdmobPlBanner, way);
        Keep(ref adCfPlacementCollapse, "cf_placement_collapse", AdIdsConfig.AdmobPlCl, way);
        Keep(ref adCfPlacementRect, "cf_placement_rect", AdIdsConfig.AdmobPlRect, way);
        Keep(ref adCfPlacementNative, "cf_placement_native", AdIdsConfig.AdmobPlNative, way);
        Keep(ref adCfPlacementNtFull, "cf_placement_ntfull", AdIdsConfig.AdmobPlNtFull, way);
        Keep(ref adCfPlacementFull, "cf_placement_full", AdIdsConfig.AdmobPlFullAll, way);
        Keep(ref adCfPlacementGift, "cf_placement_gift", AdIdsConfig.AdmobPlGift, way);
        Keep(ref mytargetStepFloorECPMBanner, "mytarget_banner_floor_ecpm", AdIdsConfig.TargetBnFloor, way);
        Keep(ref mytargetStepFloorECPMFull, "mytarget_full_floor_ecpm", AdIdsConfig.TargetFullFloor, way);
        Keep(ref mytargetStepFloorECPMGift, "mytarget_gift_floor_ecpm", AdIdsConfig.TargetGiftFloor, way);
        Keep(ref yandexStepFloorECPMBanner, "yandex_banner_floor_ecpm", AdIdsConfig.YandexBnFloor, way);
        Keep(ref yandexStepFloorECPMFull, "yandex_full_floor_ecpm", AdIdsConfig.YandexFullFloor, way);
        Keep(ref yandexStepFloorECPMGift, "yandex_gift_floor_ecpm", AdIdsConfig.YandexGiftFloor, way);
    }

    private void KeepBanners(Way way)
    {
        Keep(ref verShowBanner, BannerApiLevelKey, 0, way);
        // The text is stored as it stands in the field; the regional swap reaches only the lists
        // and is worked out again at each load.
        Keep(ref stepShowBanner, "cf_step_banner", AppConfig.defaultStepBanner, way);
        Keep(ref timeReloadBanner, "cf_time_reload_banner", 15, way);
        Keep(ref timeChangeCl2Banner, "cf_time_change_banner", 15, way);
        Keep(ref timeAutoReloadBanner, "cf_time_autoreload_banner", -1, way);
        Keep(ref timeAutoReloadBannerCl, "cf_time_autoreload_bannercl", -1, way);
        Keep(ref typeAutoReloadBannerCl, "cf_type_autoreload_bannercl", 0, way);
        Keep(ref clIntervalnumover, "cf_clNumover", "", way);
    }

    private void KeepInterstitials(Way way)
    {
        Keep(ref fullTotalOfday, "cf_fullTotalOfday", 200, way);
        Keep(ref fullLevelStart, "cf_fullLevelStart", 1, way);
        Keep(ref fullSessionStart, "cf_fullSessionStart", 1, way);
        // With nothing stored, interstitials are 30 seconds apart, and image adverts 90.
        Keep(ref fullDeltatime, "cf_fullDeltatime", 30000, way);
        Keep(ref fullImgDeltatime, "cf_fullImgDeltatime", 90000, way);
        Keep(ref fullShowPlaying, "cf_fullShowPlaying", 0, way);
        // With nothing stored, a load turns this field's initial 2 into 1; full2Numover below
        // changes in the same way.
        Keep(ref fullDefaultNumover, "cf_fulldefaultnumover", 1, way);
        Keep(ref fullIntervalnumover, "cf_fullNumover", "", way);
        // Unlike the interval text above, this one is not rebuilt from its list, so a new text
        // must be set in the field as well as parsed.
        Keep(ref fullStepLevel, "cf_fullsteplevel", "", way);
        Keep(ref stepShowFull, "cf_step_full", AppConfig.defaultStepFull, way);
        Keep(ref excluseFullrunning, "cf_full_excluse_run", AppConfig.defaultExcluseFull, way);
        Keep(ref typeLoadStart, "cf_type_full_start", 1, way);
        Keep(ref isLoadMaxLow, "cf_load_maxlow", 0, way);
        Keep(ref full2TypeShow, "cf_full2TypeShow", 3, way);
        Keep(ref full2LevelStart, "cf_full2LevelStart", 1, way);
        Keep(ref full2CountFull, "cf_full2CountFull", 0, way);
        Keep(ref full2Starttime, "cf_full2Starttime", 0, way);
        Keep(ref full2Sessiontime, "cf_full2Sessiontime", 0, way);
        Keep(ref full2Deltatime, "cf_full2Deltatime", 30000, way);
        Keep(ref full2Numover, "cf_full2numover", 1, way);
        // The default parses to 20 in the circle and 60, 61, 21 and 10 as fallbacks.
        // parSerStepFull2 has no built-in step to turn to, so a stored text that names neither
        // list leaves both as they were.
        Keep(ref full2StepShow, "cf_full2StepShow", "cir:20#re:60,61,21,10", way);
    }

    /// <summary>
    /// No text here is rebuilt from a list, so saveGiftConfig can call this directly.
    /// </summary>
    private void KeepRewarded(Way way)
    {
        Keep(ref giftTotalOfday, "cf_giftTotalOfday", 200, way);
        Keep(ref giftDeltatime, "cf_giftDeltatime", 5000, way);
        Keep(ref stepShowGift, "cf_step_gift", AppConfig.defaultStepGift, way);
    }
}
