namespace Korvane.Engine;

/// <summary>Makes a long looped sound's samples in order, a block at a time, so that the whole is never kept.</summary>
public abstract class SampleStream
{
    /// <summary>
    /// Fills <paramref name="samples"/> with the next ones, going on from where the last call ended; the first call starts at
    /// the sound's start, and the sound's end runs on into its start again.
    /// </summary>
    public abstract void Next(Span<float> samples);
}
