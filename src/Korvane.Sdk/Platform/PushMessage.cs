namespace Korvane.Sdk;

/// <summary>A message pushed to the app.</summary>
public sealed record PushMessage(string From, string RawData, IReadOnlyDictionary<string, string> Data);
