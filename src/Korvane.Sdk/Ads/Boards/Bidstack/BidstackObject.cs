namespace Korvane.Sdk;

/// <summary>A Bidstack board.</summary>
public sealed class BidstackObject : SurfaceBoard<BidstackInfo>
{
    public BidstackPlacementType placementType;

    /// <summary>These boards show no house creatives.</summary>
    public void setTextDefault()
    {
    }
}
