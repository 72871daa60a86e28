namespace Korvane.Engine;

/// <summary>A mono sound whose length is known at once and whose samples are synthesised on first use.</summary>
public sealed class Sound
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> samples;
    private int preparing;

    /// <param name="synthesise">Fills a silent buffer of the sound's length. It may run on any thread.</param>
    public Sound(string name, float seconds, Action<float[]> synthesise)
    {
        Name = name;
        Seconds = seconds;
        samples = new Lazy<float[]>(() =>
        {
            var buffer = new float[Math.Max(1, (int)MathF.Round(seconds * SampleRate))];
            synthesise(buffer);
            return buffer;
        });
    }

    public string Name { get; }

    public float Seconds { get; }

    public bool IsSynthesised => samples.IsValueCreated;

    /// <summary>The samples, from -1 to 1. The first read blocks until they are made.</summary>
    public float[] Samples => samples.Value;

    /// <summary>Synthesises in the background, so that a long tune stalls neither a frame nor the device.</summary>
    public void Prepare()
    {
        if (!IsSynthesised && Interlocked.Exchange(ref preparing, 1) == 0)
        {
            Task.Run(() => Host.Guard(() => _ = Samples));
        }
    }
}
