namespace Korvane.Sdk;

/// <summary>The addresses and secrets of the outside services. With an address empty, its service is never contacted.</summary>
public sealed class ServiceSettings
{
    /// <summary>Scheme and host of the maker's API, which holds the event log under "/api".</summary>
    public string ApiHost { get; init; } = "";

    /// <summary>Sent with the request for an event-log token, and never logged or stored.</summary>
    public string EventLogPassword { get; init; } = "";

    public string DataServiceAddress { get; init; } = "";

    /// <summary>Scheme and host of the app store's web pages.</summary>
    public string StoreHost { get; init; } = "";

    public string PrivacyPolicyAddress { get; init; } = "";

    /// <summary>Scheme and host of the social network's pages.</summary>
    public string SocialHost { get; init; } = "";

    /// <summary>Scheme and host of the social network's profile pictures.</summary>
    public string SocialGraphHost { get; init; } = "";

    /// <summary>A web page whose Date header is trusted to tell the time.</summary>
    public string TimeCheckAddress { get; init; } = "";

    public string AttributionHost { get; init; } = "";

    public string AttributionDevKey { get; init; } = "";
}
