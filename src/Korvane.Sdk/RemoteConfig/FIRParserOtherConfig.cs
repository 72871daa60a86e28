using static Korvane.Sdk.ABTestConfigure;
using static Korvane.Sdk.RemoteValues;

namespace Korvane.Sdk;

/// <summary>Copies the game's switches from the remote values into <see cref="ABTestConfigure"/>.</summary>
public static class FIRParserOtherConfig
{
    public const string KEY_CONFIG_BG = "cf_bg";
    public const string KEY_CONFIG_TOGGLE_COIN_RECEIVE = "cf_toggle_coin_receive";

    public static int ReturnConfigValue(string str, int defaultValue) => Preferences.GetInt(str, defaultValue);

    /// <summary>The order matters: a bad value throws, and the switches after it keep their stored values.</summary>
    public static void parserInGameConfig()
    {
        WithText("cf_time_delay_ads", text => TimeDelayAds = text);
        WithInteger("cf_time_delay_level_up_common", value => TimeDelayLevelUpCommon = value);
        WithText("cf_spawn_customer", text =>
        {
            CFSpawnData = text;
            SDKManager.Instance.Store.ReloadCustomerSpawns();
        });
        WithText("cf_cashier", text =>
        {
            CFCashiersData = text;
            SDKManager.Instance.Store.ReloadCashiers();
        });
        WithSwitch("cf_is_set_price_default", on => IsSetPriceDefault = on);
        WithText("cf_time_shipping", text => CFTimeShipping = text);
        WithInteger("ab_interact_item_type", value => InteractItemType = value);
        WithSwitch("ab_is_rotate_camera_for_tut", on => IsRotateCameraForTut = on);
        WithInteger("cf_percent_exp", value => CFPercentEXP = value);
        WithInteger("ab_mission_tut_number", value => MissionTutNumber = value);
        WithSwitch("ab_is_enable_highlight_target", on => IsEnableHighlightTarget = on);
        WithInteger("cf_open_store_when_next_day", value => CFOpenStoreWhenNextDay = value);
        WithSwitch("cf_is_show_ads_canvas", on => CFIsShowAdsCanvas = on);
        WithSwitch("ab_is_enable_save_customer", on => IsEnableSaveCustomer = on);
        WithSwitch("ab_is_enable_limit_move_range", on => IsEnableLimitMoveRange = on);
        WithInteger("ab_first_box_spawn_number", value => FirstBoxSpawnPositionsNumber = value);
        WithSwitch("cf_touch_screen_action", on => CFTouchScreenAction = on);
        WithSwitch("cf_enable_open_close", on => IsEnableOpenClose = on);
        WithInteger("ab_mission_number", value => MissionNumber = value);
        WithInteger("ab_level_enable_hide_interaction", value => LevelEnableHideInteraction = value);
        WithInteger("cf_percent_bonus_price_product_default", value => CFPercentBonusPriceProductDefault = value);
        WithSwitch("cf_enable_hand_touch", on => IsEnableHandTouchTargetTut = on);
        WithInteger("cf_performance_tracker", value => PlayerPrefsUtil.CFPerformanceTracker = value);
        WithInteger("cf_resolution_rate", value => CFResolutionRate = value);
        WithInteger("ab_limit_active_customer", value => LimitActiveCustomer = value);
        WithSwitch("cf_enable_tut_product_buy", on => IsEnableTutProductBuy = on);
        WithText("cf_time_box_ads", text => CFTimeBoxAds = text);
        WithSwitch("cf_enable_bubble_product", on => IsEnableBubbleProduct = on);
        WithSwitch("cf_ads_pacing", on => CFAdsPacing = on);
        WithSwitch("cf_check_connect_first_section", on => CFCheckConnectionFirstSession = on);
        WithInteger("cf_energy_recovery_time", value => CFEnergyRecoveryTime = value);
        WithInteger("cf_bonus_money_first_open_game", value => CFBonusMoneyFirstOpenGame = value);
        WithInteger("cf_bonus_money_when_completed_tutorial", value => CFBonusMoneyWhenCompletedTutorial = value);
        WithInteger("ab_number_delay_show_ads_checkout", value => NumberDelayShowAdsCheckout = value);
        WithInteger("ab_number_delay_show_ads_auto_checkout", value => NumberDelayShowAdsAutoCheckout = value);
        WithSwitch("cf_enable_ins_customer", on => IsEnableInsCustomerFollowDay = on);
        WithSwitch("cf_enable_server_log", on => IsEnableServerLog = on);
        WithText("cf_log_event_url", text => LogEventUrl = text);
        WithSwitch("cf_enable_server_log_new", on => IsEnableServerLogNew = on);
        WithSwitch("cf_enable_furniture_upgrade", on => IsEnableFurnitureUpgrade = on);
        WithText("cf_version_available_log", text => VersionAvailableLog = text);
        WithSwitch("cf_shipping_optimize", on => CFShippingOptimize = on);
        WithSwitch("cf_enable_mask_tut", on => IsEnableMaskTut = on);
        WithSwitch("cf_enable_can_close_store_before_complete_tut", on => IsEnableCanCloseStoreBeforeCompleteTut = on);
        WithSwitch("cf_enable_can_place_some_product_for_tut", on => IsEnableCanPlaceSomeProductForTut = on);
    }
}
