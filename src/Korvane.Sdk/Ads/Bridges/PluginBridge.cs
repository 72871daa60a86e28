namespace Korvane.Sdk;

/// <summary>
/// Stands between an adapter and a class of the advert plugin. The first one created serves; another stays idle.
/// </summary>
public abstract class PluginBridge<TSelf> : Hub<TSelf>
    where TSelf : PluginBridge<TSelf>
{
    protected sealed override void Registered()
    {
        Owner.Name = typeof(TSelf).Name;
        Connect();
    }

    /// <summary>Makes the wrapper, and with it the plugin's object. If that fails, the bridge's operations do nothing.</summary>
    protected abstract void Connect();
}
