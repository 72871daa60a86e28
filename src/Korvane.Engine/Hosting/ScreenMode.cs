namespace Korvane.Engine;

/// <summary>A size in pixels and a refresh rate in hertz that the display can show.</summary>
public readonly record struct ScreenMode(int Width, int Height, int RefreshRate);
