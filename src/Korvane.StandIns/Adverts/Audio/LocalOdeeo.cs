/*
 * Keeps an icon advert loaded and plays it at the rectangle that was set last. CreateAudioIconAd
 * makes the listener and starts a load, whose outcome reaches that listener as a change of
 * availability. ShowAd plays the held advert, and once it ends or can't be shown the next one is
 * loaded. There is a single listener, placement and place, so the IDs passed to the other methods
 * select nothing.
 */
namespace Korvane.StandIns;

/// <summary>Plays the Odeeo SDK, for one icon placement at a time.</summary>
public sealed class LocalOdeeo(AdvertPresenter presenter) : LocalNetwork("odeeo", presenter), IOdeeo
{
    private const int MissingKeyError = 1;
    private const float LooseIconSide = 72;

    private OdeeoAdListener? listener;
    private string placement = "";
    private Color progressColor = Color.White;
    private UiRect? place;
    private UiRect? loosePlace;

    public event Action? OnInitializationFinished;

    public event Action<int, string>? OnInitializationFailed;

    public AudioAdvertPlayer Player { get; } = new();

    public string? PrivacyString { get; private set; }

    /// <summary>
    /// Both outcomes are raised through LaterFrame, after this call has returned, so a handler
    /// added just after it is still told. An empty key gives the failure with error 1.
    /// </summary>
    public void Initialize(string appKey) => LaterFrame.Run(() =>
    {
        if (appKey.Length > 0)
        {
            OnInitializationFinished?.Invoke();
        }
        else
        {
            OnInitializationFailed?.Invoke(MissingKeyError, "no app key");
        }
    });

    public void SetDoNotSellPrivacyString(string privacyString) => PrivacyString = privacyString;

    public void onApplicationPause(bool paused)
    {
        if (Player.Current is not null)
        {
            (paused ? listener?.OnPause : listener?.OnResume)?.Invoke("application");
        }
    }

    public void CreateAudioIconAd(string placementID)
    {
        (placement, listener) = (placementID, new OdeeoAdListener());
        LoadNext();
    }

    public void LinkIconToRectTransform(
        string placementID, OdeeoIconPosition iconPosition, UiRect rectTransform, UiCanvas canvas, OdeeoSizing sizingMethod) =>
        MoveIcon(rectTransform);

    public void SetIconPosition(string placementID, OdeeoIconPosition iconPosition, int xOffset, int yOffset)
    {
        // A place that was destroyed with its scene counts as null here and is made anew on its
        // own canvas; one that still exists is only resized and moved.
        loosePlace = loosePlace.OrNull() ?? Scene.Current.Add(new UiCanvas()).Owner.AddChild("Icon").Add(new UiRect());
        (loosePlace.SizeDelta, loosePlace.AnchoredPosition) = (new Vector2(LooseIconSide), new Vector2(xOffset, yOffset));
        MoveIcon(loosePlace);
    }

    /// <summary>
    /// Read when an advert starts, so one that is already playing keeps its colour.
    /// </summary>
    public void SetProgressBar(string placementID, Color progressBarColor) => progressColor = progressBarColor;

    /// <summary>The local icon has no button to move.</summary>
    public void SetIconActionButtonPosition(string placementID, OdeeoIconPosition position)
    {
    }

    /// <summary>
    /// Throws before CreateAudioIconAd and again after RemoveAd, since both leave no listener to
    /// hand out.
    /// </summary>
    public OdeeoAdListener AdUnitCallbacks(string placementID) =>
        listener ?? throw new InvalidOperationException($"The placement {placementID} has not been created.");

    public void ShowAd(string placementID) => LaterFrame.Run(() =>
    {
        if (Holds(AdFormat.Audio) && place.Exists())
        {
            Play(place);
        }
        else
        {
            listener?.OnShowFailed?.Invoke(placementID, "unavailable", "no advert, or nowhere to show it");
            LoadNext();
        }
    });

    public void RemoveAd(string placementID)
    {
        // Stop runs the ended callback at once, so the listener must still be set here or OnClose
        // would be lost. Load reports that arrive after it is cleared are ignored.
        Player.Stop();
        Drop(AdFormat.Audio);
        listener = null;
    }

    protected override void Report(AdRequest advert, AdEvent happened) =>
        listener?.OnAvailabilityChanged?.Invoke(happened == AdEvent.Loaded, placement);

    private void LoadNext() => Load(new AdRequest(AdFormat.Audio));

    private void MoveIcon(UiRect to)
    {
        // The place is kept for the next show, and an icon that is already playing moves there at
        // once.
        place = to;
        Player.MoveTo(to);
    }

    private void Play(UiRect at)
    {
        var advert = Presenter.Studio.NextAudio();
        advert.Progress.Color = progressColor;
        Drop(AdFormat.Audio);
        // The callback reads the listener when the advert ends, not when it starts, so a listener
        // replaced in between is the one that hears OnClose.
        Player.Play(advert, at, ended: () =>
        {
            listener?.OnClose?.Invoke("completed");
            LoadNext();
        });
        listener?.OnShow?.Invoke();
        listener?.OnImpression?.Invoke(new OdeeoImpression("local", "icon", placement, "", EarnedAmount, "", ""));
    }
}
