namespace Korvane.Store;

/// <summary>The definition of a pack.</summary>
public sealed record PackDataSO(PackData PackData);
