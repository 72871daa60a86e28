namespace Korvane.Sdk;

/// <summary>What one advert impression earned.</summary>
/// <param name="Network">The network that served the advert.</param>
public sealed record AdRevenue(
    string Network, MediationNetwork Mediation, double Amount, string Currency, IReadOnlyDictionary<string, string?> Details);
