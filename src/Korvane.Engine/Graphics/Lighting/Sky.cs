namespace Korvane.Engine;

/// <summary>The sky, sun and stars at a time of day. Its gradients and curves run over the 24 hours from midnight.</summary>
public sealed class Sky : Component
{
    private const float HoursADay = 24;

    /// <summary>Its texture's alpha is the cloud cover as seen from below, turned by its rotation.</summary>
    public required Material Material { get; init; }

    public required Gradient Zenith { get; init; }

    /// <summary>Also the colour of the haze in which far things fade.</summary>
    public required Gradient Horizon { get; init; }

    public required Gradient Clouds { get; init; }

    /// <summary>The sun's light, and the moon's at night. It should pass through black where they change places.</summary>
    public required Gradient Sunlight { get; init; }

    /// <summary>Multiplies the ambient light outdoors.</summary>
    public required Gradient AmbientTint { get; init; }

    public required Curve Stars { get; init; }

    public float SunriseHour { get; init; } = 5.5f;

    public float SunsetHour { get; init; } = 20;

    /// <summary>The direction to the sun at its highest. It rises and sets at right angles to this.</summary>
    public Vector3 NoonSun { get; init; } = Vector3.Normalize(new(0, 1.3f, -1));

    /// <summary>The distance at which the haze hides everything.</summary>
    public float HazeDistance { get; init; } = 140;

    public DateTime Time { get; set; } = DateTime.UnixEpoch.AddHours(12);

    public float Hour => (float)Time.TimeOfDay.TotalHours;

    public float DayFraction => Hour / HoursADay;

    /// <summary>The direction to the sun; below the horizon at night.</summary>
    public Vector3 SunDirection
    {
        get
        {
            var (height, eastward) = MathF.SinCos(MathF.PI * (Hour - SunriseHour) / (SunsetHour - SunriseHour));
            var east = Vector3.Cross(NoonSun, Vector3.Up).Normalized;
            return (NoonSun * height) + (east * eastward);
        }
    }

    protected override void WhenEnabled() => RenderScene.Current.Sky = this;

    protected override void WhenDisabled()
    {
        if (RenderScene.Current.Sky == this)
        {
            RenderScene.Current.Sky = null;
        }
    }
}
