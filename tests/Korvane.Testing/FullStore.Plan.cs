/*
 * Works out positions and turns for the fittings that Prepare puts into the save. Row is the base:
 * it lays spots at even steps, and Island sets two such rows back to back. Displays joins islands
 * and the fridge row into one sequence, whose order decides which products and leftover units each
 * display gets. Coordinates are fixed numbers, so moving one group doesn't move its neighbours.
 */
namespace Korvane.Testing;

// Where everything stands: aisles running to a wall of fridges, with freezers and greens to their right.
public static partial class FullStore
{
    /// <summary>The mouth of the aisle with the most to see: goods on both sides, and fridges at its end.</summary>
    public static readonly Spot BusiestAisle = new(new(6.4f, 0, 7.7f), 0);

    /// <summary>
    /// Serves both as the most slots filled on a rack and as the step through the product list from
    /// one rack to the next, so that racks don't repeat products.
    /// </summary>
    private const int RackSlots = 6;

    /// <summary>
    /// Slots is how many product slots StockedDisplays creates, and Width is the step between
    /// neighbours, which makes them stand side by side.
    /// </summary>
    private static readonly DisplayKind Shelf = new(FurnitureId.WideShelf, DisplayType.SHELF, Slots: 8, Width: 1.3f);
    private static readonly DisplayKind Fridge = new(FurnitureId.DoubleFridge, DisplayType.FRIDGE, Slots: 10, Width: 1.6f);
    private static readonly DisplayKind Freezer = new(FurnitureId.Freezer, DisplayType.FREEZER, Slots: 3, Width: 1.74f);
    private static readonly DisplayKind Stand = new(FurnitureId.CrateStand, DisplayType.CRATE, Slots: 4, Width: 1.22f);

    private static readonly List<Spot> Lanes = [.. Row(new(7.6f, 0, 3.2f), new(4.2f, 0, 0), count: 3, yaw: 270)];

    private static readonly Spot[] Plants =
        [new(new(0.7f, 0, 0.8f), 0), new(new(19.3f, 0, 0.8f), 0), new(new(19.3f, 0, 15.3f), 0), new(new(0.7f, 0, 15.3f), 0)];

    /// <summary>
    /// The position in this array picks the goods: rack 0 takes products 0 to 5, rack 1 takes 6 to
    /// 11, and the eight racks together reach 48 products.
    /// </summary>
    private static readonly Spot[] Racks =
    [
        .. Row(new(-6.45f, 0, 4.8f), new(0, 0, 2.4f), count: 5, yaw: 90),
        .. Row(new(-0.55f, 0, 9.6f), new(0, 0, 2.4f), count: 3, yaw: 270),
    ];

    /// <summary>At the back of the storage room, in its front corner, and on the pavement.</summary>
    private static readonly Spot[] PileSpots =
    [
        .. Row(new(-4.7f, 0, 15.4f), new(0.8f, 0, 0), count: 4, yaw: 180),
        .. Row(new(-4.7f, 0, 14.7f), new(0.8f, 0, 0), count: 4, yaw: 180),
        .. Row(new(-6.4f, 0, 0.6f), new(0, 0, 0.8f), count: 4, yaw: 90),
        .. Row(new(-5.6f, 0, 0.6f), new(0, 0, 0.8f), count: 4, yaw: 90),
        .. Row(new(-12f, 0, -0.7f), new(0.85f, 0, 0), count: 9, yaw: 180),
    ];

    private static IEnumerable<Spot> Lamps =>
        StoreLayout.Sections.Prepend(StoreLayout.FirstFloor).SelectMany(StoreLayout.LampsOver)
            .Select(place => new Spot(place, 0));

    /// <summary>
    /// These are 40 displays with 288 slots: 192 on shelves, 12 in freezers, 24 on stands and 60 in
    /// fridges. BusiestAisle has x 6.4, halfway between the shelf islands at 5 and 7.8, so move
    /// them together.
    /// </summary>
    private static IEnumerable<(DisplayKind Kind, Spot Spot, int Level)> Displays() =>
    [
        .. Island(Shelf, x: 2.2f, z: 8.85f, halfDepth: 0.235f, length: 4, levels: (0, 1)),
        .. Island(Shelf, x: 5, z: 8.85f, halfDepth: 0.235f, length: 4, levels: (1, 2)),
        .. Island(Shelf, x: 7.8f, z: 8.85f, halfDepth: 0.235f, length: 4, levels: (2, 0)),
        .. Island(Freezer, x: 12.2f, z: 9.6f, halfDepth: 0.39f, length: 2, levels: (2, 1)),
        .. Island(Stand, x: 17, z: 9.3f, halfDepth: 0.44f, length: 3, levels: (0, 0)),
        .. Row(new(2.4f, 0, 15.55f), new(Fridge.Width, 0, 0), count: 6, yaw: 180).Select(spot => (Fridge, spot, 0)),
    ];

    /// <summary>Two rows back to back, running towards the rear wall.</summary>
    private static IEnumerable<(DisplayKind, Spot, int)> Island(
        DisplayKind kind, float x, float z, float halfDepth, int length, (int Left, int Right) levels) =>
    [
        .. Row(new(x - halfDepth, 0, z), new(0, 0, kind.Width), length, yaw: 270).Select(spot => (kind, spot, levels.Left)),
        .. Row(new(x + halfDepth, 0, z), new(0, 0, kind.Width), length, yaw: 90).Select(spot => (kind, spot, levels.Right)),
    ];

    /// <summary>
    /// The first spot is at the start itself, so three lanes from x 7.6 with step 4.2 stand at 7.6,
    /// 11.8 and 16. A count of 0 gives no spots.
    /// </summary>
    private static IEnumerable<Spot> Row(Vector3 first, Vector3 step, int count, float yaw) =>
        Enumerable.Range(0, count).Select(index => new Spot(first + step * index, yaw));

    private sealed record DisplayKind(int ID, DisplayType Type, int Slots, float Width);
}
