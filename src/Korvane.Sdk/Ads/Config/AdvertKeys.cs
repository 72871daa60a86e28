namespace Korvane.Sdk;

/// <summary>The advert preferences that are written in one place and read in another.</summary>
internal static class AdvertKeys
{
    public const string AppOpenMode = "cf_open_ad_type";
    public const string AppOpenFirstSession = "cf_open_ad_showat";
    public const string AppOpenFirstLevel = "cf_open_ad_level_show";
    public const string AppOpenAtFirstOpen = "cf_open_ad_show_firstopen";
    public const string AppOpenUnitId = "mem_df0_open_id";
    public const string LowFloorFirstAtOpen = "cf_open_newlogic";
    public const string LowFloorPlacements = "mem_ad_placement_low";
    public const string LevelPlayLogic = "mem_cf_login_iron";
    public const string PlacementRules = "cf_ads_placement";
    public const string NativeFullSettings = "mem_cf_ntfull_lic";

    /// <summary>Seconds until a full-screen native advert can be closed.</summary>
    public const string NativeFullCloseTime = "cf_time_close_ntfull";

    /// <summary>The same, when it is the second interstitial.</summary>
    public const string SecondNativeFullCloseTime = "cf_time_close_ntfull2";

    /// <summary>The longest that a player can be kept from closing an advert.</summary>
    public const int LongestCloseTime = 30;
}
