/*
 * Keeps stored counts of the adverts shown and turns them into analytics events. The interstitial
 * and rewarded counts feed the points in CheckPoints, so an advert has to be counted before the
 * check that should include it. The total is a count of its own, which CountTotal alone raises,
 * and ReportStart sends its events without touching any count.
 */
namespace Korvane.Sdk;

/// <summary>Counts the adverts that a player has seen, and reports the milestones.</summary>
internal static class AdvertMilestones
{
    /// <summary>
    /// These names address values kept on the device; changing one leaves the player's earlier
    /// count behind.
    /// </summary>
    private const string FullsShownKey = "count_full_4_point";
    private const string GiftsShownKey = "count_gift_4_point";
    private const string TotalShownKey = "mem_count_to_show";
    private const string LastMilestoneKey = "point_last_log_vipads";
    private const int PointsPerInterstitial = 2;
    private const int PointsPerRewarded = 3;

    /// <summary>Interstitials and rewarded adverts since the install.</summary>
    public static int TotalShown => Preferences.GetInt(TotalShownKey);

    public static int InterstitialsShown => Preferences.GetInt(FullsShownKey);

    public static int CountInterstitial() => CountOneMore(FullsShownKey);

    public static int CountRewarded() => CountOneMore(GiftsShownKey);

    public static void CountTotal()
    {
        var count = CountOneMore(TotalShownKey);
        // At least three digits: the 7th advert sends show_ads_total_007, the 1000th
        // show_ads_total_1000. AppsFlyer hears only of 3, 5, 15 and the multiples of 10.
        var name = $"show_ads_total_{count:000}";
        FIRhelper.logEvent(name);
        if (count is 3 or 5 or 15 || count % 10 == 0)
        {
            AppsFlyerHelperScript.logEvent(name, []);
        }
    }

    /// <param name="low">Milestones are reported above this many advert points.</param>
    /// <param name="step">They come at multiples of this.</param>
    public static void CheckPoints(int low, int step)
    {
        var points =
            PointsPerInterstitial * Preferences.GetInt(FullsShownKey) + PointsPerRewarded * Preferences.GetInt(GiftsShownKey);
        // Integer division rounds down to a multiple of step: 4 interstitials and 3 rewarded
        // adverts make 17 points, and a step of 5 gives 15, sent as SR_015. A step of 0 would
        // divide by zero, so it gives milestone 0.
        var milestone = step == 0 ? 0 : points / step * step;
        // Storing the last milestone keeps it from being sent again at 18 or 19 points. A jump
        // over several milestones reports only the latest.
        if (points > low && milestone != Preferences.GetInt(LastMilestoneKey))
        {
            Preferences.SetInt(LastMilestoneKey, milestone);
            FIRhelper.logEvent($"SR_{milestone:000}");
        }
    }

    public static void ReportStart(AdjustEventName attribution, AdsTypeLog kind, string placement)
    {
        AdjustHelper.LogEvent(attribution, null);
        AdjustHelper.LogEvent(AdjustEventName.AdsTotal, null);
        LogEventApi.Instance().LogAds(kind, placement);
    }

    /// <summary>How an interstitial's source ends its event's name; none for AdMob's ordinary interstitial.</summary>
    public static string? EventSuffixOf(int source) => source switch
    {
        NetworkId.Admob => null,
        NetworkId.AdmobNative => "nt",
        NetworkId.AdmobAppOpen => "open",
        NetworkId.Max => "nt6",
        NetworkId.MaxAppOpen => "open6",
        _ => source.ToString(),
    };

    private static int CountOneMore(string key)
    {
        var count = Preferences.GetInt(key) + 1;
        Preferences.SetInt(key, count);
        return count;
    }
}
