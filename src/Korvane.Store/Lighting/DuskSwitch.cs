namespace Korvane.Store;

/// <summary>Shows an object only after dusk: a street lamp's light, a house's lit windows, a car's headlamps.</summary>
public sealed class DuskSwitch : Component
{
    public required SceneObject AtNight { get; init; }

    /// <summary>The daylight under which the object shows.</summary>
    public float Dusk { get; init; } = 0.5f;

    protected override void EachLateFrame()
    {
        var isDark = RenderSettings.Current.EnvLight < Dusk;
        if (AtNight.IsActiveSelf != isDark)
        {
            AtNight.SetActive(isDark);
        }
    }
}
