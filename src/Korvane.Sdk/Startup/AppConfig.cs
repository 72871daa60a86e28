namespace Korvane.Sdk;

/// <summary>
/// The app's identity and build constants. Addresses come from the <see cref="ServiceSettings"/>, and may be empty.
/// </summary>
public static class AppConfig
{
    public const int gameID = 1;

    /// <summary>The version code that update prompts compare and the event log records.</summary>
    public const int verapp = 19;
    public const string platformName = "ANDROID";
    public const string appid = "com.korvane.zelpin";
    public const string urlstore = "market://details?id={0}";

    public const string defaultStepBanner = "cir:3#re:0";
    public const string defaultStepFull = "cir:3#re:0,10";
    public const string defaultStepGift = "cir:3#re:0";
    public const string defaultExcluseFull = "";

    public const bool isDataEncode = true;
    public const bool isOnlyDefault = false;
    public const bool isBannerIpad = false;
    public const bool isHardwareAccelerated = false;
    public const int Flag_show_langeAge = 0;
    public const int Flag_Admob_Optimize = 0;
    public const int PerValuePostFir = 100;

    /// <summary>The version as players see it, such as "1.0.0".</summary>
    public static string versionText { get; } = typeof(AppConfig).Assembly.GetName().Version!.ToString(3);

    /// <summary>The store's web page of a package, with {0} for its id.</summary>
    public static string urlstorehttp => WebLink.Join(Settings.StoreHost, "/store/apps/details?id={0}");

    public static string urlLogEvent => WebLink.Join(Settings.ApiHost, "/api");

    public static string urlSocial => urlLogEvent;

    public static string urlPolicy => Settings.PrivacyPolicyAddress;

    private static ServiceSettings Settings => OutsideServices.Current.Settings;
}
