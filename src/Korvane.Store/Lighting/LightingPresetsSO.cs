namespace Korvane.Store;

/// <summary>The curves with which the day clock lights the scene. They run over the day's fraction.</summary>
public sealed class LightingPresetsSO
{
    /// <summary>What comes from the sides and from below is weaker than what comes from the sky.</summary>
    private const float LowAmbientShare = 0.7f;

    /// <summary>Sky, equator and ground.</summary>
    public required Gradient[] AmbientColors { get; init; }

    public required Curve InteriorSpotLight { get; init; }

    /// <summary>Scales the ambient colours.</summary>
    public required Curve LightIntensities { get; init; }

    /// <summary>Becomes <see cref="RenderSettings.EnvLight"/>.</summary>
    public required Curve lightEnvironment { get; init; }

    /// <summary>The sky's rotation at the start of a day, in degrees.</summary>
    public float SkyboxRotationStartingValue { get; init; }

    /// <summary>Lights the scene as it is at a point of the day.</summary>
    public void Apply(float dayFraction)
    {
        float intensity = LightIntensities.Sample(dayFraction);
        var settings = RenderSettings.Current;
        settings.AmbientSky = AmbientColors[0].Sample(0) * intensity;
        settings.AmbientEquator = AmbientColors[1].Sample(0) * (LowAmbientShare * intensity);
        settings.AmbientGround = AmbientColors[2].Sample(0) * (LowAmbientShare * intensity);
        settings.EnvLight = lightEnvironment.Sample(dayFraction);
    }
}
