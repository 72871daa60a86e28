namespace Korvane.Sdk;

/// <summary>
/// The game's remotely tunable switches, one preference key each. Nothing is cached, so a value that arrives during play
/// takes effect at its next read. An empty JSON text stands for the reader's built-in values.
/// </summary>
public static partial class ABTestConfigure
{
    /// <summary>Percent of the native width and height at which the store is drawn.</summary>
    public static int CFResolutionRate
    {
        get => Preferences.GetInt("cf_resolution_rate", 75);
        set => Preferences.SetInt("cf_resolution_rate", value);
    }

    /// <summary>Actions are refused offline during the first session.</summary>
    public static bool CFCheckConnectionFirstSession
    {
        get => Preferences.GetBool("ab_check_connect_first_section", true);
        set => Preferences.SetBool("ab_check_connect_first_section", value);
    }

    /// <summary>The SDK's own records go to the event log.</summary>
    public static bool IsEnableServerLog
    {
        get => Preferences.GetBool("cf_enable_server_log", true);
        set => Preferences.SetBool("cf_enable_server_log", value);
    }

    /// <summary>Base address of the event-log service.</summary>
    public static string LogEventUrl
    {
        get => Preferences.GetString("cf_log_event_url", AppConfig.urlLogEvent);
        set => Preferences.SetString("cf_log_event_url", value);
    }

    /// <summary>Stored for the service; has no effect.</summary>
    public static bool IsEnableServerLogNew
    {
        get => Preferences.GetBool("cf_enable_server_log_new", true);
        set => Preferences.SetBool("cf_enable_server_log_new", value);
    }

    /// <summary>The versions, separated by ';', that may send event batches.</summary>
    public static string VersionAvailableLog
    {
        get => Preferences.GetString("cf_version_available_log", AppConfig.versionText);
        set => Preferences.SetString("cf_version_available_log", value);
    }
}
