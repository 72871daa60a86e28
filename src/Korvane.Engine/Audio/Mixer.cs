namespace Korvane.Engine;

/// <summary>Sums the playing voices for whoever holds the audio device. Any thread may call it.</summary>
public sealed class Mixer
{
    public const int Channels = 2;
    public const int SampleRate = Sound.SampleRate;

    private const int MaxVoices = 48;

    /// <summary>Levels up to here pass unchanged; louder ones are bent towards 1.</summary>
    private const float LimiterKnee = 0.8f;

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];

    public static Mixer Current => Host.Service<Mixer>();

    public float MasterVolume
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>Set by whoever calls <see cref="Mix"/>. Without a listener, nothing is queued or synthesised.</summary>
    public bool HasOutput { get; set; }

    /// <summary>Silences every voice, also those that ignore the master volume. They run on unheard.</summary>
    public bool IsMuted { get; set; }

    internal void Play(Voice voice)
    {
        if (!HasOutput)
        {
            return;
        }

        voice.Sound.Prepare();
        lock (gate)
        {
            if (voices.Count < MaxVoices)
            {
                voices.Add(voice);
            }
        }
    }

    /// <summary>Overwrites <paramref name="frames"/> with the next interleaved stereo frames.</summary>
    public void Mix(Span<float> frames)
    {
        frames.Clear();
        lock (gate)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].MixInto(frames, MasterVolume, IsMuted))
                {
                    voices.RemoveAt(i);
                }
            }
        }

        foreach (ref var sample in frames)
        {
            sample = Limit(sample);
        }
    }

    private static float Limit(float sample)
    {
        const float headroom = 1 - LimiterKnee;
        var excess = MathF.Abs(sample) - LimiterKnee;
        return excess <= 0 ? sample : MathF.CopySign(LimiterKnee + headroom * MathF.Tanh(excess / headroom), sample);
    }
}
