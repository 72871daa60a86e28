namespace Korvane.Content;

/// <summary>
/// Plays a looped score round and round, a block at a time, to the same samples as the whole loop put together at once. Each
/// time round is composed afresh, since a tone is asked only once; the notes that run past the end are still those of the
/// time before, and each sample sums its notes in the order the score added them.
/// </summary>
internal sealed class ScoreStream : SampleStream
{
    private readonly int length;
    private readonly Func<Score> compose;
    private readonly Dictionary<long, Score> rounds = [];
    private readonly List<Reverb> echoes;

    // The next sample to make, in samples since the first time round began, and the earliest time round still composed.
    private long next;
    private long oldest;

    public ScoreStream(int length, Func<Score> compose)
    {
        this.length = length;
        this.compose = compose;
        echoes = [.. RoundAt(0).Echoes.Select(echo => new Reverb(echo))];

        // The loop's start echoes its end: the end is made first, so that the echoes have it to hand.
        next = length - Math.Min(length, echoes.Sum(echo => echo.Lag));
        Span<float> leadIn = new float[length - next];
        Next(leadIn);
    }

    public override void Next(Span<float> samples)
    {
        samples.Clear();
        AddNotes(samples);
        foreach (var echo in echoes)
        {
            echo.Apply(samples);
        }

        next += samples.Length;
    }

    /// <summary>Sums by note, then by time round, so that each sample adds its notes in the order the score has them.</summary>
    private void AddNotes(Span<float> samples)
    {
        long first = Math.Max(0, (next / length) - 1);
        long last = (next + samples.Length - 1) / length;
        if (first > oldest)
        {
            ForgetRoundsBefore(first);
        }

        for (var note = 0; note < RoundAt(first).Notes.Count; note++)
        {
            for (var round = first; round <= last; round++)
            {
                AddNote(samples, RoundAt(round).Notes[note], round * length);
            }
        }
    }

    private void AddNote(Span<float> samples, Note note, long roundStart)
    {
        long from = Math.Max(next, roundStart + note.Start);
        long to = Math.Min(next + samples.Length, roundStart + note.End);
        if (from < to)
        {
            note.AddTo(samples[(int)(from - next)..(int)(to - next)], (int)(from - roundStart - note.Start));
        }
    }

    private Score RoundAt(long round)
    {
        if (!rounds.TryGetValue(round, out var score))
        {
            score = compose();
            rounds.Add(round, score);
        }

        return score;
    }

    private void ForgetRoundsBefore(long round)
    {
        for (; oldest < round; oldest++)
        {
            rounds.Remove(oldest);
        }
    }

    /// <summary>One echo, with what came into it over its lag kept for the samples that come next.</summary>
    private sealed class Reverb(Echo echo)
    {
        private float[] before = new float[echo.Lag];
        private float[] heard = new float[echo.Lag];

        public int Lag => echo.Lag;

        public void Apply(Span<float> samples)
        {
            var lag = echo.Lag;
            if (samples.Length >= lag)
            {
                samples[^lag..].CopyTo(heard);
            }
            else
            {
                before.AsSpan(samples.Length).CopyTo(heard);
                samples.CopyTo(heard.AsSpan(lag - samples.Length));
            }

            // From the end, so that what each sample echoes is still as it came in.
            for (var i = samples.Length - 1; i >= 0; i--)
            {
                samples[i] += (i >= lag ? samples[i - lag] : before[i]) * echo.Gain;
            }

            (before, heard) = (heard, before);
        }
    }
}
