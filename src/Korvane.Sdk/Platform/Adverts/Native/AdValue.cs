namespace Korvane.Sdk;

/// <summary>What an impression earned, in millionths of the currency's unit.</summary>
public readonly record struct AdValue(int precisionType, string currencyCode, long valueMicros);
