/*
 * Event parameters may be objects of any type, but user properties are text.
 */
namespace Korvane.Sdk;

/// <summary>An analytics service.</summary>
public interface IAnalytics
{
    void LogEvent(string name, IReadOnlyDictionary<string, object>? parameters = null);

    void SetUserProperty(string name, string value);
}
