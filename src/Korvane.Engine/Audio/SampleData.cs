/*
 * Keeps each sample as a short scaled to the largest magnitude and converts it back on reading, so
 * values return rounded to the nearest step.
 */
using System.Collections;

namespace Korvane.Engine;

/// <summary>A sound's samples, from -1 to 1, kept whole as sixteen-bit steps of its loudest one.</summary>
public sealed class SampleData : IReadOnlyList<float>, ISamples
{
    private readonly short[] steps;
    private readonly SampleSteps scale;

    public SampleData(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var sample in samples)
        {
            peak = MathF.Max(peak, MathF.Abs(sample));
        }

        // The peak must be known before any step: at peak 0.5, -0.5 is kept as -32767. Silence
        // gives only zeros.
        scale = new SampleSteps(peak);
        steps = new short[samples.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            steps[i] = scale.StepOf(samples[i]);
        }
    }

    public int Count => steps.Length;

    public float this[int index] => scale.SampleOf(steps[index]);

    public IEnumerator<float> GetEnumerator() => steps.Select(scale.SampleOf).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
