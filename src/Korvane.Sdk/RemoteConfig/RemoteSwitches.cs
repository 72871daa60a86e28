/*
 * Holds the table that links remote values, stored preferences and game code. While the class
 * initialises, each entry made through Integer, OnOff or Text is built and appended to Declared by
 * Add, so the written order becomes the copy order. FIRParserOtherConfig walks InOrder and calls
 * Copy on each entry, which stores what the remote sent; game code later reads Value, which goes
 * to the preference store at every read. Entries made with a plain new stay out of that walk.
 */
namespace Korvane.Sdk;

/// <summary>
/// The game's remote switches, each declared once: the remote key, the preference key, the value while none is kept, its
/// bounds where a value could hold the player up, and its meaning. The remote parse copies them in this order, and a bad
/// value ends it there, so the switches after it keep their stored values. A new switch is one more entry here, read as
/// <c>RemoteSwitches.Name.Value</c>; the older ones are also named through <see cref="ABTestConfigure"/>.
/// </summary>
public static class RemoteSwitches
{
    // Declared first: the entries below add themselves to it as they are made, in the order they are written.
    private static readonly List<RemoteSwitch> Declared = [];

    /// <summary>
    /// The first string is looked up among the remote values and the second names the stored
    /// preference. Changing the second cuts players off from what they have stored: they read the
    /// fallback until the remote sends the value again.
    /// </summary>
    public static readonly TextSwitch TimeDelayAds = Text(
        "cf_time_delay_ads", "ab_time_delay_ads",
        "JSON: the advert pauses after closing the computer, the price screen and a checkout.");

    /// <summary>
    /// No bounds are given, so the whole range of int applies and a stored number is read back
    /// unchanged; 90 is read only while nothing is stored.
    /// </summary>
    public static readonly IntegerSwitch TimeDelayLevelUpCommon = Integer(
        "cf_time_delay_level_up_common", "ab_time_delay_level_up_common", 90,
        "Seconds of real time between raises of the common level.");

    /// <summary>
    /// Copy stores the text before it runs the reload, so the new settings are already in place
    /// when the spawns are loaded again. The lambda looks up SDKManager.Instance at that moment and
    /// not while this class initialises. An exception from the reload leaves Copy and ends the
    /// parse like a bad value.
    /// </summary>
    public static readonly TextSwitch CFSpawnData = Text(
        "cf_spawn_customer", "ab_cf_spawn_customer",
        "JSON: the customer spawn settings.", then: () => SDKManager.Instance.Store.ReloadCustomerSpawns());

    /// <summary>
    /// The reload follows each copy, with no test of whether the text differs from the one stored
    /// before.
    /// </summary>
    public static readonly TextSwitch CFCashiersData = Text(
        "cf_cashier", "ab_cf_cashier",
        "JSON: values laid over the cashier definitions, by list position.",
        then: () => SDKManager.Instance.Store.ReloadCashiers());

    public static readonly OnOffSwitch IsSetPriceDefault = OnOff(
        "cf_is_set_price_default", "ab_is_set_price_default", false,
        "A slot that takes a new product prices it at cost plus the optimum profit.");

    public static readonly TextSwitch CFTimeShipping = Text(
        "cf_time_shipping", "ab_time_shipping",
        "JSON: the shipping time's limit and percentage.");

    /// <summary>
    /// Both keys may be the same string, since one is looked up in the remote values and the other
    /// in the preference store.
    /// </summary>
    public static readonly IntegerSwitch InteractItemType = Integer(
        "ab_interact_item_type", "ab_interact_item_type", 2,
        "The tap-to-interact variant: 0, 1 or 2.");

    /// <summary>
    /// With a fallback of true the feature is on for a player whose game has never completed a
    /// fetch; it takes a stored value to turn it off.
    /// </summary>
    public static readonly OnOffSwitch IsRotateCameraForTut = OnOff(
        "ab_is_rotate_camera_for_tut", "ab_is_rotate_camera_for_tut", true,
        "The tutorial turns the camera towards its targets.");

    public static readonly IntegerSwitch CFPercentEXP = Integer(
        "cf_percent_exp", "ab_percent_exp", 50,
        "Percent added to each checkout's store points.");

    public static readonly IntegerSwitch MissionTutNumber = Integer(
        "ab_mission_tut_number", "ab_mission_tut_number", 4,
        "The number of tutorial missions.");

