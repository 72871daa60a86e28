namespace Korvane.Content;

/// <summary>How the ambient light runs through the shop's day, from the morning (0) to closing time (1).</summary>
public static class DayLighting
{
    /// <summary>The day's fraction at which it is dark enough for the ceiling lights.</summary>
    public const float LightsOnAt = 0.72f;

    public static LightingPresetsSO Preset { get; } = new()
    {
        // The day clock takes seven tenths of the second and third, hence their being brighter than white.
        AmbientColors =
        [
            new Gradient((0, new Color(0.72f, 0.76f, 0.84f))),
            new Gradient((0, new Color(1.02f, 1.03f, 1.08f))),
            new Gradient((0, new Color(0.86f, 0.82f, 0.78f))),
        ],
        InteriorSpotLight = new Curve((0, 0), (LightsOnAt, 0), (0.8f, 1)),
        LightIntensities =
            new Curve((0, 0.95f), (0.15f, 1), (0.6f, 1), (0.72f, 0.88f), (0.82f, 0.7f), (0.93f, 0.42f), (1, 0.38f)),
        lightEnvironment = new Curve((0, 1), (0.68f, 1), (0.9f, 0)),
        SkyboxRotationStartingValue = 20,
    };
}
