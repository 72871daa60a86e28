namespace Korvane.StandIns;

/// <summary>Plays one network's audio adverts with their icons, on real time and outside the game's master volume.</summary>
public sealed class AudioAdvertPlayer
{
    private double startedAt;
    private Action? onEnded;

    public AudioAdvertPlayer() => Host.Current.On(FramePhase.Interface, Advance, whileSuspended: true);

    /// <summary>The advert that is playing, if any.</summary>
    public AudioAdvertView? Current { get; private set; }

    public SoundSource? Speaker { get; private set; }

    private static bool IsSoundOff => SDKManager.Instance.OrNull() is { Store.IsSoundOn: false };

    /// <param name="ended">Called however the advert ends, also when its place goes with the scene.</param>
    internal void Play(AudioAdvertView advert, UiRect place, Action ended)
    {
        Stop();
        (Current, onEnded, startedAt) = (advert, ended, GameTime.PreciseRealNow);
        var icon = place.Owner.AddChild(advert.Icon.Owner);
        Speaker = icon.Add(new SoundSource { Sound = advert.Jingle, IgnoresMasterVolume = true, Mute = IsSoundOff });
        Speaker.Play();
    }

    internal void MoveTo(UiRect place) => Current?.Icon.Owner.SetParent(place.Owner, keepWorldPose: false);

    internal void Stop()
    {
        var ended = onEnded;
        Current?.Icon.Owner.OrNull()?.DestroyNow();
        (Current, Speaker, onEnded) = (null, null, null);
        ended?.Invoke();
    }

    private void Advance()
    {
        if (Current is null)
        {
            return;
        }

        var played = (float)(GameTime.PreciseRealNow - startedAt) / Current.Jingle.Seconds;
        if (played >= 1 || !Speaker.Exists())
        {
            Stop();
            return;
        }

        Current.Progress.FillAmount = played;
        Speaker.Mute = IsSoundOff;
    }
}
