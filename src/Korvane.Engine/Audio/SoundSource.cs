namespace Korvane.Engine;

/// <summary>Plays one sound at a time. It falls silent when disabled.</summary>
public sealed class SoundSource : Component
{
    private Voice? voice;

    // Reckoned in real time, so that a run without a device answers as one with a device does.
    private double endsAt;

    public Sound? Sound { get; set; }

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

    public bool IsPlaying => voice is not null && GameTime.PreciseRealNow < endsAt;

    /// <summary>Plays <see cref="Sound"/> from its start, in place of its last playing.</summary>
    public void Play()
    {
        Stop();
        if (!IsRunning || Sound is null)
        {
            return;
        }

        voice = new Voice(Sound) { Pitch = Pitch, Loop = Loop, IgnoresMasterVolume = IgnoresMasterVolume };
        endsAt = Loop ? double.PositiveInfinity : GameTime.PreciseRealNow + Sound.Seconds / Pitch;
        ApplyVolume();
        Mixer.Current.Play(voice);
    }

    public void Stop()
    {
        voice?.Stop();
        voice = null;
    }

    protected override void WhenDisabled() => Stop();

    private void ApplyVolume() => voice?.Volume = Mute ? 0 : Volume;
}
