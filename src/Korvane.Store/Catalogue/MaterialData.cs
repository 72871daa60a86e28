namespace Korvane.Store;

/// <summary>How a finish looks. A negative metallic or smoothness leaves the surface's value as it is.</summary>
public sealed class MaterialData
{
    public Color ColorBase { get; init; } = new(1, 1, 1, 1);
    public Color ColorReflectionColorBase { get; init; } = new(0, 0, 0, 1);
    public float Metallic { get; init; }
    public float Smoothness { get; init; }
    public Texture? TextureBase { get; init; }
    public Texture? NormalMapBase { get; init; }
}
