namespace Korvane.Sdk;

/// <summary>Keeps the interface of a second attribution service, which this game is built without.</summary>
public sealed class AdjustHelper : Hub<AdjustHelper>
{
    public bool isInit;
    public bool eventBuffering;
    public bool sendInBackground;
    public bool launchDeferredDeeplink = true;
    public string appTokenAndroid = "{Your App Token}";
    public string appTokeniOS = "{Your App Token}";
    public List<MyAdjustEvent> listEvent = [new("AdsFull"), new("AdsGift"), new("AdsTotal")];

    /// <summary>There is no service to tell; the call sites stay so that a build with one needs no other change.</summary>
    public static void LogEvent(AdjustEventName nameEvent, Dictionary<string, string>? dicparam)
    {
    }
}
