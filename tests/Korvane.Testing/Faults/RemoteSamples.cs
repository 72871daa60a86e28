/*
 * Builds one JSON object whose members are remote keys and whose values show the form each key's
 * content takes. Create parses the text anew at each call, so callers get separate trees and may
 * change theirs without affecting the next. The values differ in shape: most are records, some are
 * lists of records, and LvShowRate is a plain string. Several lists are packed into strings with
 * their own separators, such as "unit-1;unit-2" or "0,99;cir:3#re:0", so JSON parsing alone
 * doesn't take them apart.
 */
using System.Text.Json.Nodes;

namespace Korvane.Testing;

/// <summary>A sound value, with every member, of each remote key that holds more than one number.</summary>
public static class RemoteSamples
{
    /// <summary>
    /// The text is checked only when this runs: a stray comma compiles but makes Parse throw. Parse
    /// gives null only for a bare JSON null, which the outer braces rule out, so the "!" holds and
    /// AsObject succeeds. Keep each value's JSON type when editing: fullExcluseRun is the string
    /// "10", while its neighbour fullDeltatime is the number 1. The member
    /// "full_close_window,full_close_setting" is a single name with a comma in it, not two. A node
    /// belongs to one parent, so a value must be cloned or removed here before it can be put into
    /// another tree.
    /// </summary>
    public static JsonObject Create() => JsonNode.Parse("""
        {
          "ads_region_android": { "default": {
            "maskAdsStatus": 15, "bnReload": 15, "bnChangeCl": 15, "bnAutoReload": 20, "bnclAutoReload": 20,
            "bnclTypeAutoReload": 1, "fullTotalOfday": 200, "fullLevelStart": 1, "fullSessionStart": 1, "fullTimeStart": 0,
            "defaultFullNumover": 1, "fullShowPlaying": 1, "fullExcluseRun": "10", "fullDeltatime": 1, "fullImgDeltatime": 1,
            "loadMaxLow": 1, "giftTotalOfday": 200, "giftDeltatime": 1, "Sdk_version_show_banner": 0,
            "interval_showfull": "0,99,1", "steplevel_showfull": "0,99;cir:3#re:0", "step_show_banner": "cir:3#re:0",
            "interval_showcl": "0,99,1", "step_show_native": "0,10", "step_show_full": "cir:3#re:0,10",
            "step_show_gift": "cir:3#re:0",
            "special_con": { "type": 1, "data": [{ "start": 0, "end": 99, "delta": 1, "full": "cir:3", "gift": "cir:3" }] },
            "cf_open_ad_typen": 4, "cf_open_ad_showat": 1, "cf_open_ad_show_firstopen": 1, "cf_open_ad_deltime": 30,
            "cf_open_ad_level_show": 1, "cf_open_ad_wait_first": 5, "cf_open_newlogic": 1, "cf_type_myopenad": 0,
            "cf_lv_ktro": 1, "cf_logic_iron": 1, "is_log_admob_va2af": 1, "is_log_admob_va2af_me": 1, "ad_va_divide": 1000 } },
          "ads_region2_android": { "default": {
            "full2LevelStartn": 1, "full2StartTime": 0, "full2SessionTime": 0, "full2CountFull": 0, "full2Deltatime": 30,
            "full2TypeShow": 3, "full2Numover": 1, "full2Step": "cir:20#re:60,61,21,10", "cf_ntfull_click": "1,2,3,4,5" } },
          "admob_defaultid_android": {
            "admob": { "cf_banner": "unit", "cf_open": "unit", "cf_full_img": "unit", "cf_full": "unit", "cf_gift": "unit" },
            "applovin": { "cf_banner": "unit", "cf_open": "unit", "cf_full": "unit", "cf_gift": "unit" },
            "iron": { "cf_banner": "unit", "cf_open": "unit", "cf_full": "unit", "cf_gift": "unit" } },
          "cf_ids_placement": {
            "cf_openad": { "openad_default": { "idx_high_priority": 0, "list": "unit-1;unit-2" } },
            "cf_banner": { "bn_default": { "idx_high_priority": 0, "list": "unit-1;unit-2" } },
            "cf_banner_collapse": { "cl_default": { "idx_high_priority": 0, "list": "unit-1;unit-2" } },
            "cf_banner_rect": { "rect_default": { "idx_high_priority": 0, "list": "unit-1;unit-2" } },
            "cf_native": { "nt_default": { "idx_high_priority": 0, "list": "unit-1;unit-2" } },
            "cf_nativefull": { "full_default": { "idx_high_priority": 0, "list": "unit-1;unit-2" } },
            "cf_full": { "full_default": { "idx_high_priority": 0, "list": "unit-1;unit-2" } },
            "cf_gift": { "gift_default": { "idx_high_priority": 0, "list": "unit-1;unit-2" } },
            "cf_full_img": { "full_default": { "idx_high_priority": 0, "list": "unit-1;unit-2" } },
            "cf_immersive": { "board": { "list": "unit-1;unit-2" } } },
          "mytarget_ad_placement": { "default": { "cf_banner": "11;12", "cf_full": "21;22", "cf_gift": "31;32" } },
          "yandex_ad_placement": { "default": { "cf_banner": "11;12", "cf_full": "21;22", "cf_gift": "31;32" } },
          "cf_game_promo_android": { "ver": 1, "games": [{
            "pkg": "example.kites", "name": "Kites", "appid": "1", "icon": "kites.png", "link": "kites", "des": "Fly them",
            "ad_h": "wide.png", "ad_v": "tall.png" }] },
          "cf_game_update_android": {
            "status": 0, "version": 19, "day": 0, "gameid": "example.shop", "title": "New", "des": "More", "link": "shop" },
          "cf_more_game_android": { "id": 1, "btMore": "more.png", "games": [{
            "name": "Kites", "icon": "kites.png", "gameId": "1", "playAbleAds": "kites", "linkStore": "kites", "isStatic": 1 }] },
          "cf_ads_placement": { "full_close_window,full_close_setting": {
            "flag": 2, "lv": 0, "num": 100, "del_time": 5, "over": 1, "apply_interval": 1, "type_ad": 0 } },
          "adcanvas_df_v1_android": { "6x5": [{ "img": "poster.png", "link": "poster-page" }] },
          "LvShowRate": "3,10",
          "cf_time_delay_ads": { "TimeDelayCloseComputer": 5, "TimeDelayCloseSetPrice": 5, "TimeDelayCloseCheckout": 5 },
          "cf_spawn_customer": [{ "SpawnTimeRange": { "x": 4, "y": 9 }, "PlayerLevelRange": { "x": 1, "y": 99 } }],
          "cf_cashier": [
            { "HiringCost": 0, "DailyWage": 0, "RequiredStoreLevel": 1, "CheckoutGoalToUnlock": 0 },
            { "HiringCost": 90, "DailyWage": 40, "RequiredStoreLevel": 2, "CheckoutGoalToUnlock": 10 }],
          "cf_time_shipping": { "TimeLimit": 3, "Percent": -48 },
          "cf_time_box_ads": { "TimeDelayShowBox": 2, "TimeDelayHideBox": 2 }
        }
        """)!.AsObject();
}
