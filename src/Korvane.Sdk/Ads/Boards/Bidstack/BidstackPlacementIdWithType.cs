namespace Korvane.Sdk;

/// <summary>The placement ids of one Bidstack format, and whose turn it is.</summary>
public sealed class BidstackPlacementIdWithType
{
    public BidstackPlacementType type;
    public List<string> listPlacements = [];
    public int idx;
}
