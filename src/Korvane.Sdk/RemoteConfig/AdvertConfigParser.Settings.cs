/*
 * Carries advert settings from a parsed JSON map into the live config, the adapters and the stored
 * preferences. ApplyGeneral takes one map through its groups, while ApplyRevenue and
 * ApplySecondInterstitial stand outside it and are given their maps separately. Most values only
 * change the config object; those also written to Preferences can be read back in a later run.
 * Step and interval texts are kept raw and parsed at once, so the text and its parsed form stay in
 * agreement.
 */
namespace Korvane.Sdk;

internal sealed partial class AdvertConfigParser
{
    /// <summary>
    /// Applied where the lambda's parameter is called seconds; the other times are copied in the
    /// unit they arrive in.
    /// </summary>
    private const int MillisecondsPerSecond = 1000;

    /// <summary>
    /// Each value goes both to the live field and to Preferences under the key it arrived by.
    /// Writing just one would make this run and the stored value disagree.
    /// </summary>
    private static void ApplyRevenue(JsonMap settings)
    {
        settings.WithInteger(FIRhelper.ReportAdmobKey, value =>
        {
            FIRhelper.isLogAdmobRevenueAppsFlyer = value;
            Preferences.SetInt(FIRhelper.ReportAdmobKey, value);
        });
        settings.WithInteger(FIRhelper.ReportMediatedAdmobKey, value =>
        {
            FIRhelper.isLogAdmobRevenueAppsFlyerinMe = value;
            Preferences.SetInt(FIRhelper.ReportMediatedAdmobKey, value);
        });
        settings.WithInteger(FIRhelper.AdmobDivisorKey, value =>
        {
            FIRhelper.AdmobRevenewDivide = value;
            Preferences.SetInt(FIRhelper.AdmobDivisorKey, value);
        });
    }

    private void ApplyGeneral(JsonMap settings)
    {
        settings.WithInteger("maskAdsStatus", value => config.maskAdsStatus = value);
        ApplyBannerTimes(settings);
        ApplyCapsAndSpacing(settings);
        ApplyWaterfalls(settings);
        ApplyAppOpen(settings);
        // Only stored: no live field is changed here, so readers must go to Preferences.
        settings.WithInteger("cf_lv_ktro", value => Preferences.SetInt("cf_lv_ktro", value));
        settings.WithInteger("cf_logic_iron", value =>
        {
            // The value counts only while ironSource is the mediation in use. With any other, a
            // received 2 becomes 0, and that 0 is stored too, replacing what an earlier run may
            // have left.
            ads.statusLogicIron = SDKManager.Instance.mediaType == MediaSourceType.ironsource_int ? value : 0;
            Preferences.SetInt(AdvertKeys.LevelPlayLogic, ads.statusLogicIron);
        });
    }

    /// <summary>
    /// None of these five is multiplied, unlike the interstitial spacings, so a banner time of 30
    /// stays 30 in the config.
    /// </summary>
    private void ApplyBannerTimes(JsonMap settings)
    {
        settings.WithInteger("bnReload", value => config.timeReloadBanner = value);
        settings.WithInteger("bnChangeCl", value => config.timeChangeCl2Banner = value);
        settings.WithInteger("bnAutoReload", value => config.timeAutoReloadBanner = value);
        settings.WithInteger("bnclAutoReload", value => config.timeAutoReloadBannerCl = value);
        settings.WithInteger("bnclTypeAutoReload", value => config.typeAutoReloadBannerCl = value);
    }

    private void ApplyCapsAndSpacing(JsonMap settings)
    {
        settings.WithInteger("fullTotalOfday", value => config.fullTotalOfday = value);
        settings.WithInteger("fullLevelStart", value => config.fullLevelStart = value);
        settings.WithInteger("fullSessionStart", value => config.fullSessionStart = value);
        // A received 30 is held as 30000, as are the other spacings below that multiply; code
        // comparing with them must use milliseconds.
        settings.WithInteger("fullTimeStart", seconds => config.fullTimeStart = seconds * MillisecondsPerSecond);
        settings.WithInteger("defaultFullNumover", value => config.fullDefaultNumover = value);
        settings.WithInteger("fullShowPlaying", value => config.fullShowPlaying = value);
        // The assignment yields the text it stores, so the parser gets exactly what the config
        // keeps. The same form is used for the waterfalls.
        settings.WithText("fullExcluseRun", text => config.parSerExcluseFull(config.excluseFullrunning = text));
        settings.WithInteger("fullDeltatime", seconds => config.fullDeltatime = seconds * MillisecondsPerSecond);
        settings.WithInteger("fullImgDeltatime", seconds => config.fullImgDeltatime = seconds * MillisecondsPerSecond);
        settings.WithInteger("loadMaxLow", value => config.isLoadMaxLow = value);
        settings.WithInteger("giftTotalOfday", value => config.giftTotalOfday = value);
        settings.WithInteger("giftDeltatime", seconds => config.giftDeltatime = seconds * MillisecondsPerSecond);
        settings.WithInteger("Sdk_version_show_banner", value => config.verShowBanner = value);
    }

