using System.Runtime.InteropServices;

namespace Korvane.Engine;

/// <summary>A mono sound whose length is known at once and whose samples are synthesised on first use.</summary>
public sealed class Sound
{
    public const int SampleRate = 44100;

    private readonly Lazy<SampleData> samples;
    private int preparing;

    /// <param name="synthesise">Fills a silent buffer of the sound's length. It may run on any thread.</param>
    public Sound(string name, float seconds, Synthesis synthesise)
    {
        Name = name;
        Seconds = seconds;
        samples = new Lazy<SampleData>(() => Synthesise(Math.Max(1, (int)MathF.Round(seconds * SampleRate)), synthesise));
    }

    /// <summary>Fills a silent buffer with a sound's samples, from -1 to 1.</summary>
    public delegate void Synthesis(Span<float> samples);

    public string Name { get; }

    public float Seconds { get; }

    public bool IsSynthesised => samples.IsValueCreated;

    /// <summary>The samples, from -1 to 1. The first read blocks until they are made.</summary>
    public SampleData Samples => samples.Value;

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

    /// <summary>Synthesises in the background, so that a long tune stalls neither a frame nor the device.</summary>
    public void Prepare()
    {
        if (!IsSynthesised && Interlocked.Exchange(ref preparing, 1) == 0)
        {
            Task.Run(() => Host.Guard(() => _ = Samples));
        }
    }
}
