namespace Korvane.Sdk;

/// <summary>The service's flat form of a batch; the game sends <see cref="EventInfo"/> instead.</summary>
public sealed record EventLog(string package_name, string version, List<EventData> events);