    public static readonly OnOffSwitch IsEnableHighlightTarget = OnOff(
        "ab_is_enable_highlight_target", "ab_is_enable_highlight_target", true,
        "The onboarding highlights its targets.");

    public static readonly IntegerSwitch CFOpenStoreWhenNextDay = Integer(
        "cf_open_store_when_next_day", "ab_open_store_when_next_day", 1,
        "When to offer opening the store: 1 every morning, 2 on the second day only, else never.");

    public static readonly OnOffSwitch CFIsShowAdsCanvas = OnOff(
        "cf_is_show_ads_canvas", "ab_is_show_ads_canvas", true,
        "Advert boards stand in the store and the street.");

    public static readonly OnOffSwitch IsEnableSaveCustomer = OnOff(
        "ab_is_enable_save_customer", "ab_is_enable_save_customer", true,
        "Customers inside the store are saved and restored.");

    public static readonly OnOffSwitch IsEnableLimitMoveRange = OnOff(
        "ab_is_enable_limit_move_range", "ab_is_enable_limit_move_range", true,
        "Unseen walls keep the player near the store.");

    /// <summary>
    /// An index and not a count, so 0 names the first place.
    /// </summary>
    public static readonly IntegerSwitch FirstBoxSpawnPositionsNumber = Integer(
        "ab_first_box_spawn_number", "ab_first_box_spawn_number", 0,
        "Index of the place where the onboarding's first box is put.");

    /// <summary>
    /// It is still copied in its turn, so a value of the wrong form here stops the entries below it
    /// as any other would.
    /// </summary>
    public static readonly OnOffSwitch CFTouchScreenAction = OnOff(
        "cf_touch_screen_action", "cf_touch_screen_action", false,
        "Stored for the service; has no effect.");

    public static readonly OnOffSwitch IsEnableOpenClose = OnOff(
        "cf_enable_open_close", "cf_enable_open_close", false,
        "Boxes are opened and closed by an action of their own.");

    public static readonly IntegerSwitch MissionNumber = Integer(
        "ab_mission_number", "ab_mission_number", 0,
        "Which set of missions is played.");

    /// <summary>
    /// The level itself is included: at 5, the hint still shows on level 4 and is hidden on level
    /// 5.
    /// </summary>
    public static readonly IntegerSwitch LevelEnableHideInteraction = Integer(
        "ab_level_enable_hide_interaction", "ab_level_enable_hide_interaction", 5,
        "The store level from which the take hint is hidden.");

    public static readonly IntegerSwitch CFPercentBonusPriceProductDefault = Integer(
        "cf_percent_bonus_price_product_default", "ab_percent_bonus_price_product_default", 15,
        "Percent added to a price that the player never set.");

    public static readonly OnOffSwitch IsEnableHandTouchTargetTut = OnOff(
        "cf_enable_hand_touch", "cf_enable_hand_touch", true,
        "A hand marks the tutorial's targets.");

    /// <summary>
    /// Copy hands the number to the keep action in place of the Value setter, so the copied mode is
    /// to be read from PlayerPrefsUtil.CFPerformanceTracker. Value on this entry still reads the
    /// preference key, which Copy does not itself write.
    /// </summary>
    public static readonly IntegerSwitch CFPerformanceTracker = Integer(
        "cf_performance_tracker", "CFPerformanceTracker", 1,
        "The mode of the frame-rate check, kept in the scrambled store.",
        keep: value => PlayerPrefsUtil.CFPerformanceTracker = value);

    /// <summary>
    /// The percentage applies to each side, so the pixel count falls by its square: at 75, a 1920
    /// by 1080 screen is drawn at 1440 by 810, about 56 percent of the pixels.
    /// </summary>
    public static readonly IntegerSwitch CFResolutionRate = Integer(
        "cf_resolution_rate", "cf_resolution_rate", 75,
        "Percent of the native width and height at which the store is drawn.");

    /// <summary>
    /// Zero lifts the cap and does not empty the store, so it cannot serve to turn customers off.
    /// </summary>
    public static readonly IntegerSwitch LimitActiveCustomer = Integer(
        "ab_limit_active_customer", "ab_limit_active_customer", 6,
        "Most customers at once; 0 or less means no cap.");

