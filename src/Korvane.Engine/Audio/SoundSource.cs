namespace Korvane.Engine;

/// <summary>Plays a sound, with one-shots on top of it. It falls silent when disabled.</summary>
public sealed class SoundSource : Component
{
    /// <summary>Ends are reckoned in real time, so a run without a device answers as one with a device does.</summary>
    private readonly List<(Voice Voice, float Loudness, double End)> playing = [];
    private Voice? main;

    public Sound? Sound { get; set; }

    public bool PlaysWhenEnabled { get; set; }

    /// <summary>Applies from the next <see cref="Play"/>.</summary>
    public bool Loop { get; set; }

    public bool IgnoresMasterVolume { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            ApplyVolume();
        }
    } = 1;

    public bool Mute
    {
        get;
        set
        {
            field = value;
            ApplyVolume();
        }
    }

    /// <summary>Playback speed from the next play on: 2 is an octave up and half as long.</summary>
    public float Pitch { get; set; } = 1;

    public bool IsPlaying => playing.Exists(static each => each.End > GameTime.PreciseRealNow);

    /// <summary>Plays <see cref="Sound"/> from its start, in place of its last playing.</summary>
    public void Play()
    {
        main?.Stop();
        playing.RemoveAll(each => each.Voice == main);
        main = Sound is null ? null : Begin(Sound, 1, Loop);
    }

    /// <summary>Plays a sound once, over whatever else the source is playing.</summary>
    public void PlayOneShot(Sound sound, float loudness = 1) => Begin(sound, loudness, loop: false);

    public void Stop()
    {
        playing.ForEach(static each => each.Voice.Stop());
        playing.Clear();
        main = null;
    }

    protected override void WhenEnabled()
    {
        if (PlaysWhenEnabled)
        {
            Play();
        }
    }

    protected override void WhenDisabled() => Stop();

    private Voice? Begin(Sound sound, float loudness, bool loop)
    {
        if (!IsRunning)
        {
            return null;
        }

        var voice = new Voice(sound) { Pitch = Pitch, Loop = loop, IgnoresMasterVolume = IgnoresMasterVolume };
        playing.RemoveAll(static each => each.End <= GameTime.PreciseRealNow);
        playing.Add((voice, loudness, loop ? double.PositiveInfinity : GameTime.PreciseRealNow + sound.Seconds / Pitch));
        ApplyVolume();
        Mixer.Current.Play(voice);
        return voice;
    }

    private void ApplyVolume()
    {
        foreach (var (voice, loudness, _) in playing)
        {
            voice.Volume = Mute ? 0 : Volume * loudness;
        }
    }
}
