namespace Korvane.Desktop;

/// <summary>What a quality level means on this machine.</summary>
internal readonly record struct QualityProfile
{
    private static readonly QualityProfile Low = new()
    {
        DistantBelow = 0.09f,
        HiddenBelow = 0.006f,
        Filter = new(TextureMinFilter.LinearMipmapNearest, Anisotropy: 1),
    };

    /// <summary>When the processor does the drawing, multisampling doubles a frame's cost.</summary>
    private static readonly QualityProfile SoftwareMedium = Low with
    {
        SmoothsAfterwards = true,
        ShadowMapSize = 2048,
        Reflects = true,
        DistantBelow = 0.05f,
        HiddenBelow = 0.003f,
    };

    private static readonly QualityProfile Medium = SoftwareMedium with
    {
        SmoothsAfterwards = false,
        Samples = 4,
        DistantBelow = 0.03f,
        Filter = new(TextureMinFilter.LinearMipmapLinear, Anisotropy: 4),
    };

    private static readonly QualityProfile High = Medium with
    {
        ShadowMapSize = 4096,
        ShowsRelief = true,
        DistantBelow = 0,
        HiddenBelow = 0,
        Filter = new(TextureMinFilter.LinearMipmapLinear, Anisotropy: 16),
    };

    /// <summary>Samples a pixel; 0 for no multisampling.</summary>
    public int Samples { get; init; }

    /// <summary>Edges are blurred along their length in the finished picture.</summary>
    public bool SmoothsAfterwards { get; init; }

    /// <summary>The sun's shadow map in texels a side; 0 for no shadows.</summary>
    public int ShadowMapSize { get; init; }

    /// <summary>Reflecting materials mirror the probe or the sky.</summary>
    public bool Reflects { get; init; }

    /// <summary>Normal maps are used.</summary>
    public bool ShowsRelief { get; init; }

    /// <summary>A radius over a distance; under it, a mesh gives way to its simpler form.</summary>
    public float DistantBelow { get; init; }

    /// <summary>A radius over a distance; under it, an object is left out.</summary>
    public float HiddenBelow { get; init; }

    public TextureFilter Filter { get; init; }

    /// <summary>Pictures are bound several at once, each draw naming its own; see <see cref="GpuDevice.SharesPictures"/>.</summary>
    public bool SharesPictures { get; init; }

    public static QualityProfile For(QualityLevel level, GpuDevice device)
    {
        var profile = level switch
        {
            QualityLevel.Low => Low,
            QualityLevel.Medium => device.IsSoftware ? SoftwareMedium : Medium,
            _ => High,
        };
        profile = profile with { SharesPictures = device.SharesPictures };
        return device.HasAnisotropy ? profile : profile with { Filter = profile.Filter with { Anisotropy = null } };
    }
}