    public static readonly OnOffSwitch IsEnableTutProductBuy = OnOff(
        "cf_enable_tut_product_buy", "cf_enable_tut_product_buy", true,
        "During the onboarding, customers want four of each product.");

    public static readonly TextSwitch CFTimeBoxAds = Text(
        "cf_time_box_ads", "ab_time_box_ads",
        "JSON: the seconds before the advert box shows and hides.");

    public static readonly OnOffSwitch IsEnableBubbleProduct = OnOff(
        "cf_enable_bubble_product", "cf_enable_bubble_product", true,
        "Customers show bubbles about missing and overpriced products.");

    public static readonly OnOffSwitch CFAdsPacing = OnOff(
        "cf_ads_pacing", "ab_ads_pacing", true,
        "The game's own pacing of interstitials is in force.");

    public static readonly OnOffSwitch CFCheckConnectionFirstSession = OnOff(
        "cf_check_connect_first_section", "ab_check_connect_first_section", true,
        "Actions are refused offline during the first session.");

    /// <summary>
    /// At 300, a point returns every 5 minutes, which makes 12 an hour. A smaller number means
    /// faster recovery.
    /// </summary>
    public static readonly IntegerSwitch CFEnergyRecoveryTime = Integer(
        "cf_energy_recovery_time", "ab_energy_recovery_time", 300,
        "Seconds of real time for each energy point that comes back.");

    /// <summary>
    /// At a very first start nothing is stored yet, so a read that comes before the remote parse
    /// gives 80, whatever the remote is about to send.
    /// </summary>
    public static readonly IntegerSwitch CFBonusMoneyFirstOpenGame = Integer(
        "cf_bonus_money_first_open_game", "ab_bonus_money_first_open_game", 80,
        "The balance at the very first start, when above 0.");

    public static readonly IntegerSwitch CFBonusMoneyWhenCompletedTutorial = Integer(
        "cf_bonus_money_when_completed_tutorial", "ab_bonus_money_when_completed_tutorial", 500,
        "Money offered when the second day begins.");

    /// <summary>
    /// Kept apart from the automated count below, so that each kind of checkout can be tuned
    /// without moving the other.
    /// </summary>
    public static readonly IntegerSwitch NumberDelayShowAdsCheckout = Integer(
        "ab_number_delay_show_ads_checkout", "ab_number_delay_show_ads_checkout", 10,
        "Checkouts served between two interstitials.");

    public static readonly IntegerSwitch NumberDelayShowAdsAutoCheckout = Integer(
        "ab_number_delay_show_ads_auto_checkout", "ab_number_delay_show_ads_auto_checkout", 15,
        "Automated checkouts between two interstitials.");

    public static readonly OnOffSwitch IsEnableInsCustomerFollowDay = OnOff(
        "cf_enable_ins_customer", "cf_enable_ins_customer", true,
        "The customer cap grows with the store level.");

    public static readonly OnOffSwitch IsEnableServerLog = OnOff(
        "cf_enable_server_log", "cf_enable_server_log", true,
        "The SDK's own records go to the event log.");

    /// <summary>
    /// The fallback is a function, so AppConfig is asked at each read that needs it and its value
    /// is not frozen when this class initialises.
    /// </summary>
    public static readonly TextSwitch LogEventUrl = Text(
        "cf_log_event_url", "cf_log_event_url", () => AppConfig.urlLogEvent,
        "Base address of the event-log service.");

    public static readonly OnOffSwitch IsEnableServerLogNew = OnOff(
        "cf_enable_server_log_new", "cf_enable_server_log_new", true,
        "Stored for the service; has no effect.");

    public static readonly OnOffSwitch IsEnableFurnitureUpgrade = OnOff(
        "cf_enable_furniture_upgrade", "cf_enable_furniture_upgrade", true,
        "Displays can be upgraded, from the second day on.");

    /// <summary>
    /// The fallback is the running app's own version text, so while nothing is stored the list
    /// names just that version.
    /// </summary>
    public static readonly TextSwitch VersionAvailableLog = Text(
        "cf_version_available_log", "cf_version_available_log", () => AppConfig.versionText,
        "The versions, separated by ';', that may send event batches.");

    public static readonly OnOffSwitch CFShippingOptimize = OnOff(
        "cf_shipping_optimize", "ab_shipping_optimize", true,
        "Each line of the market cart becomes an order of its own.");

