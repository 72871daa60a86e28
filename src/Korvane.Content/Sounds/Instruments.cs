namespace Korvane.Content;

/// <summary>The tones from which the effects and the music are made. Pitches are in hertz.</summary>
public static class Instruments
{
    /// <summary>A decay has this many time constants in its length, by when it is too quiet to hear.</summary>
    private const float Decays = 5;

    /// <summary>A pure tone above this only stings, and folds back as a whistle when the sound is played faster.</summary>
    private const float HighestPitch = 12_000;

    /// <summary>The pitch of a piano key, counted so that 60 is middle C.</summary>
    public static float Key(int key) => 440 * MathF.Pow(2, (key - 69) / 12f);

    /// <summary>A till's even electronic beep.</summary>
    public static Tone Beep(float pitch, float seconds) => new(seconds, t => Sine(pitch, t) + 0.06f * Sine(pitch * 3, t));

    /// <summary>Struck metal: its overtones are out of tune and die first.</summary>
    public static Tone Bell(float pitch, float seconds) => new(seconds, t =>
        Sine(pitch, t) * Fade(t, seconds)
        + 0.35f * Sine(pitch * 2.76f, t) * Fade(t, seconds / 2)
        + 0.12f * Sine(pitch * 5.4f, t) * Fade(t, seconds / 5));

    /// <summary>A wooden bar under a soft mallet.</summary>
    public static Tone Marimba(float pitch, float seconds) => new(seconds, t =>
        Sine(pitch, t) * Fade(t, seconds) + 0.22f * Sine(pitch * 4, t) * Fade(t, seconds / 6));

    /// <summary>A mellow electric piano, brightest at the touch.</summary>
    public static Tone Keys(float pitch, float seconds) => new(seconds, t =>
        MathF.Sin(MathF.Tau * pitch * t + 0.9f * Fade(t, seconds) * Sine(pitch, t)) * Fade(t, seconds * 1.4f) * Tail(t, seconds));

    /// <summary>A round plucked bass.</summary>
    public static Tone Bass(float pitch, float seconds) => new(seconds, t =>
        (Sine(pitch, t) + 0.3f * Sine(pitch * 2, t) * Fade(t, seconds)) * Fade(t, seconds * 2) * Tail(t, seconds));

    /// <summary>A knock on something hollow: its pitch drops as it dies.</summary>
    public static Tone Thump(float pitch, float seconds) => new(seconds, t =>
        Sine(pitch * (1 - 0.25f * t / seconds), t) * Fade(t, seconds));

    /// <summary>A pitch that glides, swelling and fading on the way.</summary>
    public static Tone Whistle(float from, float to, float seconds) => new(seconds, t =>
        Sine(float.Lerp(from, to, t / seconds / 2), t) * Swell(t, seconds));

    /// <summary>A burst of noise around a pitch: a click when short, a crash when long.</summary>
    public static Tone Burst(float pitch, float seconds)
    {
        var noise = new BandNoise(pitch);
        return new Tone(seconds, t => noise.Next() * Fade(t, seconds));
    }

    /// <summary>Noise that swells and fades: paper, cloth, something sliding.</summary>
    public static Tone Swish(float pitch, float seconds)
    {
        var noise = new BandNoise(pitch);
        return new Tone(seconds, t => noise.Next() * Swell(t, seconds));
    }

    private static float Sine(float pitch, float time) => pitch > HighestPitch ? 0 : MathF.Sin(MathF.Tau * pitch * time);

    private static float Fade(float time, float seconds) => MathF.Exp(-Decays * time / seconds);

    private static float Swell(float time, float seconds) => MathF.Pow(MathF.Sin(MathF.PI * time / seconds), 2);

    /// <summary>Damps the last quarter of a held note.</summary>
    private static float Tail(float time, float seconds) => MathF.Min(1, 4 * (1 - time / seconds));

    /// <summary>
    /// Filtered noise with a generator of its own: it runs off the main thread and must sound the same every time.
    /// </summary>
    private sealed class BandNoise(float pitch)
    {
        private const float CornerOverPitch = 1.3f;

        private readonly float follow = 1 - MathF.Exp(-MathF.Tau * pitch * CornerOverPitch / Sound.SampleRate);
        private uint state = (uint)pitch * 2654435761 | 1;
        private Vector4 stages;

        public float Next()
        {
            state ^= state << 13;
            state ^= state >> 17;
            state ^= state << 5;

            // Three smoothings take the hiss off; what a fourth leaves is the rumble, which is taken away.
            stages.X += follow * ((float)(int)state / int.MaxValue - stages.X);
            stages.Y += follow * (stages.X - stages.Y);
            stages.Z += follow * (stages.Y - stages.Z);
            stages.W += follow * (stages.Z - stages.W);
            return (stages.Z - stages.W) * 5 / MathF.Sqrt(follow);
        }
    }
}
