namespace Korvane.Sdk;

/// <summary>A surface of a Bidstack board.</summary>
public sealed class BidstackInfo : BaseAdInfo;
