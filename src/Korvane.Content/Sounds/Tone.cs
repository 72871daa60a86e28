namespace Korvane.Content;

/// <summary>One note or noise: its length in seconds, and its amplitude at each moment. Asked once, in time order.</summary>
public readonly record struct Tone(float Seconds, Func<float, float> AmplitudeAt);
