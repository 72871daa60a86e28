namespace Korvane.Store;

/// <summary>A price in one of the currencies.</summary>
public sealed record PriceData(Enums.ETypeBuy currencyType, float value);
