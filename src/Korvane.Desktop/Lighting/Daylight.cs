namespace Korvane.Desktop;

/// <summary>Turns the render settings and the sky into the shaders' light values.</summary>
internal static class Daylight
{
    /// <summary>A lower sun would throw shadows longer than the street.</summary>
    private const float LowestLight = 0.3f;

    /// <summary>What reaches indoors of the light from above: all of it, since the eye adapts, and warmer.</summary>
    private static readonly Vector4 IndoorShare = new(1.33f, 1.21f, 0.99f, 0);

    /// <summary>Enough to find the light switch by.</summary>
    private static readonly Vector4 IndoorLeast = new(0.04f, 0.07f, 0.13f, 0);

    /// <summary>A scene without a sky has a mild sun over the viewer's shoulder.</summary>
    private static readonly Vector4 PlainSunlight = new(0.34f, 0.32f, 0.28f, 0);

    public static ViewUniforms Describe(RenderSettings settings, Sky? sky)
    {
        var tint = sky?.AmbientTint.Sample(sky.DayFraction).ToVector() ?? Vector4.One;
        var light = new ViewUniforms
        {
            AmbientSky = settings.AmbientSky.ToVector() * tint,
            AmbientEquator = settings.AmbientEquator.ToVector() * tint,
            AmbientGround = settings.AmbientGround.ToVector() * tint,
            AmbientIndoors = (settings.AmbientSky.ToVector() * IndoorShare) + IndoorLeast,
            ToLight = new Vector4(Vector3.Normalize(new(0.35f, 0.8f, -0.5f)), 0),
            Sunlight = PlainSunlight,
            Zenith = settings.AmbientSky.ToVector(),
            Horizon = settings.AmbientEquator.ToVector(),
        };
        if (sky is not null)
        {
            // The moon stands opposite the sun, and takes over from it below the horizon.
            var toLight = sky.SunDirection.Y >= 0 ? sky.SunDirection : -sky.SunDirection;
            light.ToLight = new Vector4(Vector3.Normalize(toLight with { Y = MathF.Max(toLight.Y, LowestLight) }), 0);
            light.Sunlight = sky.Sunlight.Sample(sky.DayFraction).ToVector();
            light.Zenith = sky.Zenith.Sample(sky.DayFraction).ToVector();
            light.Horizon = sky.Horizon.Sample(sky.DayFraction).ToVector();
            light.Eye.W = 1 / (sky.HazeDistance * sky.HazeDistance);
        }

        return light;
    }
}
