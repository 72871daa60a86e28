/*
 * Serves as both loader and advert: LoadAd hands this object to the network, which later calls
 * Answer, and Loaded then passes the same object on as the advert. Registering a view starts the
 * impression and click reports. The events are raised through PluginThread, so handlers run off
 * the main thread.
 */
namespace Korvane.StandIns;

/// <summary>A native-advert loader, and the one advert that it brings.</summary>
public sealed class LocalNativeAd(IAdvertStudio studio, AdValue earnings, Action<LocalNativeAd> load) : INativeAdLoader, INativeAd
{
    private bool hasBeenSeen;

    public event Action<INativeAd>? Loaded;

    public event Action<string>? FailedToLoad;

    public event Action? Impression;

    public event Action? Opening;

    public event Action? Clicked;

    public event Action? Closed;

    public event Action<AdValue>? Paid;

    /// <summary>
    /// Chosen at the first read and then kept, so each reader of this advert sees the same
    /// creative.
    /// </summary>
    public Creative Content => field ??= studio.NextCreative();

    public bool IsDestroyed { get; private set; }

    public void LoadAd() => load(this);

    public void Destroy() => IsDestroyed = true;

    /// <summary>
    /// Clicked is assigned, not added to, so a view that is used again reports its clicks to the
    /// advert registered last.
    /// </summary>
    public bool RegisterIconImageObject(SceneObject view)
    {
        if (IsDestroyed)
        {
            return false;
        }

        (view.Get<NativeClickArea>() ?? view.Add(new NativeClickArea())).Clicked = () => Later(ReportClick);
        // An advert reports one impression and one payment, however many views are registered.
        if (!hasBeenSeen)
        {
            hasBeenSeen = true;
            Later(ReportImpression);
        }

        return true;
    }

    internal void Answer(string? error) => PluginThread.Run(() =>
    {
        if (error is null)
        {
            Loaded?.Invoke(this);
        }
        else
        {
            FailedToLoad?.Invoke(error);
        }
    });

    /// <summary>
    /// Waits for a later frame, so nothing is raised within the caller's call. Answer needs no such
    /// wait, because the network finishes its loads in a later frame already.
    /// </summary>
    private static void Later(Action report) => LaterFrame.Run(() => PluginThread.Run(report));

    private void ReportImpression()
    {
        Impression?.Invoke();
        Paid?.Invoke(earnings);
    }

    // An invented brand has no page, so the visit is over as soon as it begins.
    private void ReportClick()
    {
        Clicked?.Invoke();
        Opening?.Invoke();
        Closed?.Invoke();
    }
}
