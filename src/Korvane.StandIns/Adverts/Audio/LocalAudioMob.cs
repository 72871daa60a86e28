/*
 * Answers a request for an audio advert by loading one and playing it as soon as the load is
 * reported. RequestAndPlayAd raises the start event and calls Load; Report then either completes
 * the request with no advert, or takes a view from the studio, hands it to Player and raises the
 * playback events. Banner has to exist by the time the load is reported, not when the request is
 * made.
 */
namespace Korvane.StandIns;

/// <summary>Plays the AudioMob SDK.</summary>
public sealed class LocalAudioMob(AdvertPresenter presenter) : LocalNetwork("audiomob", presenter), IAudioMob
{
    private const float SecondsUntilSkippable = 5;

    public event Action? OnAdRequestStarted;

    public event Action<AudioMobResult, string?>? OnAdRequestCompleted;

    public event Action<string>? OnAdPlaybackStarted;

    public event Action<AudioMobResult>? OnAdPlaybackCompleted;

    public event Action? OnSkipButtonAvailable;

    public AudioAdvertPlayer Player { get; } = new();

    public UiRect? Banner { get; set; }

    public void GetAdAvailability(Action<bool> onComplete) => LaterFrame.Run(() => onComplete(true));

    public void RequestAndPlayAd()
    {
        OnAdRequestStarted?.Invoke();
        Load(new AdRequest(AdFormat.Audio));
    }

    protected override void Report(AdRequest advert, AdEvent happened)
    {
        // An advert that is playing isn't cut short, since its end would give the game its sound back.
        if (happened != AdEvent.Loaded || !Banner.Exists() || Player.Current is not null)
        {
            OnAdRequestCompleted?.Invoke(AudioMobResult.NoAdAvailable, null);
            return;
        }

        // The request is completed before playback starts, so a listener hears the advertiser's
        // name twice, first with the result and then with the start.
        var view = Presenter.Studio.NextAudio();
        OnAdRequestCompleted?.Invoke(AudioMobResult.Finished, view.Advertiser);
        Player.Play(view, Banner, ended: () => OnAdPlaybackCompleted?.Invoke(AudioMobResult.Finished));
        OnAdPlaybackStarted?.Invoke(view.Advertiser);
        LaterFrame.RunAfterSeconds(SecondsUntilSkippable, () => OnSkipButtonAvailable?.Invoke());
    }
}
