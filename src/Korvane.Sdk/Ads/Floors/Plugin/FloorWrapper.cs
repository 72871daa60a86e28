/*
 * Creates the plugin object by class name and forwards the bridge's calls to it unchanged. It also
 * passes itself as the receiver of the callbacks, which travel back through Pass to the events of
 * TBridge, so one object serves both directions.
 */
namespace Korvane.Sdk;

/// <summary>Owns the object of a myTarget or Yandex plugin class, and is the proxy that it calls back.</summary>
public abstract partial class FloorWrapper<TBridge> : IFloorCalls, IFloorCallbacks
    where TBridge : FloorBridge<TBridge>
{
    private readonly IFloorPlugin plugin;

    /// <summary>
    /// The plugin gets this object before the field is assigned, so a callback must not rely on
    /// plugin being set. The ones here use only the static Pass.
    /// </summary>
    protected FloorWrapper(string className) => plugin = OutsideServices.Current.Adverts.CreatePlugin(className, this);

    public void setLog(bool isLog) => plugin.Initialize(isLog);

    public void Initialize() => plugin.Initialize();

    public void addTestDevice(string deviceId) => plugin.addTestDevice(deviceId);

    public void setTestMode(bool isTestMode) => plugin.setTestMode(isTestMode);

    public void setBannerPos(int pos, int width, float dxCenter) => plugin.setBannerPos(pos, width, dxCenter);

    public void showBanner(string adsId, int pos, int width, int orien, bool iPad, float dxCenter) =>
        plugin.showBanner(adsId, pos, width, orien, iPad, dxCenter);

    public void hideBanner() => plugin.hideBanner();

    public void clearCurrFull() => plugin.clearCurrFull();

    public void loadFull(string adsId) => plugin.loadFull(adsId);

    public bool showFull() => plugin.showFull();

    public void clearCurrGift() => plugin.clearCurrGift();

    public void loadGift(string adsId) => plugin.loadGift(adsId);

    public bool showGift() => plugin.showGift();
}
