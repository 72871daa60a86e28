namespace Korvane.Engine;

/// <summary>Colours blended between stops, level before the first and after the last.</summary>
public sealed class Gradient(params (float Time, Color Value)[] stops)
{
    public Color Sample(float time) => Curve.Sample(stops, time, Color.Lerp);
}
