namespace Korvane.Sdk;

/// <summary>The board networks, numbered as the remote rotation numbers them.</summary>
public enum AdCanvasType
{
    GadsMe = 0,
    AdVerty = 1,
    Bidstack = 2,

    /// <summary>The immersive network.</summary>
    Google = 3,

    /// <summary>Native adverts drawn on boards.</summary>
    Greedy = 4,
}
