namespace Korvane.Sdk;

/// <summary>Why a LevelPlay advert didn't load or show.</summary>
public sealed record IronSourceError(string Description);
