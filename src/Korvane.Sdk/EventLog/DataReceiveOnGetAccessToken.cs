namespace Korvane.Sdk;

/// <summary>The service's answer to a request for a token.</summary>
public sealed class DataReceiveOnGetAccessToken
{
    public bool success;
    public string? message;
    public DataAccessToken? data;
}