    public static readonly OnOffSwitch IsEnableMaskTut = OnOff(
        "cf_enable_mask_tut", "cf_enable_mask_tut", true,
        "The tutorial darkens the screen around its target.");

    public static readonly OnOffSwitch IsEnableCanCloseStoreBeforeCompleteTut = OnOff(
        "cf_enable_can_close_store_before_complete_tut", "cf_enable_can_close_store_before_complete_tut", true,
        "The open sign may be used before the onboarding is complete.");

    public static readonly OnOffSwitch IsEnableCanPlaceSomeProductForTut = OnOff(
        "cf_enable_can_place_some_product_for_tut", "cf_enable_can_place_some_product_for_tut", false,
        "The onboarding's rule for which products may be placed.");

    // The SDK's own settings parser copies these at their place in the parse; they hold the player up while they last.
    public static readonly IntegerSwitch SplashSeconds = new(
        "time_splash_scr", "time_splash_scr", 3,
        "Seconds of the start-up splash.", most: (int)SplashLoadingCtr.LongestSeconds);

    /// <summary>
    /// Made with new, so it is not in Declared and the walk over InOrder passes it by. The upper
    /// bound works on reading only: a larger number is stored as it came and read back as
    /// LongestCloseTime. No lower bound is given, so a negative number is read back unchanged.
    /// </summary>
    public static readonly IntegerSwitch NativeFullCloseSeconds = new(
        AdvertKeys.NativeFullCloseTime, AdvertKeys.NativeFullCloseTime, 5,
        "Seconds before a full-screen native advert may be closed.", most: AdvertKeys.LongestCloseTime);

    /// <summary>
    /// It has a key of its own, so the second advert's wait can differ from the first's; while
    /// neither is stored they are 3 and 5 seconds.
    /// </summary>
    public static readonly IntegerSwitch SecondNativeFullCloseSeconds = new(
        AdvertKeys.SecondNativeFullCloseTime, AdvertKeys.SecondNativeFullCloseTime, 3,
        "The same, when it is the second interstitial.", most: AdvertKeys.LongestCloseTime);

    /// <summary>The game's switches, in the order the remote parse copies them.</summary>
    public static IReadOnlyList<RemoteSwitch> InOrder => Declared;

    /// <summary>
    /// Entries must be made through this or its sibling helpers to be copied with the game's
    /// switches. The default bounds leave each number as it is; with a most of 10, a stored 25
    /// would be read as 10.
    /// </summary>
    private static IntegerSwitch Integer(
        string remoteKey, string preferenceKey, int fallback, string meaning,
        int least = int.MinValue, int most = int.MaxValue, Action<int>? keep = null) =>
        Add(new IntegerSwitch(remoteKey, preferenceKey, fallback, meaning, least, most, keep));

    /// <summary>
    /// Needs no bounds, since Copy reduces the remote number to true or false before it is stored:
    /// 1 gives true, while 0 and 2 both give false.
    /// </summary>
    private static OnOffSwitch OnOff(string remoteKey, string preferenceKey, bool fallback, string meaning) =>
        Add(new OnOffSwitch(remoteKey, preferenceKey, fallback, meaning));

    /// <summary>
    /// The type of the third argument selects the overload: a string there is the meaning, and the
    /// fallback is then empty text. Only this overload takes a follow-up action.
    /// </summary>
    private static TextSwitch Text(string remoteKey, string preferenceKey, string meaning, Action? then = null) =>
        Add(new TextSwitch(remoteKey, preferenceKey, meaning, then));

    /// <summary>
    /// Chosen when the third argument is a function, for text whose fallback comes from the app's
    /// settings.
    /// </summary>
    private static TextSwitch Text(string remoteKey, string preferenceKey, Func<string> fallback, string meaning) =>
        Add(new TextSwitch(remoteKey, preferenceKey, fallback, meaning));

    /// <summary>
    /// Returns the entry under its own type, so one expression can both register it and fill a
    /// field that keeps a typed Value. It runs inside the field initialisers, where Declared must
    /// already exist; a null list would throw and make the whole class unusable for the rest of the
    /// run.
    /// </summary>
    private static T Add<T>(T entry)
        where T : RemoteSwitch
    {
        Declared.Add(entry);
        return entry;
    }
}
