namespace Korvane.Engine;

/// <summary>
/// Sixteen-bit steps of a sound's loudest sample: a float apiece would hold a two-minute tune in twenty megabytes. Steps of
/// the sound's own peak keep every bit of that depth, however quiet the sound is made.
/// </summary>
internal readonly struct SampleSteps(float peak)
{
    private const float Steps = short.MaxValue;

    private readonly float stepSize = peak / Steps;
    private readonly float toSteps = peak > 0 ? Steps / peak : 0;

    public short StepOf(float sample) => (short)MathF.Round(sample * toSteps);

    public float SampleOf(short step) => step * stepSize;
}
