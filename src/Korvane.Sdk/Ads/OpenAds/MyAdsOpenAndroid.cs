namespace Korvane.Sdk;

/// <summary>The wrapper that the open-advert plugin would have. It loads and shows nothing, and passes callbacks on.</summary>
public sealed class MyAdsOpenAndroid : MyAdsOpenIF
{
    public const string MyAdsOpenName = "mygame.plugin.myopenads.MyAdsOpen";
    public const string IFMyAdsOpenName = "mygame.plugin.myopenads.IFMyAdsOpen";

    private static MyAdsOpenBridge? Bridge => MyAdsOpenBridge.IsPresent ? MyAdsOpenBridge.Instance : null;

    // Without the plugin there is nothing to load or show.
    public void load(string path, bool isCache)
    {
    }

    public bool show(string path, int flagBtNo, int isFull) => false;

    public void loadAndShow(string path, bool isCache, int flagBtNo, int isFull)
    {
    }

    public void onLoaded() => Bridge?.CBLoaded();

    public void onLoadFail(string err) => Bridge?.CBLoadFail(err);

    public void onStart() => Bridge?.CBOpen();

    public void onClose() => Bridge?.CBClose();
}
