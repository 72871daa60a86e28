namespace Korvane.Sdk;

/// <summary>The analytics events that count an impression: the total's, the format's and then its source's.</summary>
internal static class ImpressionCounters
{
    public static void Banner(string source) => Count("show_ads_bn", source);

    public static void Native(string source) => Count("show_ads_nt", source);

    /// <param name="isSecond">A second interstitial earns revenue, but isn't counted.</param>
    public static void Interstitial(string source, bool isSecond)
    {
        if (!isSecond)
        {
            FIRhelper.logEvent("show_ads_total_imp");
            Count("show_ads_full_imp", source);
        }
    }

    public static void Rewarded(string source)
    {
        FIRhelper.logEvent("show_ads_total_imp");
        Count("show_ads_reward_imp", source);
    }

    private static void Count(string format, string source)
    {
        FIRhelper.logEvent(format);
        FIRhelper.logEvent($"{format}_{source}");
    }
}
