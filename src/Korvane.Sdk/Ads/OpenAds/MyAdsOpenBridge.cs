namespace Korvane.Sdk;

/// <summary>The bridge to the open-advert plugin, which this build lacks: it refuses bad paths and shows nothing.</summary>
public sealed class MyAdsOpenBridge : PluginBridge<MyAdsOpenBridge>
{
    private const int ShortestPath = 5;

    static MyAdsOpenBridge() => RunState.Register(() => (onLoaded, onLoadFail, onOpen, onClose) = (null, null, null, null));

    public static event Action? onLoaded;

    public static event Action<string>? onLoadFail;

    public static event Action? onOpen;

    public static event Action? onClose;

    public void load(string? path, bool isCache)
    {
        if (path is not { Length: >= ShortestPath })
        {
            CBLoadFail("Path not correct");
        }
    }

    // Without the plugin there is nothing to show.
    public bool show(string path, int flagBtNo, int isFull) => false;

    public void loadAndShow(string path, bool isCache, int flagBtNo, int isFull)
    {
    }

    public void CBLoaded() => onLoaded?.Invoke();

    public void CBLoadFail(string err) => onLoadFail?.Invoke(err);

    public void CBOpen() => onOpen?.Invoke();

    public void CBClose() => onClose?.Invoke();

    public void iOSCBLoaded(string description) => CBLoaded();

    public void iOSCBLoadFail(string err) => CBLoadFail(err);

    public void iOSCBOpen(string description) => CBOpen();

    public void iOSCBClose(string description) => CBClose();

    /// <summary>There is no plugin object to make.</summary>
    protected override void Connect()
    {
    }
}
