namespace Korvane.Sdk;

/// <summary>Carries a country code to an event's subscribers.</summary>
public sealed class GetCountryCodeArgs : EventArgs
{
    public string CountryCode { get; init; } = "";
}
