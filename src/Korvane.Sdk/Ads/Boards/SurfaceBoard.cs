namespace Korvane.Sdk;

/// <summary>A board whose network draws straight on to its surfaces. It shows once one of them has an advert.</summary>
public abstract class SurfaceBoard<TInfo> : StandardBoard<TInfo>
    where TInfo : BaseAdInfo
{
    public override bool isLoaded() => isAdLoaded = listAdInfo.Exists(surface => surface.isAdLoaded);

    /// <summary>The network has drawn an advert on the surface that this object carries.</summary>
    protected void ShowLoaded(SceneObject surface)
    {
        isAdLoaded = true;
        dicAds?.GetValueOrDefault(surface)?.isAdLoaded = true;
        showAds();
    }

    protected override SceneObject ObjectOf(TInfo surface) => surface.mesh!.Owner;

    protected override void Switch(TInfo surface, bool isOn)
    {
        SwitchRenderers(surface.mesh, isOn);
        surface.defaultMesh?.Enabled = isOn && adCanvasHelper is { adCvHelper.useMyDefault: true };
    }

    protected override bool IsFitToShow(Texture? defaultPicture) =>
        isAdLoaded = isLoaded() || AdCanvasHelper.cf_adcanvas_alshow == 1;

    protected override void WhenDestroyed()
    {
        listAdInfo.ForEach(surface => surface.mesh = null);
        base.WhenDestroyed();
    }
}
