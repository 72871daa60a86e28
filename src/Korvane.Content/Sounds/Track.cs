namespace Korvane.Content;

/// <summary>A sound being put together from tones. A tone that runs past the end comes back in at the start of a loop.</summary>
public readonly ref struct Track(Span<float> samples, bool loops)
{
    private readonly Span<float> samples = samples;

    /// <summary>Every tone starts and ends on a short ramp, since a step would be heard as a click.</summary>
    private const float AttackSeconds = 0.002f;
    private const float ReleaseSeconds = 0.012f;

    /// <summary>A sound played once, scaled so that its loudest sample is <paramref name="peak"/>.</summary>
    public static Sound Effect(string name, float seconds, float peak, Action<Track> compose) =>
        Compose(name, seconds, peak, loops: false, compose);

    /// <summary>A sound whose end joins its start without a seam.</summary>
    public static Sound Loop(string name, float seconds, float peak, Action<Track> compose) =>
        Compose(name, seconds, peak, loops: true, compose);

    public Track Add(float at, Tone tone, float gain = 1)
    {
        int start = (int)(at * Sound.SampleRate);
        int length = (int)(tone.Seconds * Sound.SampleRate);
        if (!loops)
        {
            length = Math.Min(length, samples.Length - start);
        }

        for (int i = 0; i < length; i++)
        {
            float time = (float)i / Sound.SampleRate;
            float left = (float)(length - 1 - i) / Sound.SampleRate;
            float ramp = MathF.Min(1, MathF.Min(time / AttackSeconds, left / ReleaseSeconds));
            samples[(start + i) % samples.Length] += tone.AmplitudeAt(time) * ramp * gain;
        }

        return this;
    }

    /// <summary>Adds a quieter, later copy of all that is there, which gives the sound a room.</summary>
    public Track Echo(float delay, float gain)
    {
        // In place and from the end, since a copy of the whole tune would take twenty megabytes.
        int lag = Math.Min((int)(delay * Sound.SampleRate), samples.Length);
        float[] overhang = loops ? samples[^lag..].ToArray() : new float[lag];
        for (int i = samples.Length - 1; i >= 0; i--)
        {
            float left = (float)(samples.Length - 1 - i) / Sound.SampleRate;
            float ramp = loops ? 1 : MathF.Min(1, left / ReleaseSeconds);
            samples[i] += (i >= lag ? samples[i - lag] : overhang[i]) * ramp * gain;
        }

        return this;
    }

    private static Sound Compose(string name, float seconds, float peak, bool loops, Action<Track> compose) =>
        new(name, seconds, buffer =>
        {
            compose(new Track(buffer, loops));
            float loudest = 0;
            foreach (float sample in buffer)
            {
                loudest = MathF.Max(loudest, MathF.Abs(sample));
            }

            float scale = peak / loudest;
            foreach (ref float sample in buffer)
            {
                sample *= scale;
            }
        });
}
