namespace Korvane.Content;

/// <summary>What a looped track is made of, in samples: its tones in the order they were added, then its echoes.</summary>
internal sealed class Score(int length)
{
    public int Length => length;

    public List<Note> Notes { get; } = [];

    public List<Echo> Echoes { get; } = [];
}

/// <summary>A tone at its place in a score. Its samples are made once, in order, as the score plays.</summary>
internal sealed class Note(int start, int length, Tone tone, float gain)
{
    private int made;

    public int Start => start;

    public int End => start + length;

    /// <summary>Adds the tone's samples from <paramref name="from"/> on, in its own count, to <paramref name="samples"/>.</summary>
    public void AddTo(Span<float> samples, int from)
    {
        // A tone's noise goes on from its last sample, so those before a late start are made and let go.
        for (; made < from; made++)
        {
            _ = Track.Sample(tone, made, length, gain);
        }

        for (var i = 0; i < samples.Length; i++, made++)
        {
            samples[i] += Track.Sample(tone, made, length, gain);
        }
    }
}

/// <summary>A later copy of all that comes before it, <see cref="Lag"/> samples late.</summary>
internal readonly record struct Echo(int Lag, float Gain);
