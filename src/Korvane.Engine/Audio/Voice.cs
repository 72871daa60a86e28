namespace Korvane.Engine;

/// <summary>One playing of a sound. The game sets its volume and stops it while the device's thread reads it.</summary>
internal sealed class Voice(Sound sound)
{
    /// <summary>The most that the gain moves in one sample: a jump would be heard as a click.</summary>
    private const float GainStep = 200f / Sound.SampleRate;

    private ISamples? samples;
    private double position;
    private float? gain;
    private volatile bool stopped;

    public Sound Sound { get; } = sound;

    public float Volume { get; set; } = 1;

    /// <summary>Playback speed: 2 is an octave up and half as long.</summary>
    public float Pitch { get; init; } = 1;

    public bool Loop { get; init; }

    public bool IgnoresMasterVolume { get; init; }

    public void Stop() => stopped = true;

    /// <summary>Adds the voice to interleaved stereo frames. False once it has nothing more to give.</summary>
    public bool MixInto(Span<float> frames, float masterVolume, bool isMuted)
    {
        if (!Sound.IsSynthesised)
        {
            return !stopped;
        }

        samples ??= Sound.Open();
        var wanted = stopped || isMuted ? 0 : Volume * (IgnoresMasterVolume ? 1 : masterVolume);
        var level = gain ?? wanted;
        var speed = Math.Max(Pitch, 0);
        for (var i = 0; i + 1 < frames.Length; i += Mixer.Channels)
        {
            if (position >= samples.Count)
            {
                if (!Loop)
                {
                    return false;
                }

                position %= samples.Count;
            }

            level += Math.Clamp(wanted - level, -GainStep, GainStep);
            var sample = Interpolate(samples) * level;
            frames[i] += sample;
            frames[i + 1] += sample;
            position += speed;
        }

        gain = level;
        return !stopped || level > 0;
    }

    private float Interpolate(ISamples samples)
    {
        var index = (int)position;
        var next = index + 1 < samples.Count ? samples[index + 1] : Loop ? samples[0] : 0;
        return float.Lerp(samples[index], next, (float)(position - index));
    }
}
