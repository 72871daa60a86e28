namespace Korvane.Sdk;

/// <summary>Bidstack boards of one format.</summary>
public sealed class BidstackObjectWithType : BoardList<BidstackObject>;
