namespace Korvane.Sdk;

/// <summary>How the last fetch of remote values ended.</summary>
public enum LastFetchStatus
{
    Pending,
    Success,
    Failure,
}
