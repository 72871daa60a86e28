namespace Korvane.Store;

/// <summary>The two checks that refuse offline play. The one that refuses shows its own popup.</summary>
public static class ConnectionGate
{
    public static bool Passes() =>
        SDKManager.Instance.checkConnection("", "") && PlayerController.Instance.checkConnection("", "");
}
