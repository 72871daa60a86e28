namespace Korvane.StandIns;

/// <summary>
/// Puts every network's adverts on screen. Full-screen ones take turns, on real time, while the game is suspended and silent as
/// it would be behind another app.
/// </summary>
public sealed class AdvertPresenter
{
    private readonly Queue<Showing> waiting = [];
    private readonly List<LocalBanner> banners = [];
    private FullScreenView? view;
    private float elapsed;
    private bool isClosing;

    public AdvertPresenter(IAdvertStudio studio)
    {
        Studio = studio;
        Host.Current.On(FramePhase.Interface, Advance, whileSuspended: true);
    }

    /// <summary>Raised as each full-screen advert comes up.</summary>
    public event Action<Showing>? Presented;

    public IAdvertStudio Studio { get; }

    /// <summary>The full-screen advert that is up, if any.</summary>
    public Showing? Current { get; private set; }

    /// <summary>The current advert's countdown is over.</summary>
    public bool HasRun { get; private set; }

    public IEnumerable<LocalBanner> BannersOnScreen => banners.Where(banner => banner.IsOnScreen);

    /// <param name="delay">
    /// Seconds to hold it back. Behind another advert it just waits its turn, so the game never peeps through.
    /// </param>
    public void Present(Showing showing, float delay = 0)
    {
        if (delay > 0 && Current is null)
        {
            LaterFrame.RunAfterSeconds(delay, () => Present(showing));
            return;
        }

        waiting.Enqueue(showing);
        if (Current is null)
        {
            SetGameAside(true);
            ShowNext();
        }
    }

    internal LocalBanner AddBanner(string network, AdFormat format, Action<AdRequest, AdEvent> report)
    {
        banners.Add(new LocalBanner(network, format, Studio, report));
        return banners[^1];
    }

    private static void SetGameAside(bool isAside)
    {
        Mixer.Current.IsMuted = isAside;
        if (isAside)
        {
            UiSystem.Current.FocusedField?.Unfocus();
            Host.Current.Suspend();
        }
        else
        {
            Host.Current.Resume();
        }
    }

    private void ShowNext()
    {
        view?.Root.SetActive(false);
        view?.Root.Destroy();
        view = null;
        elapsed = 0;
        HasRun = false;
        isClosing = false;
        Current = waiting.TryDequeue(out var next) ? next : null;
        if (Current is null)
        {
            SetGameAside(false);
            return;
        }

        view = Studio.NextFullScreen(Current.Format, Current.Seconds);
        view.Content.Clicked += Click;
        view.Close.Clicked += Close;
        view.Close.Owner.SetActive(Current.IsRewarded);
        view.ShowTime(0);
        Scene.Current.Add(view.Root).KeepAcrossScenes();
        Current.Report(AdEvent.Showed);
        Current.Report(AdEvent.Impression);
        Current.Report(AdEvent.Paid);
        Presented?.Invoke(Current);
    }

    private void Advance()
    {
        foreach (var banner in banners)
        {
            banner.Advance();
        }

        if (Current is null || view is null || isClosing)
        {
            return;
        }

        elapsed += GameTime.RealDelta;
        view.ShowTime(elapsed);
        if (!HasRun && elapsed >= Current.Seconds)
        {
            HasRun = true;
            view.Close.Owner.SetActive(true);
            if (Current.IsRewarded)
            {
                Current.Report(AdEvent.Rewarded);
            }
        }
    }

    private void Click()
    {
        Current?.Report(AdEvent.Clicked);
        if (HasRun)
        {
            Close();
        }
    }

    // The game comes back a frame later, so that it never sees the press, and finds the dismissal waiting.
    private void Close()
    {
        if (!isClosing)
        {
            isClosing = true;
            Current?.Report(AdEvent.Dismissed);
            LaterFrame.Run(ShowNext);
        }
    }
}
