namespace Korvane.Content;

/// <summary>
/// A sound being put together from tones, into samples or into a score that is played later. A tone that runs past the end
/// comes back in at the start of a loop.
/// </summary>
public readonly ref struct Track
{
    /// <summary>Every tone starts and ends on a short ramp, since a step would be heard as a click.</summary>
    private const float AttackSeconds = 0.002f;
    private const float ReleaseSeconds = 0.012f;

    private readonly Span<float> samples;
    private readonly bool loops;
    private readonly Score? score;

    public Track(Span<float> samples, bool loops)
    {
        this.samples = samples;
        this.loops = loops;
    }

    private Track(Score score)
    {
        this.score = score;
        loops = true;
    }

    /// <summary>A sound played once, scaled so that its loudest sample is <paramref name="peak"/>.</summary>
    public static Sound Effect(string name, float seconds, float peak, Action<Track> compose) =>
        new(name, seconds, buffer =>
        {
            compose(new Track(buffer, loops: false));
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

    /// <summary>A sound whose end joins its start without a seam. It is made as it plays.</summary>
    public static Sound Loop(string name, float seconds, float peak, Action<Track> compose)
    {
        int length = Math.Max(1, (int)MathF.Round(seconds * Sound.SampleRate));
        return new Sound(name, seconds, peak, () => new ScoreStream(length, () =>
        {
            var score = new Score(length);
            compose(new Track(score));
            return score;
        }));
    }

    public Track Add(float at, Tone tone, float gain = 1)
    {
        int start = (int)(at * Sound.SampleRate);
        int length = (int)(tone.Seconds * Sound.SampleRate);
        if (score is not null)
        {
            score.Notes.Add(new Note(start, length, tone, gain));
            return this;
        }

        if (!loops)
        {
            length = Math.Min(length, samples.Length - start);
        }

        for (int i = 0; i < length; i++)
        {
            samples[(start + i) % samples.Length] += Sample(tone, i, length, gain);
        }

        return this;
    }

    /// <summary>Adds a quieter, later copy of all that is there, which gives the sound a room.</summary>
    public Track Echo(float delay, float gain)
    {
        int lag = Math.Min((int)(delay * Sound.SampleRate), score?.Length ?? samples.Length);
        if (score is not null)
        {
            score.Echoes.Add(new Echo(lag, gain));
            return this;
        }

        // In place and from the end, since a copy of the whole tune would take twenty megabytes.
        float[] overhang = loops ? samples[^lag..].ToArray() : new float[lag];
        for (int i = samples.Length - 1; i >= 0; i--)
        {
            float left = (float)(samples.Length - 1 - i) / Sound.SampleRate;
            float ramp = loops ? 1 : MathF.Min(1, left / ReleaseSeconds);
            samples[i] += (i >= lag ? samples[i - lag] : overhang[i]) * ramp * gain;
        }

        return this;
    }

    /// <summary>The <paramref name="i"/>th of a tone's <paramref name="length"/> samples, which must be asked in order.</summary>
    internal static float Sample(Tone tone, int i, int length, float gain)
    {
        float time = (float)i / Sound.SampleRate;
        float left = (float)(length - 1 - i) / Sound.SampleRate;
        float ramp = MathF.Min(1, MathF.Min(time / AttackSeconds, left / ReleaseSeconds));
        return tone.AmplitudeAt(time) * ramp * gain;
    }
}
