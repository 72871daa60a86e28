namespace Korvane.Desktop;

/// <summary>How a texture is sampled when it is seen small or at a slant. No anisotropy leaves the driver's own.</summary>
internal readonly record struct TextureFilter(TextureMinFilter Shrinking, float? Anisotropy);
