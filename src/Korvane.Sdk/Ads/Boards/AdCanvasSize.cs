namespace Korvane.Sdk;

/// <summary>The formats of advert boards.</summary>
public enum AdCanvasSize
{
    Size6x5 = 0,
    Size_3f_6x5 = 1,
    Size32x5 = 2,
    Size4x3Video = 3,
    Size300x600 = 4,
    Size960x540 = 5,
    Size970x250 = 6,
}
