namespace Korvane.Sdk;

public sealed partial class FIRhelper
{
    internal const string ReportAdmobKey = "is_log_admob_va2af";
    internal const string ReportMediatedAdmobKey = "is_log_admob_va2af_me";
    internal const string AdmobDivisorKey = "ad_va_divide";
    internal const string ReportedPercentKey = "mem_va_of_ad_postfir";

    private const int DefaultAdmobDivisor = 1_000_000_000;

    /// <summary>The dollars of advert revenue at which the running sum is reported and starts again.</summary>
    public static float ValueDailyAdRevenew => 0.003f;

    /// <summary>Turns AdMob's integer revenue into an amount of its currency.</summary>
    public static long AdmobRevenewDivide { get; set; } = DefaultAdmobDivisor;

    /// <summary>1: AdMob's revenue also goes to the attribution service.</summary>
    public static int isLogAdmobRevenueAppsFlyer { get; set; } = 1;

    /// <summary>1: revenue that AdMob earned through another mediator is reported a second time, as AdMob's.</summary>
    public static int isLogAdmobRevenueAppsFlyerinMe { get; set; } = 1;

    /// <summary>The percentage of each revenue that is reported.</summary>
    public static int perPostAdVa { get; set; } = AppConfig.PerValuePostFir;

    private static void LoadRevenueSettings()
    {
        isLogAdmobRevenueAppsFlyer = Preferences.GetInt(ReportAdmobKey, 1);
        isLogAdmobRevenueAppsFlyerinMe = Preferences.GetInt(ReportMediatedAdmobKey, 1);
        AdmobRevenewDivide = Preferences.GetInt(AdmobDivisorKey, DefaultAdmobDivisor);
        perPostAdVa = Preferences.GetInt(ReportedPercentKey, AppConfig.PerValuePostFir);
    }

    private static void ResetRevenueSettings() =>
        (isLogAdmobRevenueAppsFlyer, isLogAdmobRevenueAppsFlyerinMe, AdmobRevenewDivide, perPostAdVa) =
            (1, 1, DefaultAdmobDivisor, AppConfig.PerValuePostFir);
}
