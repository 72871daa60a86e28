namespace Korvane.Engine;

/// <summary>
/// One voice's way through a sound made as it plays: the last few blocks are kept, and a place in the sound is read as the
/// nearest moment to the last one read, so that the sound's start after its end is the next time round.
/// </summary>
internal sealed class StreamedSamples(SampleStream stream, int length, float scale, SampleSteps steps) : ISamples
{
    /// <summary>About a tenth of a second: the device asks for less at a time.</summary>
    private const int Block = 4096;

    private const int Kept = 2 * Block;

    private readonly float[] made = new float[Block];
    private readonly float[] kept = new float[Kept];

    // In samples since the voice began, counting every time round.
    private long end;
    private long last;

    public int Count => length;

    public float this[int index]
    {
        get
        {
            var moment = NearestToLast(index);
            while (moment >= end)
            {
                MakeBlock();
            }

            last = moment;
            return moment < end - Kept ? 0 : kept[moment % Kept];
        }
    }

    private long NearestToLast(int index)
    {
        var round = (last / length * length) + index;
        return round - last > length / 2 && round >= length ? round - length
            : last - round > length / 2 ? round + length
            : round;
    }

    private void MakeBlock()
    {
        stream.Next(made);
        foreach (var sample in made)
        {
            // Kept as the whole sound would be: scaled to its peak, then to its sixteen-bit steps.
            kept[end++ % Kept] = steps.SampleOf(steps.StepOf(sample * scale));
        }
    }
}
