/*
 * Ties a board's surfaces to their Gadsme placements through the placements' events. Loaded
 * content shows its surface, failed content can show the board again, and the other events are
 * only logged. The placements' fallback texture changes along the way: IsFitToShow may clear it
 * and showAds sets it.
 */
namespace Korvane.Sdk;

/// <summary>A board whose surfaces are Gadsme placements.</summary>
public sealed class GadsmeObject : HouseCreativeBoard<GadsmeInfo>
{
    public GadsmePlacementType placementType;

    public override void showAds()
    {
        base.showAds();
        // Comes out as null, so no fallback, while the board has no network.
        listAdInfo.ForEach(surface => surface.placement.fallbackTexture = adCanvasHelper?.adCvHelper.textureDefault);
    }

    protected override void ListenTo(GadsmeInfo surface)
    {
        var source = surface.placement;
        source.ContentLoadedEvent += OnContentLoaded;
        source.ContentFailedEvent += OnContentFailed;
        source.InteractEvent += each => Note("onInteractEvent", each);
        source.RenderChangeEvent += (each, ischange) => Note("onRenderChangeEvent", each, $", ischange={ischange}");
        source.EnableChangeEvent += (each, ischange) => Note("onEnableChangeEvent", each, $", ischange={ischange}");
    }

    protected override bool IsFitToShow(Texture? defaultPicture)
    {
        // A default picture takes away each placement's own fallback, also during loading, before
        // the base class decides. Without one the placements stay as they are.
        if (defaultPicture is not null)
        {
            foreach (var surface in listAdInfo)
            {
                surface.placement.fallbackTexture = null;
                surface.placement.fallbackTextureVisibleWhenLoading = false;
            }
        }

        return base.IsFitToShow(defaultPicture);
    }

    private static void Note(string happened, GadsmePlacement source, string detail = "") =>
        SdkUtil.logd($"adcv gadsme {happened}={source.placementId}{detail}");

    private void OnContentLoaded(GadsmePlacement source)
    {
        Note("onContentLoadedEvent", source);
        ShowLoaded(source.Owner);
    }

    private void OnContentFailed(GadsmePlacement source)
    {
        Note("onContentFailedEvent", source);
        // A failure shows the board again only if it already counts as loaded; otherwise it is
        // just logged.
        if (isLoaded())
        {
            showAds();
        }
    }
}
