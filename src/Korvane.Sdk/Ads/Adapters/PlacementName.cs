/*
 * Makes sure a placement name carries its format's prefix, so a name that has it already comes
 * back unchanged. Banner, AppOpen and Second first swap another format's leading prefix for their
 * own through Converted, and Prefixed then adds whatever is still absent.
 */
namespace Korvane.Sdk;

/// <summary>Gives the names that the game passes the prefix of their format.</summary>
public static class PlacementName
{
    private const string Full = "full_";
    private const string Full2 = "full_2_";
    private const string Gift = "gift_";

    public static string Interstitial(string name) => Prefixed(Full, name);

    public static string Rewarded(string name) => Prefixed(Gift, name);

    public static string Native(string name) => Prefixed("nt_", name);

    public static string Collapsible(string name) => Prefixed("cl_", name);

    public static string Rectangle(string name) => Prefixed("rect_", name);

    /// <summary>
    /// Both "cl_home" and plain "home" become "bn_home".
    /// </summary>
    public static string Banner(string name) => Prefixed("bn_", Converted(name, "cl_", "bn_"));

    public static string AppOpen(string name) => Prefixed("openad_", Converted(name, Full, "openad_"));

    /// <summary>
    /// "gift_win", "full_win" and "win" become "full_2_win". IsSecond is asked first because
    /// "full_2_win" also starts with "full_" and would turn into "full_2_2_win".
    /// </summary>
    public static string Second(string name) =>
        IsSecond(name) ? name : Prefixed(Full2, Converted(name, Has(Gift, name) ? Gift : Full, Full2));

    public static bool IsSecond(string name) => Has(Full2, name);

    private static bool Has(string prefix, string name) => name.StartsWith(prefix, StringComparison.Ordinal);

    private static string Prefixed(string prefix, string name) => Has(prefix, name) ? name : prefix + name;

    private static string Converted(string name, string from, string to) => Has(from, name) ? name.Replace(from, to) : name;
}
