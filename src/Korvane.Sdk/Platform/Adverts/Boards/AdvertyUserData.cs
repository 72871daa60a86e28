namespace Korvane.Sdk;

/// <summary>What Adverty is told about the player. Null means unknown.</summary>
public sealed record AdvertyUserData(string? Consent, string? AgeSegment = null, string? Gender = null);
