namespace Korvane.Store;

public sealed partial class DayCycleManager
{
    /// <summary>Every day has the same summer sun.</summary>
    private static readonly DateTime SkyDate = new(2024, 7, 15);

    public required LightingPresetsSO m_LightingPreset;

    /// <summary>The part of the day after which the store's lights come on by themselves.</summary>
    public required float m_AutoEnableInteriorSpotLightPercentage;

    /// <summary>The part of the day after which the sun casts no lens flare. Our sky draws none at any hour.</summary>
    public float m_DisablingLensFlarePercentage;

    /// <summary>Set by whoever builds the sky.</summary>
    public Sky? m_Sky;

    private Material? m_SkyboxMaterial => m_Sky?.Material;

    /// <summary>
    /// Sets the sky of a store that waits to come into play to the hour that its start will read from the save, so that
    /// what its sun lights can be drawn before it comes into play. Its start sets the sky's hour as ever.
    /// </summary>
    public void ShowSavedHourAhead() => m_Sky?.Time = SkyDate + SavedTimeOfDay;

    private void ResetSky() => m_SkyboxMaterial?.SetFloat("_Rotation", m_LightingPreset.SkyboxRotationStartingValue);

    private void UpdateLighting()
    {
        m_LightingPreset.Apply(DayPercentage);
        m_Sky?.Time = SkyDate + TimeOfDay;

        if (DayPercentage > m_AutoEnableInteriorSpotLightPercentage
            && StoreLightManager.InstanceOrNull is { TurnOn: false, isAutoChange: true } lights)
        {
            lights.TurnOn = true;
        }
    }
}
