namespace Korvane.Sdk;

/// <summary>A place on a board that a network fills by itself once it is in use.</summary>
public abstract class AdvertSurface : Component
{
    /// <summary>The size in pixels of the picture that suits it.</summary>
    public required Vector2Int Pixels;

    public Texture? Advert { get; private set; }

    protected static IBoardNetworks Networks => OutsideServices.Current.Adverts.Boards;

    /// <summary>For the network.</summary>
    public virtual void Fill(Texture advert)
    {
        Advert = advert;
        Show(advert);
    }

    /// <summary>Draws a picture with the object's renderer, whose material is clear until then.</summary>
    protected virtual void Show(Texture picture)
    {
        var material = Require<MeshRenderer>().OwnMaterial();
        (material.Texture, material.Color, material.Surface) = (picture, Color.White, Surface.Opaque);
    }
}
