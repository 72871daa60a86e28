/*
 * Loads and shows app-open and full-screen native adverts, and turns each AdEvent into a call on
 * Proxy. Report picks the callback on the main thread and hands it to PluginThread, which runs it
 * elsewhere with the request's format number, placement and unit id. The loaded and paid callbacks
 * take different arguments in each proxy, so the derived classes supply those two.
 */
namespace Korvane.StandIns;

/// <summary>What the AdMob and MAX plugin classes share: two formats, and callbacks that echo format, placement and id.</summary>
public abstract class LocalCodedPlugin<TProxy>(string name, AdvertPresenter presenter) : LocalNetwork(name, presenter), IMaxPlugin
    where TProxy : class, ICodedCallbacks
{
    protected const float SecondsPerMillisecond = 0.001f;

    /// <summary>Whom it calls back, once the game has made the plugin's object.</summary>
    public TProxy? Proxy { get; internal set; }

    /// <summary>The five numbers about full-screen native adverts, as last sent.</summary>
    public IReadOnlyList<int> NativeFullSettings { get; private set; } = [];

    public void Initialize() { }

    public void Initialize(bool isLog) { }

    public void setTestDevices(string testDevices) { }

    /// <summary>
    /// Replaces the whole list, in the order of the parameters; it is empty until the first call.
    /// </summary>
    public void setCfNtFull(int v1, int v2, int v3, int v4, int v5) => NativeFullSettings = [v1, v2, v3, v4, v5];

    public void loadOpenAd(string placement, string adsId) => Load(new(AdFormat.AppOpen, placement, adsId));

    public bool showOpenAd(string placement) => Show(AdFormat.AppOpen, placement);

    public void loadNativeFull(string placement, string adsId) => Load(new(AdFormat.FullScreenNative, placement, adsId));

    /// <summary>
    /// The two times differ in unit: timeShowBtClose is passed on as seconds, timeDelay is turned
    /// from milliseconds into seconds. Thus 5 and 300 give 5 seconds until it can be closed and a
    /// delay of 0.3 seconds.
    /// </summary>
    public bool showNativeFull(string placement, int timeShowBtClose, int timeDelay) =>
        Show(AdFormat.FullScreenNative, placement, timeShowBtClose, timeDelay * SecondsPerMillisecond);

    protected abstract void ReportLoaded(int typeAds, string placement, string adId);

    protected abstract void ReportPaid(int typeAds, string placement, string adId);

    protected override void Report(AdRequest advert, AdEvent happened)
    {
        // Proxy must be set before an event arrives; the CreatePlugin methods of LocalAdverts set
        // it before they return the plugin.
        var proxy = Proxy!;
        Action<int, string, string> callback = happened switch
        {
            AdEvent.Loaded => ReportLoaded,
            AdEvent.LoadFailed => (type, placement, id) => proxy.onLoadFail(type, placement, id, NoFill),
            AdEvent.Showed => proxy.onShowed,
            AdEvent.ShowFailed => (type, placement, id) => proxy.onShowFail(type, placement, id, ShowError),
            AdEvent.Impression => proxy.onImpresstion,
            AdEvent.Paid => ReportPaid,
            AdEvent.Clicked => proxy.onClick,
            AdEvent.Rewarded => proxy.onRewarded,
            _ => proxy.onDismissed,
        };
        // The game receives the enum's own number as typeAds, so renumbering AdFormat would change
        // what the callbacks say.
        PluginThread.Run(() => callback((int)advert.Format, advert.Placement, advert.UnitId));
    }
}
