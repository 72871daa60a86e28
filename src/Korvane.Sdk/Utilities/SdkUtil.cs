namespace Korvane.Sdk;

/// <summary>The SDK's toolbox: its logger and clock, number texts and device tests.</summary>
public static partial class SdkUtil
{
    private const string LogPrefix = "mysdk: ";

    static SdkUtil() => RunState.Register(() => levelLog = 0);

    /// <summary>The lowest level that is written: 0 everything, 1 warnings and errors, 2 errors, more nothing.</summary>
    public static int levelLog { get; set; }

    public static void logd(string msg)
    {
        if (levelLog <= 0)
        {
            Log.Info(LogPrefix + msg);
        }
    }

    public static void logW(string msg)
    {
        if (levelLog <= 1)
        {
            Log.Warning(LogPrefix + msg);
        }
    }

    public static void logE(string msg)
    {
        if (levelLog <= 2)
        {
            Log.Error(LogPrefix + msg);
        }
    }

    /// <summary>Writes an SDK line whatever <see cref="levelLog"/> is.</summary>
    public static void Trace(string msg) => Log.Info(LogPrefix + msg);

    /// <summary>Notes an error that the caller goes on from.</summary>
    public static void LogCaught(Exception error) => Trace("ex=" + error);
}
