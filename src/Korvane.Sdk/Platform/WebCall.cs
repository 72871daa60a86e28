namespace Korvane.Sdk;

/// <summary>One web request.</summary>
/// <param name="TimeoutSeconds">No limit when 0 or less.</param>
/// <param name="AccessToken">Sent as a bearer token when not empty.</param>
/// <param name="HoldsPassword">The body is a login, and as secret as a token.</param>
public sealed record WebCall(
    HttpMethod Method, string Url, HttpContent? Body = null, int TimeoutSeconds = 0, string? AccessToken = null,
    bool HoldsPassword = false)
{
    /// <summary>A login or a token goes only where nobody on the way can read it, and never on to another address.</summary>
    public bool IsSecret => HoldsPassword || !string.IsNullOrEmpty(AccessToken);

    /// <summary>A routine that makes the request and hands over the reply on the main thread, in a later frame.</summary>
    public IEnumerable<Wait> Send(Action<WebReply> done)
    {
        if (IsSecret && !WebLink.MayCarrySecrets(Url))
        {
            Log.Warning($"A login or a token is sent only over https, so nothing went to {WebLink.Shortened(Url)}");
            yield return Wait.Frame;
            done(WebReply.Failure("Not sent: the address is not https"));
            yield break;
        }

        var reply = OutsideServices.Current.Web.Send(this);
        do
        {
            yield return Wait.Frame;
        }
        while (!reply.IsCompleted);

        done(reply.Result);
    }
}
