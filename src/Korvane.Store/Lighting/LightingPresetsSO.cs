namespace Korvane.Store;

/// <summary>The curves with which the day clock lights the scene. They run over the day's fraction.</summary>
public sealed class LightingPresetsSO
{
    /// <summary>Sky, equator and ground.</summary>
    public required Gradient[] AmbientColors { get; init; }

    public required Curve InteriorSpotLight { get; init; }

    /// <summary>Scales the ambient colours.</summary>
    public required Curve LightIntensities { get; init; }

    /// <summary>Becomes <see cref="RenderSettings.EnvLight"/>.</summary>
    public required Curve lightEnvironment { get; init; }

    /// <summary>The sky's rotation at the start of a day, in degrees.</summary>
    public float SkyboxRotationStartingValue { get; init; }
}
