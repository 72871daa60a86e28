namespace Korvane.Sdk;

/// <summary>What Odeeo says about an advert that was heard.</summary>
public sealed record OdeeoImpression(
    string SessionID,
    string PlacementType,
    string PlacementID,
    string Country,
    double PayableAmount,
    string TransactionID,
    string CustomTag);
