namespace Korvane.Store;

/// <summary>The hologram of a furniture box, which hides the box's icon.</summary>
public sealed class FurnitureBoxPlacingMode : IPlacingMode
{
    public required SceneObject m_IconCanvas { get; init; }

    public override void PlacingMode(bool value, Material? hologramMaterial)
    {
        base.PlacingMode(value, hologramMaterial);
        m_IconCanvas.SetActive(!value);
        SaveManager.Instance.SaveProgression();
    }
}
