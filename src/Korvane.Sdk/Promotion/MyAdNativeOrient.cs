namespace Korvane.Sdk;

/// <summary>The shape of picture that a native advert slot needs.</summary>
public enum MyAdNativeOrient
{
    Vertical = 0,
    Horizontal = 1,
}
