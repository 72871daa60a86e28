namespace Korvane.Sdk;

/// <summary>The bearer token of the event-log service. It is held in memory only.</summary>
public sealed class DataAccessToken
{
    public string? access_token;
    public string? token_type;
}
