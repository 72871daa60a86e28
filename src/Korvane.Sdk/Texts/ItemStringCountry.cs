namespace Korvane.Sdk;

/// <summary>A key with its text.</summary>
public sealed record ItemStringCountry(string key, string value);
