namespace Korvane.Store;

/// <summary>A section of the storage room.</summary>
public sealed class StorageSection : ExpansionArea;
