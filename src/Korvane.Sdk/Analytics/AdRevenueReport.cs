/*
 * Takes the revenue of one advert from one of three mediators, scales it by the reported
 * percentage and sends it two ways. The attribution service is told at once; the analytics
 * impression goes through ReportImpression, which waits and then checks that analytics has
 * started. Only then is the amount added to a running sum, kept in the preference store under one
 * key per mediator and judged as one total. When that total reaches the threshold, the three
 * stored sums are cleared and the total is sent as an event of its own.
 */
namespace Korvane.Sdk;

/// <summary>
/// Advert revenue, reported to the attribution service as it is earned and to analytics as impressions, with a running sum
/// that is reported and starts again once it reaches <see cref="FIRhelper.ValueDailyAdRevenew"/>.
/// </summary>
internal static class AdRevenueReport
{
    private const string Dollars = "USD";
    private const string AdmobNetwork = "googleadmob";
    /// <summary>
    /// The sums outlive a run under these keys, so renaming one abandons what it has gathered so
    /// far.
    /// </summary>
    private const string MaxSumKey = "mem_paid_max_ltv";
    private const string IronSumKey = "mem_paid_iron_ltv";

    /// <summary>Unlike the other two, this sum is kept in AdMob's integer units.</summary>
    private const string AdmobSumKey = "mem_paid_admob_ltv";

    private const float ImpressionDelay = 0.005f;
    private const float ImpressionDelayBeforeStart = 3;

    private static OutsideServices Services => OutsideServices.Current;

    public static void logEventAdsPaidAdmob(
        int typeAds, string adunitId, int precisionType, string currencyCode, long rvalueMicros)
    {
        SdkUtil.Trace($"fir logEventAdsPaidAdmob typeAds={typeAds}, adunitId={adunitId}, precisionType={precisionType}, "
            + $"currencyCode={currencyCode} valueMicros={rvalueMicros}");
        // Whole-number arithmetic: multiplying before dividing keeps small amounts, and the
        // remainder is dropped. At 50 percent, 1,999 becomes 99,950 / 100 = 999.
        var units = rvalueMicros * FIRhelper.perPostAdVa / 100;
        // The cast must come before the division, or amounts below the divisor would become 0.
        // With a divisor of 1,000,000,000, 2,500,000 units give 0.0025.
        var amount = (double)units / FIRhelper.AdmobRevenewDivide;
        var format = AdmobFormatName(typeAds);
        AttributeAdmob(new(AdmobNetwork, MediationNetwork.GoogleAdMob, amount, currencyCode, RevenueDetails(adunitId, format)));
        // The impression carries the converted amount, but the sum is given the raw units, because
        // AddToRunningSum does the division for this key itself.
        ReportImpression(Impression("admob", "admob", adunitId, format, amount), AdmobSumKey, units);
    }

    public static void logEventAdsPaidMax(
        string adunitId, string adUnitIdentifier, string adSource, string adformat, double rrevenue, string countrycode,
        string netplacement)
    {
        // The revenue is a double here, so the percentage keeps its fraction: 50 percent of 0.004
        // is 0.002. The trace below shows both the received and the scaled value.
        var revenue = FIRhelper.perPostAdVa * rrevenue / 100;
        SdkUtil.Trace($"fir logEventAdsPaidMax adunitId={adunitId}, adUnitIdentifier={adUnitIdentifier}, adSource={adSource}, "
            + $"adformat={adformat}, revenue={rrevenue}, newva={revenue}, countrycode={countrycode}, "
            + $"netplacement={netplacement}");
        var details = RevenueDetails(adunitId, adformat, countrycode, netplacement);
        AttributeMediated(MediationNetwork.ApplovinMax, adSource, revenue, details);
        ReportImpression(Impression("AppLovin", adSource, adUnitIdentifier, adformat, revenue), MaxSumKey, revenue);
    }

    public static void logEventAdsPaidIron(
        string adunitId, string adSource, string adunitName, string adformat, double rrevenue, string countrycode,
        string netplacement)
    {
        var revenue = FIRhelper.perPostAdVa * rrevenue / 100;
        SdkUtil.Trace($"firhelper logEventAdsPaidIron adunitId={adunitId}, adSource={adSource}, adunitName={adunitName}, "
            + $"adformat={adformat}, revenue={rrevenue}, newva={revenue}, countrycode={countrycode}, "
            + $"netplacement={netplacement}");
        var details = RevenueDetails(adunitId, adunitName, countrycode, netplacement);
        AttributeMediated(MediationNetwork.IronSource, adSource, revenue, details);
        ReportImpression(Impression("ironSource", adSource, adunitName, adformat, revenue), IronSumKey, revenue);
    }

    /// <param name="ltv">The running sum of revenue, this impression included.</param>
    public static void logEventAdsPaid(Dictionary<string, object> parameters, double ltv)
    {
        // Empty parameters suppress only the impression; the threshold is still checked
        // afterwards.
        if (parameters.Count > 0)
        {
            Services.Analytics.LogEvent("ad_impression", parameters);
        }

        // This must stay the same test as in AddToRunningSum, which has already cleared the stored
        // sums by now. If the two differed, a cleared total could go unreported.
        if (ltv >= FIRhelper.ValueDailyAdRevenew)
        {
            logEventTroasAdrevenue(ltv);
        }
    }

