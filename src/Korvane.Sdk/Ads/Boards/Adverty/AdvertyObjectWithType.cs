namespace Korvane.Sdk;

/// <summary>Adverty boards of one format.</summary>
public sealed class AdvertyObjectWithType : BoardList<AdvertyObject>;
