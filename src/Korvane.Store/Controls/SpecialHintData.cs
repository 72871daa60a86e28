namespace Korvane.Store;

/// <summary>The key of the explanation that goes with a hint text.</summary>
public sealed record SpecialHintData(InputActionID actionID, string key, string specialHint);
