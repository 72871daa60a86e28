/*
 * Plays AudioMob adverts under a banner laid over a slot of the game's screen. A show places the
 * banner and requests an advert, which the SDK plays by itself when it arrives. The SDK's events
 * then drive the rest: playback mutes the game, counts towards the cap and restarts the hub's gap,
 * and completion brings the sound back. The slot of the last show is remembered, because a show by
 * screen position has no other place for the banner.
 */
namespace Korvane.Sdk;

/// <summary>Audio adverts from AudioMob, a few in each run. The game is silent while one plays.</summary>
public sealed class AudiomobAd() : BaseAdAudio(AdAudioType.Audiomob)
{
    /// <summary>The volume is put back a second time, in case the SDK's own ending overwrites it.</summary>
    private const float SecondsToRestoreAgain = 0.05f;

    /// <summary>The network's own canvas, which outlives the scene.</summary>
    public required UiCanvas cvCurrAd;
    public required UiRect mediumRectangleBanner;

    /// <summary>
    /// True from the SDK's report that a request has started until the request completes or
    /// playback begins. PlayOver makes no second request meanwhile.
    /// </summary>
    private bool adRequested;

    static AudiomobAd() => RunState.Register(() => CountShow = 0);

    /// <summary>The adverts that have started to play in this run.</summary>
    public static int CountShow { get; private set; }

    private static IAudioMob Network => OutsideServices.Current.Adverts.Audio.AudioMob;

    public override void onStart()
    {
        Network.Banner = mediumRectangleBanner;
        // Named methods rather than lambdas, so that WhenDestroyed can remove the same handlers.
        Network.OnAdRequestStarted += OnAdRequestStarted;
        Network.OnAdRequestCompleted += OnAdRequestCompleted;
        Network.OnAdPlaybackStarted += OnAdPlaybackStarted;
        Network.OnAdPlaybackCompleted += OnAdPlaybackCompleted;
        Network.OnSkipButtonAvailable += OnSkipButtonAvailable;
        Network.GetAdAvailability(result => Note("GetAdAvailability adAvailability=" + result));
        CountShow = 0;
    }

    public override BaseAdAudio show(UiCanvas? cv, UiRect? rectTf)
    {
        Note("show1");
        (canvas, rect) = (cv, rectTf);
        // Both are needed to place the banner. The remembered slot has been replaced even if this
        // test fails, so a null slot also leaves the positional show nothing to play over.
        if (cv.Exists() && rectTf.Exists())
        {
            Owner.SetActive(true);
            ScaleLike(cv);
            PlayOver(rectTf);
        }

        return this;
    }

    /// <summary>The banner can only lie over a slot, so this plays over the last one.</summary>
    public override BaseAdAudio show(int xOffset, int yOffset, int size)
    {
        Note("show2");
        Owner.SetActive(true);
        // The offsets and size play no part. Before any slot has been given, no advert is
        // requested.
        if (rect.Exists())
        {
            PlayOver(rect);
        }

        return this;
    }

    public override BaseAdAudio updatePos(UiCanvas? cv, UiRect? rectTf)
    {
        // Moves the banner without requesting an advert, so it suits a layout change during
        // playback.
        if (cv.Exists() && rectTf.Exists())
        {
            canvas = cv;
            LayBannerOver(rectTf);
            ScaleLike(cv);
        }

        return this;
    }

    /// <summary>The banner stays for as long as its advert plays.</summary>
    public override void hideAds()
    {
    }

    /// <summary>
    /// With a cap of 3, counts 0, 1 and 2 pass, and the fourth show is refused.
    /// </summary>
    public override bool isShow() => CountShow < AdAudioHelper.Instance.CfCountShowAudioMob;

    protected override void WhenDestroyed()
    {
        Network.OnAdRequestStarted -= OnAdRequestStarted;
        Network.OnAdRequestCompleted -= OnAdRequestCompleted;
        Network.OnAdPlaybackStarted -= OnAdPlaybackStarted;
        Network.OnAdPlaybackCompleted -= OnAdPlaybackCompleted;
        Network.OnSkipButtonAvailable -= OnSkipButtonAvailable;
    }

    private static void Note(string message) => SdkUtil.Trace("adau AudiomobAd " + message);

    /// <summary>
    /// Sets full volume, not the level from before the advert.
    /// </summary>
    private static void RestoreGameSound() => Mixer.Current.MasterVolume = 1;

    private static void OnSkipButtonAvailable() => Note(nameof(OnSkipButtonAvailable));

    private void PlayOver(UiRect slot)
    {
        // The banner moves even while a request is pending, so the coming advert appears over the
        // newest slot.
        LayBannerOver(slot);
        if (!adRequested)
        {
            Network.RequestAndPlayAd();
        }
    }

    /// <summary>
    /// Anchors and offsets are relative to a parent, so the copy matches the slot only if both
    /// canvases scale alike. ScaleLike provides for that.
    /// </summary>
    private void LayBannerOver(UiRect slot)
    {
        var banner = mediumRectangleBanner;
        (banner.AnchorMin, banner.AnchorMax, banner.Pivot) = (slot.AnchorMin, slot.AnchorMax, slot.Pivot);
        (banner.SizeDelta, banner.AnchoredPosition) = (slot.SizeDelta, slot.AnchoredPosition);
    }

    private void ScaleLike(UiCanvas hud) =>
        (cvCurrAd.ReferenceSize, cvCurrAd.MatchWidthOrHeight) = (hud.ReferenceSize, hud.MatchWidthOrHeight);

    private void OnAdRequestStarted() => adRequested = true;

    private void OnAdRequestCompleted(AudioMobResult result, string? ad)
    {
        adRequested = false;
        Note("OnAdRequestCompleted adRequestResult=" + result);
    }

    private void OnAdPlaybackStarted(string ad)
    {
        adRequested = false;
        // Counted at playback, so a request that brings no advert uses up none of the cap.
        CountShow++;
        Mixer.Current.MasterVolume = 0;
        AdAudioHelper.onShowAd(this);
        Note(nameof(OnAdPlaybackStarted));
    }

    private void OnAdPlaybackCompleted(AudioMobResult result)
    {
        RestoreGameSound();
        AdAudioHelper.onCloseAd(this);
        AdsProcessCB.Instance().Enqueue(RestoreGameSound, SecondsToRestoreAgain);
        Note("OnAdPlaybackCompleted adPlaybackResult=" + result);
    }
}
