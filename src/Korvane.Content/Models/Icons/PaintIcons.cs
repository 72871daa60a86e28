/*
 * Pictures each set of ceiling, wall and floor paint on a cut-open room corner with a plant. Sets
 * joins the three paint lists by position, stopping at the shortest; Of turns a set into materials
 * and a portrait, and Room models the corner.
 */
namespace Korvane.Content;

/// <summary>Shows a set of paints on the corner of a small room.</summary>
public static class PaintIcons
{
    private const float Side = 2;
    private const float Height = 1.7f;
    private const float Slab = 0.08f;

    /// <summary>One for each of the matching sets, in their order.</summary>
    public static IReadOnlyList<Texture> Sets { get; } =
    [
        .. PaintTable.Ceilings().Zip(PaintTable.Walls(), PaintTable.Floors())
            .Select(set => Of(set.First.MaterialData, set.Second.MaterialData, set.Third.MaterialData)),
    ];

    private static Texture Of(MaterialData ceiling, MaterialData wall, MaterialData floor)
    {
        Material[] finishes = [.. new[] { ceiling, wall, floor }.Select(
            finish => new Material("Paint sample") { Color = finish.ColorBase, Texture = finish.TextureBase })];
        // The finishes keep the order ceiling, wall, floor, which Room's parameters rely on. Matt
        // is added for the cut edges, modelled before any paint is put to use.
        var room = new Prop("Sample room", kit => Room(kit, finishes[0], finishes[1], finishes[2]), [Finishes.Matt, .. finishes]);
        return Portrait.Of([new Exhibit(room), new Exhibit(FurnishingModels.PlantLook, new Vector3(1.55f, 0, 0.4f), Scale: 0.7f)],
            yaw: -45, pitch: 26);
    }

    private static void Room(MeshKit kit, Material ceiling, Material wall, Material floor)
    {
        const float Ledge = 0.36f;
        Color cut = Color.Hex(0x59626B);
        kit.TileSize = 1;
        kit.Block(new(-Slab, -Slab, -Slab), new(Side, 0, Side), cut, Faces.Walls);
        kit.Block(new(-Slab, 0, -Slab), new(0, Height, Side), cut, Faces.Front);
        kit.Block(new(-Slab, 0, -Slab), new(Side, Height, 0), cut, Faces.Right);
        kit.Use(floor);
        // The painted surfaces have no thickness; the slabs' cut ends above suggest it.
        kit.Block(Vector3.Zero, new(Side, 0, Side), Color.White, Faces.Top);
        kit.Use(wall);
        kit.Block(Vector3.Zero, new(Side, Height, 0), Color.White, Faces.Front);
        kit.Block(Vector3.Zero, new(0, Height, Side), Color.White, Faces.Right);
        kit.Use(ceiling);
        kit.Block(new(-Slab, Height, -Slab), new(Side, Height + Slab, Ledge), Color.White);
        // Starts at Ledge, where the first strip ends, so the two don't overlap. The rest stays
        // open to the view from above.
        kit.Block(new(-Slab, Height, Ledge), new(Ledge, Height + Slab, Side), Color.White);
    }
}
