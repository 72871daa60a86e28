namespace Korvane.Store;

/// <summary>The text key of a complaint.</summary>
public sealed record CustomerSpeechEntry(CustomerSpeechType SpeechType, string LocalizationEntry);
