namespace Korvane.Store;

/// <summary>A colour as four plain numbers, for definitions.</summary>
public sealed record ColorRGBData(float R = 0, float G = 0, float B = 0, float A = 1)
{
    public Color ToColor() => new(R, G, B, A);
}
