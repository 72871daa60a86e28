namespace Korvane.Sdk;

/// <summary>One scheduled local notification.</summary>
public sealed class NotiData
{
    public int id;
    public int hour;

    /// <summary>The minute of the hour.</summary>
    public int minus;

    /// <summary>A repetition rule that only the plugin reads.</summary>
    public string repeat = "";
    public string titleNoti = "";
    public string msgNoti = "";
}
