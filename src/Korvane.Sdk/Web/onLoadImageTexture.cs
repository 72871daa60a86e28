namespace Korvane.Sdk;

/// <summary>Receives a loaded picture; null when the cached file is no picture.</summary>
public delegate void onLoadImageTexture(Texture? tt);
