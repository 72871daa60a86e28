namespace Korvane.Sdk;

/// <summary>The Bidstack board network, which serves no board, so that its turns pass to the next.</summary>
public sealed class BidstackHelper() : PooledAdCanvas<BidstackObject, BidstackObjectWithType>("cvbt_default")
{
    public List<BidstackPlacementIdWithType> listPlacementsWithType { get; } = [];

    public override void onShowCmpNative() => SdkUtil.Trace("adcv Bidstack onShowCmpiOS");

    public override void onCMPOK(string iABTCv2String) => SdkUtil.Trace("adcv Bidstack onCMPOK=" + iABTCv2String);

    /// <summary>This network hands out no boards, so there are none to update.</summary>
    public override void onUpdate()
    {
    }

    public override BaseAdCanvasObject? genAd(BoardRequest request) => null;

    /// <summary>The format's placement ids, each in its turn.</summary>
    public string? getPlacementId(BidstackPlacementType type) =>
        listPlacementsWithType.Find(each => each.type == type) is { } ids && ids.idx < ids.listPlacements.Count
            ? NetworkRotation.TakeNext(ids.listPlacements, ref ids.idx)
            : null;
}
