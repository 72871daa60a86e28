namespace Korvane.Sdk;

public static partial class ABTestConfigure
{
    /// <summary>Advert boards stand in the store and the street.</summary>
    public static bool CFIsShowAdsCanvas
    {
        get => Preferences.GetBool("ab_is_show_ads_canvas", true);
        set => Preferences.SetBool("ab_is_show_ads_canvas", value);
    }

    /// <summary>The game's own pacing of interstitials is in force.</summary>
    public static bool CFAdsPacing
    {
        get => Preferences.GetBool("ab_ads_pacing", true);
        set => Preferences.SetBool("ab_ads_pacing", value);
    }

    /// <summary>Checkouts served between two interstitials.</summary>
    public static int NumberDelayShowAdsCheckout
    {
        get => Preferences.GetInt("ab_number_delay_show_ads_checkout", 10);
        set => Preferences.SetInt("ab_number_delay_show_ads_checkout", value);
    }

    /// <summary>Automated checkouts between two interstitials.</summary>
    public static int NumberDelayShowAdsAutoCheckout
    {
        get => Preferences.GetInt("ab_number_delay_show_ads_auto_checkout", 15);
        set => Preferences.SetInt("ab_number_delay_show_ads_auto_checkout", value);
    }

    /// <summary>JSON: the advert pauses after closing the computer, the price screen and a checkout.</summary>
    public static string TimeDelayAds
    {
        get => Preferences.GetString("ab_time_delay_ads");
        set => Preferences.SetString("ab_time_delay_ads", value);
    }

    /// <summary>Seconds of real time between raises of the common level.</summary>
    public static int TimeDelayLevelUpCommon
    {
        get => Preferences.GetInt("ab_time_delay_level_up_common", 90);
        set => Preferences.SetInt("ab_time_delay_level_up_common", value);
    }

    /// <summary>JSON: the seconds before the advert box shows and hides.</summary>
    public static string CFTimeBoxAds
    {
        get => Preferences.GetString("ab_time_box_ads");
        set => Preferences.SetString("ab_time_box_ads", value);
    }
}
