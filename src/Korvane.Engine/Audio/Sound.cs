using System.Runtime.InteropServices;

namespace Korvane.Engine;

/// <summary>A mono sound whose length is known at once and whose samples are synthesised on first use.</summary>
public sealed class Sound
{
    public const int SampleRate = 44100;

    private const int MeasuringBlock = 1024;

    private readonly Lazy<SampleData> samples;

    // Set for a sound made as it plays: each voice makes its own, to a scale found by making it once through.
    private readonly Func<SampleStream>? open;
    private readonly Lazy<(float Scale, SampleSteps Steps)>? measured;
    private SampleStream? openedAhead;
    private int preparing;

    /// <param name="synthesise">Fills a silent buffer of the sound's length. It may run on any thread.</param>
    public Sound(string name, float seconds, Synthesis synthesise)
    {
        Name = name;
        Seconds = seconds;
        samples = new Lazy<SampleData>(() => Synthesise(Length, synthesise));
    }

    /// <summary>
    /// A long loop that is made as it plays, scaled so that its loudest sample is <paramref name="peak"/>. Whole, a
    /// two-minute tune would keep eleven megabytes for as long as it may play.
    /// </summary>
    /// <param name="open">Starts the sound afresh. It may run on any thread.</param>
    public Sound(string name, float seconds, float peak, Func<SampleStream> open)
        : this(name, seconds, buffer => Stream(open(), buffer, peak / Loudest(open(), buffer.Length)))
    {
        this.open = open;
        measured = new Lazy<(float, SampleSteps)>(() =>
        {
            var loudest = Loudest(open(), Length);
            var scale = peak / loudest;

            // Starting a sound makes its first moments, which the device's thread would otherwise wait for.
            openedAhead = open();
            return (scale, new SampleSteps(loudest * scale));
        });
    }

    /// <summary>Fills a silent buffer with a sound's samples, from -1 to 1.</summary>
    public delegate void Synthesis(Span<float> samples);

    public string Name { get; }

    public float Seconds { get; }

    /// <summary>Whether a voice can play it without waiting.</summary>
    public bool IsSynthesised => measured?.IsValueCreated ?? samples.IsValueCreated;

    /// <summary>
    /// The samples, from -1 to 1. The first read blocks until they are made. A sound made as it plays is made whole for
    /// this, which a voice never asks for.
    /// </summary>
    public SampleData Samples => samples.Value;

    private int Length => Math.Max(1, (int)MathF.Round(Seconds * SampleRate));

    /// <summary>Synthesises in the background, so that a long tune stalls neither a frame nor the device.</summary>
    public void Prepare()
    {
        if (!IsSynthesised && Interlocked.Exchange(ref preparing, 1) == 0)
        {
            Task.Run(() => Host.Guard(MakeReady));
        }
    }

    private void MakeReady()
    {
        if (measured is null)
        {
            _ = samples.Value;
        }
        else
        {
            _ = measured.Value;
        }
    }

    /// <summary>What a voice reads: the whole kept samples, or a way of its own through a sound made as it plays.</summary>
    internal ISamples Open()
    {
        if (open is null)
        {
            return samples.Value;
        }

        var (scale, steps) = measured!.Value;
        var stream = Interlocked.Exchange(ref openedAhead, null) ?? open();

        // For the next voice, such as the tune's when the music is switched off and on again.
        Task.Run(() => Host.Guard(() => Interlocked.CompareExchange(ref openedAhead, open(), null)));
        return new StreamedSamples(stream, Length, scale, steps);
    }

    /// <summary>
    /// The buffer is the collector's to know nothing of: a long tune's, freed as soon as it is kept smaller, would otherwise
    /// stay in memory beside it until the next full collection.
    /// </summary>
    private static unsafe SampleData Synthesise(int length, Synthesis synthesise)
    {
        var buffer = (float*)NativeMemory.AllocZeroed((nuint)length, sizeof(float));
        try
        {
            var samples = new Span<float>(buffer, length);
            synthesise(samples);
            return new SampleData(samples);
        }
        finally
        {
            NativeMemory.Free(buffer);
        }
    }

    private static float Loudest(SampleStream stream, int length)
    {
        Span<float> block = stackalloc float[MeasuringBlock];
        var loudest = 0f;
        for (var done = 0; done < length; done += block.Length)
        {
            var part = block[..Math.Min(block.Length, length - done)];
            stream.Next(part);
            foreach (var sample in part)
            {
                loudest = MathF.Max(loudest, MathF.Abs(sample));
            }
        }

        return loudest;
    }

    private static void Stream(SampleStream stream, Span<float> buffer, float scale)
    {
        stream.Next(buffer);
        foreach (ref var sample in buffer)
        {
            sample *= scale;
        }
    }
}
