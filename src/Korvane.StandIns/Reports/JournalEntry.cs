namespace Korvane.StandIns;

/// <summary>One thing that would have been reported to an outside service.</summary>
public sealed record JournalEntry(DateTime Time, string Service, string Name, object? Data);
