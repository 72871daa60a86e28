namespace Korvane.Engine;

/// <summary>The light that is everywhere, and how finely the 3D picture is drawn.</summary>
public sealed class RenderSettings
{
    private const float LowestResolutionScale = 0.25f;

    public static RenderSettings Current => Host.Service<RenderSettings>();

    /// <summary>Falls on what faces up.</summary>
    public Color AmbientSky { get; set; } = new(0.74f, 0.78f, 0.86f);

    /// <summary>Falls on what faces sideways.</summary>
    public Color AmbientEquator { get; set; } = new(0.68f, 0.68f, 0.7f);

    /// <summary>Falls on what faces down.</summary>
    public Color AmbientGround { get; set; } = new(0.55f, 0.52f, 0.48f);

    /// <summary>The daylight, from 1 at noon to 0 at night; materials' night glow rises as it falls.</summary>
    public float EnvLight { get; set; } = 1;

    public QualityLevel Quality
    {
        get;
        set => field = (QualityLevel)Math.Clamp((int)value, (int)QualityLevel.Low, (int)QualityLevel.High);
    } = QualityLevel.Medium;

    /// <summary>The 3D picture's size over the window's. The interface always has the window's own size.</summary>
    public float ResolutionScale
    {
        get;
        set => field = Math.Clamp(value, LowestResolutionScale, 1);
    } = 1;
}
