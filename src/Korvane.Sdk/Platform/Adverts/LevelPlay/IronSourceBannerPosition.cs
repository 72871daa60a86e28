namespace Korvane.Sdk;

/// <summary>The edge at which a LevelPlay banner sits.</summary>
public enum IronSourceBannerPosition
{
    TOP = 1,
    BOTTOM = 2,
}
