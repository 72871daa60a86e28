namespace Korvane.Sdk;

/// <summary>What one LevelPlay impression earned.</summary>
/// <param name="adUnit">The format, such as "banner" or "interstitial".</param>
public sealed record IronSourceImpressionData(
    string adUnit, string adNetwork, string instanceName, double? revenue, string country, string placement);
