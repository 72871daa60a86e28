namespace Korvane.Desktop;

/// <summary>What a quality level means on this machine.</summary>
/// <param name="Samples">Samples a pixel; 0 for no multisampling.</param>
/// <param name="SmoothsAfterwards">Edges are blurred along their length in the finished picture.</param>
/// <param name="ShadowMapSize">The sun's shadow map in texels a side; 0 for no shadows.</param>
/// <param name="Reflects">Reflecting materials mirror the probe or the sky.</param>
/// <param name="ShowsRelief">Normal maps are used.</param>
/// <param name="DistantBelow">A radius over a distance; under it, a mesh gives way to its simpler form.</param>
/// <param name="HiddenBelow">A radius over a distance; under it, an object is left out.</param>
/// <param name="Filter">How textures are sampled.</param>
internal readonly record struct QualityProfile(
    int Samples,
    bool SmoothsAfterwards,
    int ShadowMapSize,
    bool Reflects,
    bool ShowsRelief,
    float DistantBelow,
    float HiddenBelow,
    TextureFilter Filter)
{
    public static QualityProfile For(QualityLevel level, GpuDevice device)
    {
        TextureFilter Filter(TextureMinFilter shrinking, float anisotropy) =>
            new(shrinking, device.HasAnisotropy ? anisotropy : null);

        return level switch
        {
            QualityLevel.Low => new(0, false, 0, false, false, 0.09f, 0.006f, Filter(TextureMinFilter.LinearMipmapNearest, 1)),
            QualityLevel.Medium when device.IsSoftware =>
                new(0, true, 2048, true, false, 0.05f, 0.003f, Filter(TextureMinFilter.LinearMipmapNearest, 1)),
            QualityLevel.Medium => new(4, false, 2048, true, false, 0.03f, 0.002f, Filter(TextureMinFilter.LinearMipmapLinear, 4)),
            _ => new(4, false, 4096, true, true, 0, 0, Filter(TextureMinFilter.LinearMipmapLinear, 16)),
        };
    }
}
