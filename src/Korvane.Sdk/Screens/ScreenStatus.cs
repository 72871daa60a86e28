namespace Korvane.Sdk.GamePlugins;

/// <summary>Where a screen stands in the stack.</summary>
public enum ScreenStatus
{
    Foreground = 0,
    Background = 1,
    Destroy = 2,
}
