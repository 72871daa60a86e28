/*
 * Turns a show request into an AdvertChain and a choice of source. showFull runs the gates in
 * order, reads the image type from the placement's rule, and hands over to ShowOrLoad. The lists
 * of networks come from the level's own step when it has a circle, otherwise from the general
 * settings, and Walk holds the place in the circle. lvFullStepStart and lvFullStepEnd tell when
 * that place must go back to the top for another level range.
 */
namespace Korvane.Sdk;

/// <summary>Shows interstitials ("full"): from a request that has passed the gates to the advert's end.</summary>
internal sealed partial class Interstitials(AdsHelper hub)
{
    private const int AnyImageType = 4;

    // The range of the per-level networks that were used last.
    private int lvFullStepStart = -1;
    private int lvFullStepEnd = -1;

    public NetworkWalk Walk { get; } = new();

    public bool isShowFulled { get; set; }

    public int levelCurr4Full { get; set; }

    private ObjectAdsCf Config => hub.currConfig;

    private InterstitialPacing Pacing => hub.Pacing;

    /// <summary>Whether an interstitial started. A refused call gets no callback.</summary>
    public bool showFull(
        string placement, int level, int typeShowOnPlaying, bool isShowLoad, bool ischecknumover, AdCallBack? cb,
        bool isCheckDeltaTime, bool isAllowShow2)
    {
        placement = PlacementName.Interstitial(placement);
        var isSplash = placement == AdsBase.PLFullSplash;
        // The request is counted only after MayInterrupt agrees, and a splash request isn't
        // counted.
        if (!Pacing.MayInterrupt(placement, typeShowOnPlaying > 0)
            || (ischecknumover && !isSplash && !Pacing.CountRequest(placement, level)))
        {
            return false;
        }

        // A flagShow of 0 gives -1 and is refused, 1 gives 0 for the normal walk, and 2 to 5 give
        // image types 1 to 4.
        var imageType = hub.getCfAdsPlacement(placement, 1)!.flagShow - 1;
        if (imageType < 0)
        {
            return InterstitialPacing.RefuseFull(placement, "showFull is disable ads with placement");
        }

        var check = Pacing.checkShowFull(placement, isSplash, level, isCheckDeltaTime);
        var isImage = check == ShowCheck.ShowImage;
        var chain = new AdvertChain(placement, cb, isFull: true, isAllowShow2 && !isImage && !isSplash)
        {
            typeShowOnPlaying = typeShowOnPlaying,
            isShowLoad = isShowLoad,
            ischecknumover = ischecknumover,
            isReplaceimgtime = isImage,
        };
        // A show allowed only as an image must not use the normal walk, so type 0 becomes 4, which
        // tries the three image sources in turn.
        return ShowOrLoad(chain, check, level, isImage && imageType == 0 ? AnyImageType : imageType);
    }

    /// <summary>The network behind the advert that a show would pick; empty for a native one, or none.</summary>
    public string fullWillShow(string placement, StepLevelShowfull? slvf)
    {
        // This can move the circle back to its top, so merely asking for the name may affect the
        // walk.
        var (circle, fallback) = ListsToShowFrom(slvf);
        foreach (var id in Walk.Order(circle, fallback))
        {
            var isNative = id == NetworkId.AdmobNative;
            if (hub.getAdsFromId(id) is { } adapter
                && (isNative ? adapter.getNativeFullLoaded(placement) : adapter.getFullLoaded(placement)) > 0)
            {
                return isNative ? "" : adapter.fullAdNetwork;
            }
        }

        return "";
    }

    private static int[] ImageSources(int imageType) => imageType switch
    {
        1 => [NetworkId.AdmobNative],
        2 => [NetworkId.AdmobLow],
        3 => [NetworkId.Max],
        AnyImageType => [NetworkId.AdmobNative, NetworkId.AdmobLow, NetworkId.Max],
        _ => [],
    };

    /// <summary>
    /// The two lists are chosen as a pair: if the level's circle is empty, its fallback list is set
    /// aside too.
    /// </summary>
    private (List<int> Circle, List<int> Fallback) InterstitialLists(StepLevelShowfull? slvf) =>
        slvf is { fullStepShowCircle.Count: > 0 }
            ? (slvf.fullStepShowCircle, slvf.fullStepShowRe)
            : (Config.fullStepShowCircle, Config.fullStepShowRe);

    /// <summary>A level range that is new starts its circle from the top.</summary>
    private (List<int> Circle, List<int> Fallback) ListsToShowFrom(StepLevelShowfull? slvf)
    {
        if (slvf is { fullStepShowCircle.Count: > 0 } && slvf.startlevel != lvFullStepStart && slvf.endLevel != lvFullStepEnd)
        {
            // The range is stored with the reset, so later calls for the same range carry on from
            // the circle's current place.
            Walk.idxShowCircle = 0;
            lvFullStepStart = slvf.startlevel;
            lvFullStepEnd = slvf.endLevel;
        }

        return InterstitialLists(slvf);
    }
}
