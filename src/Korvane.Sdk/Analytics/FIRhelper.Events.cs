using System.Globalization;

namespace Korvane.Sdk;

public sealed partial class FIRhelper
{
    /// <summary>Bounds the memory taken in a run whose analytics service never starts.</summary>
    private const int MostWaitingEvents = 10_000;

    private static readonly List<QueueLogFir> listWaitLog = [];

    internal static bool IsAnalyticsReady => IsPresent && Instance.statusInitFir == 1;

    /// <summary>Sends an analytics event, or keeps it until the service has started. Values are sent as text.</summary>
    public static void logEvent(string name, Dictionary<string, object>? dicParams = null)
    {
        if (IsAnalyticsReady)
        {
            Send(name, dicParams);
        }
        else if (listWaitLog.Count < MostWaitingEvents)
        {
            listWaitLog.Add(new QueueLogFir(name, dicParams));
            SdkUtil.Trace("fir memlog=" + name);
        }

        Services.EngineAnalytics.LogEvent(name, dicParams);
    }

    /// <summary>Dropped while the service has not started.</summary>
    public static void setUserProperty(string name, string property)
    {
        if (IsAnalyticsReady)
        {
            Services.Analytics.SetUserProperty(name, property);
        }
    }

    private static void SendWaitingEvents()
    {
        foreach (var (name, parameters) in listWaitLog)
        {
            Send(name, parameters);
        }

        listWaitLog.Clear();
    }

    private static void Send(string name, Dictionary<string, object>? parameters) =>
        Services.Analytics.LogEvent(
            name, parameters is { Count: > 0 } ? parameters.ToDictionary(entry => entry.Key, AsText) : null);

    private static object AsText(KeyValuePair<string, object> entry) =>
        Convert.ToString(entry.Value, CultureInfo.InvariantCulture) ?? "";
}
