/*
 * Defines the finishes for ceilings, walls and floors as three lists whose ids come from position
 * alone. Numbered gives them out from 1, so the entries of all three lists and SetNames must keep
 * the same order and length for an id to name one matching set. Ceilings and walls are built by
 * Matt, floors by Polished.
 */
namespace Korvane.Content;

/// <summary>
/// The finishes of the ceiling, the walls and the floor. Id 1 is a new store's, and the same id makes a matching set.
/// </summary>
public static class PaintTable
{
    /// <summary>The names of the matching sets, from id 1 on.</summary>
    public static IReadOnlyList<string> SetNames { get; } =
        ["Corner Shop", "Mint Diner", "Farmhouse", "Seaside", "Brick Loft", "Marble Hall"];

    public static List<PaintDecorDataSO> Ceilings() => Numbered(
        Matt(0xEEEFEE, SurfacePatterns.Panels),
        Matt(0xEEF8F3, SurfacePatterns.PressedTin),
        Matt(0xEBD3AC, SurfacePatterns.Boards),
        Matt(0xEDF5FC, SurfacePatterns.Boards),
        Matt(0xC4C2BD, SurfacePatterns.Plaster),
        Matt(0xFBF1DC, SurfacePatterns.Coffers));

    public static List<PaintDecorDataSO> Walls() => Numbered(
        Matt(0xFFF3DB, SurfacePatterns.Plaster),
        Matt(0xB9E4D0, SurfacePatterns.GlazedTiles),
        Matt(0xCBD8B4, SurfacePatterns.Boards),
        Matt(0xC3E0F2, SurfacePatterns.Stripes),
        Matt(0xFFFFFF, SurfacePatterns.Bricks),
        Matt(0xF0CFC2, SurfacePatterns.Trellis));

    public static List<PaintDecorDataSO> Floors() => Numbered(
        Polished(0xE2D9C8, SurfacePatterns.Tiles, shine: 0.22f),
        Polished(0xF4F4EE, SurfacePatterns.Chequers, shine: 0.45f),
        Polished(0xD4A06A, SurfacePatterns.Planks, shine: 0.15f),
        Polished(0xFFFFFF, SurfacePatterns.Mosaic, shine: 0.35f),
        Polished(0xD9D6D0, SurfacePatterns.Terrazzo, shine: 0.3f),
        Polished(0xF8F4EE, SurfacePatterns.Marble, shine: 0.6f));

    /// <summary>
    /// Leaves the smoothness and the reflection colour at the defaults of MaterialData.
    /// </summary>
    private static MaterialData Matt(uint tint, Texture pattern) => new() { ColorBase = Color.Hex(tint), TextureBase = pattern };

    /// <summary>
    /// The reflection is white scaled to a third of the shine, so the marble's 0.6 gives 0.2 and
    /// both change together.
    /// </summary>
    private static MaterialData Polished(uint tint, Texture pattern, float shine) => new()
    {
        ColorBase = Color.Hex(tint),
        TextureBase = pattern,
        Smoothness = shine,
        ColorReflectionColorBase = Color.White * (shine / 3),
    };

    /// <summary>
    /// The index starts at 0, hence the 1 added. A finish put in the middle would shift the ids of
    /// those after it.
    /// </summary>
    private static List<PaintDecorDataSO> Numbered(params MaterialData[] finishes) =>
        [.. finishes.Select((finish, index) => new PaintDecorDataSO { Id = index + 1, MaterialData = finish })];
}
