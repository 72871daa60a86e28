namespace Korvane.Sdk;

/// <summary>The room given to a LevelPlay banner, in density-independent units.</summary>
public sealed record ISContainerParams(float Width, float Height);
