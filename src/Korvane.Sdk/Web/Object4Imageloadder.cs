namespace Korvane.Sdk;

/// <summary>A request for a picture that waits its turn.</summary>
internal sealed record Object4Imageloadder(string url, int wImg, int hImg, onLoadImageTexture? cbTT);
