/*
 * Gives callers fields to set and methods to call, whose empty bodies return at once and leave
 * every field as it was.
 */
namespace Korvane.Sdk;

/// <summary>Keeps the interface of the social network's client, which this game is built without.</summary>
public sealed class FBHelper : Hub<FBHelper>
{
    public bool isCallInit;
    public bool isGetProfile;
    public int flagLogin;
    public string key_public_permission = "";
    public Action<bool>? onLogin;

    public void FacebookGameRequest(string message, string title) { }

    public void shareLink(string link) { }

    public void shareFeed(string link, string caption) { }

    public void shareScreenShoot() { }

    /// <summary>
    /// Neither login method calls cb or onLogin, so game flow must not depend on an answer.
    /// </summary>
    public void loginWithReadPermissions(Action<bool>? cb) { }

    public void loginWithPublishAction2Step(Action<bool>? cb) { }

    public void logEvent(string name) { }

    public void logEvent(string name, float value) { }

    public void logEvent(string name, Dictionary<string, object> parameters) { }
}
