namespace Korvane.Sdk;

/// <summary>Copies the game's switches from the remote values into <see cref="ABTestConfigure"/>.</summary>
public static class FIRParserOtherConfig
{
    public const string KEY_CONFIG_BG = "cf_bg";
    public const string KEY_CONFIG_TOGGLE_COIN_RECEIVE = "cf_toggle_coin_receive";

    public static int ReturnConfigValue(string str, int defaultValue) => Preferences.GetInt(str, defaultValue);

    /// <summary>The order matters: a bad value throws, and the switches after it keep their stored values.</summary>
    public static void parserInGameConfig()
    {
        foreach (var entry in RemoteSwitches.InOrder)
        {
            entry.Copy();
        }
    }
}
