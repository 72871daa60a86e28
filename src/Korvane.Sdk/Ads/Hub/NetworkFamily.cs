namespace Korvane.Sdk;

/// <summary>The names under which the networks report themselves; one network can't show two adverts at once.</summary>
internal static class NetworkFamily
{
    public const string AdmobName = "admob";

    private static readonly string[][] Families =
    [
        ["google", AdmobName, "admanager"], ["applovin", "max"], ["fb", "facebook", "meta"],
        ["mintegral"], ["pangle", "bytedance"], ["vungle", "liftoff"],
    ];

    /// <summary>Whether two names belong to one network.</summary>
    public static bool AreSame(string? namefg1, string? fullgiftadnet)
    {
        static bool IsOf(string? name, string[] family) =>
            name is not null && family.Any(word => name.Contains(word, StringComparison.OrdinalIgnoreCase));

        var isSame = Array.Find(Families, family => IsOf(fullgiftadnet, family)) is { } shared && IsOf(namefg1, shared);
        if (isSame)
        {
            SdkUtil.logd($"ads fullgift checkAdShowIsSame is same {namefg1} and {fullgiftadnet}");
        }

        return isSame;
    }
}
