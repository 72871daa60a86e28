namespace Korvane.Engine;

/// <summary>A named moment of a clip, in seconds from its start.</summary>
public readonly record struct ClipEvent(float Time, string Name);
