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

    public static void LogEvent(AdjustEventName nameEvent, Dictionary<string, string>? dicparam)
    {
    }
}
