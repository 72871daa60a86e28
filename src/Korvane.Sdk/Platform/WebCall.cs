namespace Korvane.Sdk;

/// <summary>One web request.</summary>
/// <param name="TimeoutSeconds">No limit when 0 or less.</param>
/// <param name="AccessToken">Sent as a bearer token when not empty.</param>
public sealed record WebCall(
    HttpMethod Method, string Url, HttpContent? Body = null, int TimeoutSeconds = 0, string? AccessToken = null)
{
    /// <summary>A routine that makes the request and hands over the reply on the main thread, in a later frame.</summary>
    public IEnumerable<Wait> Send(Action<WebReply> done)
    {
        var reply = OutsideServices.Current.Web.Send(this);
        do
        {
            yield return Wait.Frame;
        }
        while (!reply.IsCompleted);

        done(reply.Result);
    }
}
