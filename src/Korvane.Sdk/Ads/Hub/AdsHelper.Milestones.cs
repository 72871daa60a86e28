/*
 * Keeps advert counts in Preferences, so they last across sessions, and turns them into analytics
 * events. The show code raises a count through CountOneMore first and then calls checkLogVipAds,
 * which weighs the stored counts into points and logs each new milestone.
 */
namespace Korvane.Sdk;

// Counts the adverts that a player has seen, and reports the milestones.
public sealed partial class AdsHelper
{
    private const string FullsShownKey = "count_full_4_point";
    private const string GiftsShownKey = "count_gift_4_point";
    private const string TotalShownKey = "mem_count_to_show";
    private const string LastMilestoneKey = "point_last_log_vipads";
    private const int PointsPerInterstitial = 2;
    private const int PointsPerRewarded = 3;

    /// <summary>Milestones are reported above this many advert points.</summary>
    public int LowPoint4LogVipAds = 15;
    public int StepPoint4LogVipAds = 5;

    /// <summary>Interstitials and rewarded adverts since the install.</summary>
    public static int countTotalShowAds => Preferences.GetInt(TotalShownKey);

    public static void logCountTotal()
    {
        var count = CountOneMore(TotalShownKey);
        var name = $"show_ads_total_{count:000}";
        FIRhelper.logEvent(name);
        // Each total goes to FIRhelper, but AppsFlyer gets only 3, 5, 15 and multiples of ten. The
        // third advert is show_ads_total_003.
        if (count is 3 or 5 or 15 || count % 10 == 0)
        {
            AppsFlyerHelperScript.logEvent(name, []);
        }
    }

    public void checkLogVipAds()
    {
        var points =
            PointsPerInterstitial * Preferences.GetInt(FullsShownKey) + PointsPerRewarded * Preferences.GetInt(GiftsShownKey);
        // Integer division rounds down to a full step. With the defaults, 7 interstitials and 1
        // rewarded advert make 17 points, which gives 15 and logs SR_015; 18 and 19 points repeat
        // 15 and stay silent, and 20 logs SR_020. Exactly 15 points is not above the low mark. A
        // step of 0 would divide by zero, hence the guard.
        var milestone = StepPoint4LogVipAds == 0 ? 0 : points / StepPoint4LogVipAds * StepPoint4LogVipAds;
        if (points > LowPoint4LogVipAds && milestone != Preferences.GetInt(LastMilestoneKey))
        {
            Preferences.SetInt(LastMilestoneKey, milestone);
            FIRhelper.logEvent($"SR_{milestone:000}");
        }
    }

    private static int CountOneMore(string key)
    {
        var count = Preferences.GetInt(key) + 1;
        Preferences.SetInt(key, count);
        return count;
    }

    private static void ReportStart(AdjustEventName attribution, AdsTypeLog kind, string placement)
    {
        AdjustHelper.LogEvent(attribution, null);
        AdjustHelper.LogEvent(AdjustEventName.AdsTotal, null);
        LogEventApi.Instance().LogAds(kind, placement);
    }

    /// <summary>How an interstitial's source ends its event's name; none for AdMob's ordinary interstitial.</summary>
    private static string? EventSuffixOf(int source) => source switch
    {
        NetworkId.Admob => null,
        NetworkId.AdmobNative => "nt",
        NetworkId.AdmobAppOpen => "open",
        NetworkId.Max => "nt6",
        NetworkId.MaxAppOpen => "open6",
        _ => source.ToString(),
    };
}
