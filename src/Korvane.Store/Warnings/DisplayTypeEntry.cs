namespace Korvane.Store;

/// <summary>The text key of a kind of display.</summary>
public sealed record DisplayTypeEntry(DisplayType DisplayType, string LocalizationEntry);
