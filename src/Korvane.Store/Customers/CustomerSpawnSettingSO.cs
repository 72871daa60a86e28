namespace Korvane.Store;

/// <summary>How often customers come at a range of store levels. The remote configuration sends these as JSON.</summary>
public sealed class CustomerSpawnSettingSO
{
    /// <summary>Whole seconds, without the upper end.</summary>
    public Range SpawnTimeRange { get; init; }

    /// <summary>With both ends.</summary>
    public Range PlayerLevelRange { get; init; }

    public readonly record struct Range(int x, int y);
}
