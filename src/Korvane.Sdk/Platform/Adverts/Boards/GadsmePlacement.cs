/*
 * Enabling the object announces it, puts up the fallback if that is wanted, and then hands the
 * placement to Gadsme, which answers through Fill or Fail.
 */
namespace Korvane.Sdk;

/// <summary>A surface that Gadsme draws on.</summary>
public sealed class GadsmePlacement : AdvertSurface
{
    public required string placementId;
    public bool fallbackTextureVisibleWhenLoading;

    public event Action<GadsmePlacement, bool>? RenderChangeEvent;

    public event Action<GadsmePlacement>? InteractEvent;

    public event Action<GadsmePlacement, bool>? EnableChangeEvent;

    public event Action<GadsmePlacement>? ContentFailedEvent;

    public event Action<GadsmePlacement>? ContentLoadedEvent;

    /// <summary>Shown when no advert can be had.</summary>
    public Texture? fallbackTexture { get; set; }

    /// <summary>Passes on a tap.</summary>
    public void Interact() => InteractEvent?.Invoke(this);

    /// <summary>
    /// Stores and draws the advert before raising either event, so a handler already finds it in
    /// Advert.
    /// </summary>
    public override void Fill(Texture advert)
    {
        base.Fill(advert);
        ContentLoadedEvent?.Invoke(this);
        RenderChangeEvent?.Invoke(this, true);
    }

    /// <summary>For the network.</summary>
    public void Fail()
    {
        ShowFallback();
        ContentFailedEvent?.Invoke(this);
    }

    protected override void WhenEnabled()
    {
        EnableChangeEvent?.Invoke(this, true);
        if (fallbackTextureVisibleWhenLoading)
        {
            ShowFallback();
        }

        // Comes last, so that listeners hear of the enabling before any event that a load raises.
        Networks.Gadsme.Serve(this);
    }

    protected override void WhenDisabled() => EnableChangeEvent?.Invoke(this, false);

    private void ShowFallback()
    {
        // Nothing clears Advert, so after the first Fill a later failure or re-enabling leaves the
        // last advert on the board.
        if (Advert is null && fallbackTexture is not null)
        {
            Show(fallbackTexture);
        }
    }
}
