namespace Korvane.Desktop;

/// <summary>Pixels of a picture, counted from its lower left corner.</summary>
internal readonly record struct PixelRectangle(int X, int Y, int Width, int Height);
