/*
 * Gives the game typed access to its advert switches: whether a kind of advert is shown, how many
 * checkouts or how much time lies between them. Each property passes reads and writes to the
 * RemoteSwitches entry of the same name and holds no state, so a new switch needs an entry there
 * as well as a property here.
 */
namespace Korvane.Sdk;

public static partial class ABTestConfigure
{
    public static bool CFIsShowAdsCanvas
    {
        get => RemoteSwitches.CFIsShowAdsCanvas.Value;
        set => RemoteSwitches.CFIsShowAdsCanvas.Value = value;
    }

    public static bool CFAdsPacing
    {
        get => RemoteSwitches.CFAdsPacing.Value;
        set => RemoteSwitches.CFAdsPacing.Value = value;
    }

    public static int NumberDelayShowAdsCheckout
    {
        get => RemoteSwitches.NumberDelayShowAdsCheckout.Value;
        set => RemoteSwitches.NumberDelayShowAdsCheckout.Value = value;
    }

    public static int NumberDelayShowAdsAutoCheckout
    {
        get => RemoteSwitches.NumberDelayShowAdsAutoCheckout.Value;
        set => RemoteSwitches.NumberDelayShowAdsAutoCheckout.Value = value;
    }

    /// <summary>
    /// Text, unlike the integer TimeDelayLevelUpCommon; it is handed over unparsed, so its format
    /// is a matter for the reader.
    /// </summary>
    public static string TimeDelayAds
    {
        get => RemoteSwitches.TimeDelayAds.Value;
        set => RemoteSwitches.TimeDelayAds.Value = value;
    }

    public static int TimeDelayLevelUpCommon
    {
        get => RemoteSwitches.TimeDelayLevelUpCommon.Value;
        set => RemoteSwitches.TimeDelayLevelUpCommon.Value = value;
    }

    public static string CFTimeBoxAds
    {
        get => RemoteSwitches.CFTimeBoxAds.Value;
        set => RemoteSwitches.CFTimeBoxAds.Value = value;
    }
}
