namespace Korvane.Sdk;

/// <summary>
/// The game's remotely tunable switches, one preference key each. Nothing is cached, so a value that arrives during play
/// takes effect at its next read. An empty JSON text stands for the reader's built-in values.
/// </summary>
public static partial class ABTestConfigure
{
    public static int CFResolutionRate
    {
        get => RemoteSwitches.CFResolutionRate.Value;
        set => RemoteSwitches.CFResolutionRate.Value = value;
    }

    public static bool CFCheckConnectionFirstSession
    {
        get => RemoteSwitches.CFCheckConnectionFirstSession.Value;
        set => RemoteSwitches.CFCheckConnectionFirstSession.Value = value;
    }

    public static bool IsEnableServerLog
    {
        get => RemoteSwitches.IsEnableServerLog.Value;
        set => RemoteSwitches.IsEnableServerLog.Value = value;
    }

    public static string LogEventUrl
    {
        get => RemoteSwitches.LogEventUrl.Value;
        set => RemoteSwitches.LogEventUrl.Value = value;
    }

    public static bool IsEnableServerLogNew
    {
        get => RemoteSwitches.IsEnableServerLogNew.Value;
        set => RemoteSwitches.IsEnableServerLogNew.Value = value;
    }

    public static string VersionAvailableLog
    {
        get => RemoteSwitches.VersionAvailableLog.Value;
        set => RemoteSwitches.VersionAvailableLog.Value = value;
    }
}
