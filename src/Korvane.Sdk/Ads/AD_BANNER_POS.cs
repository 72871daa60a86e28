namespace Korvane.Sdk;

/// <summary>Where on the screen a banner sits.</summary>
public enum AD_BANNER_POS
{
    TOP = 0,
    BOTTOM = 1,
    CENTER = 2,
    TOPDOWN = 3,
}
