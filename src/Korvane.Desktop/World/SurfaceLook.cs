namespace Korvane.Desktop;

/// <summary>
/// Everything of a batch that the painter sets before drawing it: batches of one look differ only in mesh and instances, so
/// their draws may go to the driver together. Where the picture is one of several bound together, the set stands for it.
/// </summary>
internal readonly record struct SurfaceLook(
    Shading Shading,
    object? Pictures,
    Texture? NormalMap,
    Vector4 Reflection,
    bool IsDoubleSided,
    bool IsMirrored,
    bool IsAdditive)
{
    public static SurfaceLook Of(in BatchKey key, PictureSet? pictures) =>
        new(key.Shading, pictures ?? (object?)key.Texture, key.NormalMap, key.Reflection, key.IsDoubleSided, key.IsMirrored,
            key.IsAdditive);
}