    public static void logEventTroasAdrevenue(double ltv) =>
        Services.Analytics.LogEvent(
            "Daily_Ads_Revenue", new Dictionary<string, object> { ["value"] = ltv, ["currency"] = Dollars });

    /// <summary>
    /// A number that isn't listed gives an empty format, and the revenue is still reported with it.
    /// </summary>
    private static string AdmobFormatName(int typeAds) => typeAds switch
    {
        0 => "banner",
        1 => "cl",
        2 => "rect",
        3 => "ntfull",
        4 => "full",
        5 => "gift",
        10 => "openad",
        11 => "native",
        _ => "",
    };

    private static Dictionary<string, string?> RevenueDetails(string unit, string type) =>
        new() { ["ad_unit"] = unit, ["ad_type"] = type };

    private static Dictionary<string, string?> RevenueDetails(string unit, string type, string country, string placement) =>
        new(RevenueDetails(unit, type)) { ["country"] = country, ["placement"] = placement };

    private static Dictionary<string, object> Impression(
        string platform, string source, string unit, string format, double value) => new()
        {
            ["ad_platform"] = platform,
            ["ad_source"] = source,
            ["ad_unit_name"] = unit,
            ["ad_format"] = format,
            ["value"] = value,
            ["currency"] = Dollars,
        };

    private static void AttributeAdmob(AdRevenue revenue)
    {
        // Any value other than 1 turns off just the attribution report; the caller goes on to
        // report the impression.
        if (FIRhelper.isLogAdmobRevenueAppsFlyer != 1)
        {
            SdkUtil.Trace("fir logEventAdsPaidAdmob not post to AF");
            return;
        }

        // An exception from the attribution service is traced and kept here, so that the
        // impression that follows in logEventAdsPaidAdmob is still reported.
        try
        {
            Services.Attribution.LogAdRevenue(revenue);
        }
        catch (Exception error)
        {
            SdkUtil.Trace("fir logEventAdsPaidAdmob post to AF Exception=" + error);
        }
    }

    private static void AttributeMediated(
        MediationNetwork mediator, string? source, double amount, Dictionary<string, string?> details)
    {
        // A null source becomes an empty name. Lower case lets the tests below match however the
        // name is written: "Google AdMob" becomes "google admob" and counts as AdMob.
        var revenue = new AdRevenue(source?.ToLowerInvariant() ?? "", mediator, amount, Dollars, details);
        Services.Attribution.LogAdRevenue(revenue);
        var isAdmob = revenue.Network.Contains("google") || revenue.Network.Contains("admob");
        if (FIRhelper.isLogAdmobRevenueAppsFlyerinMe == 1 && isAdmob)
        {
            // This comes on top of the report above, so the same amount is sent twice, under
            // different mediators. The copy changes only the network and the mediator.
            Services.Attribution.LogAdRevenue(revenue with { Network = AdmobNetwork, Mediation = MediationNetwork.GoogleAdMob });
        }
    }

    private static void ReportImpression(Dictionary<string, object> impression, string sumKey, double earned)
    {
        // Without the helper there is nothing to run the delayed call, so the impression is
        // neither sent nor added to the sum.
        if (!FIRhelper.IsPresent)
        {
            return;
        }

        // Readiness is checked twice: now to choose the delay, and again when the delay is over.
        // If analytics still hasn't started by then, the impression is dropped and its revenue
        // stays out of the sum.
        FIRhelper.Instance.CallAfter(FIRhelper.IsAnalyticsReady ? ImpressionDelay : ImpressionDelayBeforeStart, () =>
        {
            if (FIRhelper.IsAnalyticsReady)
            {
                logEventAdsPaid(impression, AddToRunningSum(sumKey, earned));
            }
        });
    }

    /// <summary>Answers the total in dollars. The sums start again once that reaches the threshold.</summary>
    private static double AddToRunningSum(string sumKey, double earned)
    {
        // Sum adds the new revenue to its own key only, and AdMob's units are divided after that.
        // With 0.001, 0.0005 and 500,000 units stored and a divisor of 1,000,000,000, earning
        // 0.0005 through Max gives 0.0015 + 0.0005 + 0.0005 = 0.0025, which is below 0.003 and is
        // kept.
        var total = Sum(MaxSumKey) + Sum(IronSumKey) + (Sum(AdmobSumKey) / FIRhelper.AdmobRevenewDivide);
        if (total < FIRhelper.ValueDailyAdRevenew)
        {
            // Only the key that earned is written, as the other two sums haven't changed.
            Preferences.SetFloat(sumKey, (float)Sum(sumKey));
            return total;
        }

        // All three are cleared because all three are in the total; one left behind would be
        // counted again. What exceeds the threshold is reported with the total and not carried
        // over.
        Preferences.SetFloat(MaxSumKey, 0);
        Preferences.SetFloat(IronSumKey, 0);
        Preferences.SetFloat(AdmobSumKey, 0);
        return total;

        double Sum(string key) => Preferences.GetFloat(key) + (key == sumKey ? earned : 0);
    }
}
