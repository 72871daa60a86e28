/*
 * Writes each event and user property to the shared journal under the service name it was built
 * with, which tells instances apart.
 */
namespace Korvane.StandIns;

/// <summary>An analytics service that writes to the journal.</summary>
public sealed class LocalAnalytics(Journal journal, string service) : IAnalytics
{
    public void LogEvent(string name, IReadOnlyDictionary<string, object>? parameters) =>
        journal.Record(service, name, parameters);

    public void SetUserProperty(string name, string value) => journal.Record(service, "user_property", new { name, value });
}
