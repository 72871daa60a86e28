using System.Collections;

namespace Korvane.Engine;

/// <summary>
/// A sound's samples, from -1 to 1, kept as 16-bit steps of its loudest one: a float apiece would hold a two-minute tune in
/// twenty megabytes. Steps of the sound's own peak keep every bit of that depth, however quiet the sound is made.
/// </summary>
public sealed class SampleData : IReadOnlyList<float>
{
    private const float Steps = short.MaxValue;

    private readonly short[] steps;
    private readonly float stepSize;

    public SampleData(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var sample in samples)
        {
            peak = MathF.Max(peak, MathF.Abs(sample));
        }

        stepSize = peak / Steps;
        var toSteps = peak > 0 ? Steps / peak : 0;
        steps = new short[samples.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            steps[i] = (short)MathF.Round(samples[i] * toSteps);
        }
    }

    public int Count => steps.Length;

    public float this[int index] => steps[index] * stepSize;

    public IEnumerator<float> GetEnumerator() => steps.Select(step => step * stepSize).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
