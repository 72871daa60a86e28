namespace Korvane.Sdk;

/// <summary>What one MAX impression earned.</summary>
public sealed record MaxRevenue(
    string placement, string adsId, string netName, string format, string adPlacement, string netPlacement, double value);
