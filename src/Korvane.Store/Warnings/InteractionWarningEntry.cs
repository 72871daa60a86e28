namespace Korvane.Store;

/// <summary>The text key of a warning.</summary>
public sealed record InteractionWarningEntry(InteractionWarningType WarningType, string LocalizationEntry);