    private void ApplyWaterfalls(JsonMap settings)
    {
        // One parser serves two interval lists: true goes with the full-screen text here, false
        // with the cl text further down. Exchanging the flags would parse each into the other's
        // place.
        settings.WithText("interval_showfull", text => config.parserIntervalnumoverShow(config.fullIntervalnumover = text, true));
        settings.WithText("steplevel_showfull", text => config.parserFullStepLevelShow(config.fullStepLevel = text));
        settings.WithText("step_show_banner", text => config.parSerStepBN(config.stepShowBanner = text));
        settings.WithText("interval_showcl", text => config.parserIntervalnumoverShow(config.clIntervalnumover = text, false));
        // The parser gets the text directly; unlike its neighbours, no raw copy is put in the
        // config here.
        settings.WithText("step_show_native", config.parSerStepNative);
        settings.WithText("step_show_full", text => config.parSerStepFull(config.stepShowFull = text));
        settings.WithText("step_show_gift", text => config.parSerStepGift(config.stepShowGift = text));
        // The key is tested first because a nested map is fetched here, so parSerSpecial is not
        // run when the settings lack one.
        if (settings.ContainsKey("special_con"))
        {
            config.parSerSpecial(settings.Map("special_con"));
        }
    }

    private void ApplyAppOpen(JsonMap settings)
    {
        settings.WithInteger("cf_open_ad_typen", value => config.OpenAdShowtype = value);
        settings.WithInteger("cf_open_ad_showat", value => config.OpenAdShowat = value);
        settings.WithInteger("cf_open_ad_show_firstopen", value => config.OpenAdIsShowFirstOpen = value);
        // Copied without the conversion to milliseconds that fullDeltatime gets, so the two can't
        // be compared directly.
        settings.WithInteger("cf_open_ad_deltime", value => config.OpenAdDelTimeOpen = value);
        settings.WithInteger("cf_open_ad_level_show", value => config.OpenadLvshow = value);
        settings.WithInteger("cf_open_ad_wait_first", value => config.OpenAdTimeWaitShowFirst = value);
        settings.WithInteger("cf_open_newlogic", value =>
        {
            // Set live and stored, so both the present run and a later reader of the key have it.
            ads.isNewlogFirtOpen = value;
            Preferences.SetInt(AdvertKeys.LowFloorFirstAtOpen, value);
        });
        settings.WithInteger("cf_type_myopenad", value => config.typeMyopenAd = value);
    }

    /// <summary>
    /// The start, session and spacing times are turned into milliseconds; the level, counts and
    /// show type are plain numbers.
    /// </summary>
    private void ApplySecondInterstitial(JsonMap settings)
    {
        settings.WithInteger("full2LevelStartn", value => config.full2LevelStart = value);
        settings.WithInteger("full2StartTime", seconds => config.full2Starttime = seconds * MillisecondsPerSecond);
        settings.WithInteger("full2SessionTime", seconds => config.full2Sessiontime = seconds * MillisecondsPerSecond);
        settings.WithInteger("full2CountFull", value => config.full2CountFull = value);
        settings.WithInteger("full2Deltatime", seconds => config.full2Deltatime = seconds * MillisecondsPerSecond);
        settings.WithInteger("full2TypeShow", value => config.full2TypeShow = value);
        settings.WithInteger("full2Numover", value => config.full2Numover = value);
        settings.WithText("full2Step", text => config.parSerStepFull2(config.full2StepShow = text));
        settings.WithText("cf_ntfull_click", text =>
        {
            // Stored first, then handed to both native adapters. An adapter that is absent or of
            // another type is skipped, and the stored text remains for later use.
            Preferences.SetString(AdvertKeys.NativeFullSettings, text);
            (ads.adsAdmobMy as AdsAdmobMy)?.setCfNtFull(text);
            (ads.adsApplovinMaxMy as AdsMaxMy)?.setCfNtFull(text);
        });
    }
}
