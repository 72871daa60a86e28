namespace Korvane.Sdk;

/// <summary>Carries web requests.</summary>
public interface IWebClient
{
    /// <summary>The task never faults: a failure is a reply with an error.</summary>
    Task<WebReply> Send(WebCall call);
}
