/*
 * Shows as soon as it is set up: initAds calls IsFitToShow, which paints the default picture on
 * the surfaces and answers through isLoaded, which also sets isAdLoaded.
 */
namespace Korvane.Sdk;

/// <summary>A board that counts as loaded from the start, with the default picture for its advert.</summary>
public sealed class AdTestObject : StandardBoard<AdTestInfo>
{
    public override bool isLoaded() => isAdLoaded = true;

    protected override SceneObject ObjectOf(AdTestInfo surface) => surface.mesh!.Owner;

    protected override void Switch(AdTestInfo surface, bool isOn) => SwitchRenderers(surface.mesh, isOn);

    protected override bool IsFitToShow(Texture? defaultPicture)
    {
        foreach (var surface in listAdInfo)
        {
            // Without a default picture, or a texture already on the material, the surface keeps
            // its look.
            if (defaultPicture is not null && surface.mesh is { Material.Texture: not null })
            {
                surface.mesh.OwnMaterial().Texture = defaultPicture;
            }
        }

        return isLoaded();
    }

    protected override void WhenDestroyed()
    {
        listAdInfo.ForEach(surface => surface.mesh = null);
        base.WhenDestroyed();
    }
}
