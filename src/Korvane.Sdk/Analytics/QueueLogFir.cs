namespace Korvane.Sdk;

/// <summary>An analytics event that waits for the service to start.</summary>
public sealed record QueueLogFir(string nameevent, Dictionary<string, object>? memdic);
