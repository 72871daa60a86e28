namespace Korvane.Store;

/// <summary>A ceiling light, which shows itself lit or unlit as the store's light manager says.</summary>
public sealed class InteriorSpotLight : Component
{
    public required SceneObject m_EmissionOn;
    public required SceneObject m_EmissionOff;
    public required Light light;

    /// <summary>A second light source, which the switch leaves alone.</summary>
    public Light? ightNPC;

    public bool TurnOn
    {
        set
        {
            m_EmissionOn.SetActive(value);
            m_EmissionOff.SetActive(!value);
            light.Owner.SetActive(value);
        }
    }

    protected override void WhenStarted() => StoreLightManager.Instance.AddLight(this);
}
