/*
 * Switches a box between its normal look and its hologram on top of the base behaviour, and saves
 * the progression at each switch.
 */
namespace Korvane.Store;

/// <summary>The hologram of a product box, which hides the box's contents and icon.</summary>
public sealed class BoxPlacingMode : IPlacingMode
{
    public required SceneObject m_ProductsParent { get; init; }

    public required SceneObject m_IconCanvas { get; init; }

    public required Box m_Box { get; init; }

    public override void OverlapStarted(Collider other)
    {
        // A racked box ignores new overlaps.
        if (!m_Box.Racked)
        {
            base.OverlapStarted(other);
        }
    }

    public override void PlacingMode(bool value, Material? hologramMaterial)
    {
        base.PlacingMode(value, hologramMaterial);
        m_ProductsParent.SetActive(!value);
        // Leaving the hologram brings the icon back only on a closed box with a product.
        m_IconCanvas.SetActive(!value && !m_Box.IsOpen && m_Box.Product is not null);
        SaveManager.Instance.SaveProgression();
    }

    public void ClearTriggers() => ClearTriggers(force: true);
}
