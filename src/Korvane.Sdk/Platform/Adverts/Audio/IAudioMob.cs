namespace Korvane.Sdk;

/// <summary>The AudioMob SDK: an audio advert with a companion banner. A playback that starts always completes.</summary>
public interface IAudioMob
{
    event Action? OnAdRequestStarted;

    /// <summary>Carries the advertiser's name when there is an advert.</summary>
    event Action<AudioMobResult, string?>? OnAdRequestCompleted;

    event Action<string>? OnAdPlaybackStarted;

    event Action<AudioMobResult>? OnAdPlaybackCompleted;

    event Action? OnSkipButtonAvailable;

    /// <summary>Where the companion banner is drawn.</summary>
    UiRect? Banner { get; set; }

    void GetAdAvailability(Action<bool> onComplete);

    void RequestAndPlayAd();
}
