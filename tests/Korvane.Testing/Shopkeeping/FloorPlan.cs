namespace Korvane.Testing;

/// <summary>
/// Where the shopkeeper stands things: displays back to back with aisles between, and racks in the storage room.
/// </summary>
internal static class FloorPlan
{
    /// <summary>Half the distance between the middles of two displays that stand back to back.</summary>
    private const float HalfIsland = 0.46f;

    private const float BayWidth = 1.9f;
    private const float SameSpot = 0.6f;

    /// <summary>The section beside the first lane, which is kept for more lanes.</summary>
    private const int LaneSection = 2;

    private static readonly Spot SecondLane = new(new(12.6f, 0, 2.8f), 270);

    private static readonly Spot[] FirstBays =
    [
        .. StoreLayout.FirstDisplays,
        new(new(7.3f, 0, 7.45f), 180),
        new(new(2.9f, 0, 4.7f), 0),
        new(new(4.7f, 0, 4.7f), 0),
        new(new(2.9f, 0, 3.75f), 180),
        new(new(4.7f, 0, 3.75f), 180),
    ];

    /// <summary>Against the side walls, clear of the street door's swing.</summary>
    private static readonly Spot[] FirstRacks = [new(new(-6.45f, 0, 2), 90), new(new(-0.55f, 0, 2.6f), 270)];

    private static IEnumerable<Spot> Bays => FirstBays.Concat(
        StoreLayout.Sections.Take(SectionsOwned).Where((_, index) => index != LaneSection).SelectMany(Island));

    private static IEnumerable<Spot> Lanes => SectionsOwned > LaneSection
        ? [StoreLayout.FirstLane, SecondLane]
        : [StoreLayout.FirstLane];

    private static IEnumerable<Spot> Racks => SaveManager.Instance.Storage is { Purchased: true } storage
        ? FirstRacks.Concat(StoreLayout.StorageSections.Take(storage.StorageLevel).SelectMany(RackRow))
        : [];

    private static int SectionsOwned => SaveManager.Instance.Progression.StoreUpgradeLevel;

    /// <summary>What stands in the store, without the piece that is being carried.</summary>
    private static IEnumerable<Transform> Furniture => DisplayManager.Instance.Displays
        .Concat<Component>(RackManager.Instance.Racks)
        .Concat(CheckoutManager.Instance.Checkouts)
        .Select(piece => piece.Transform)
        .Where(piece => piece != FurniturePlacer.Instance.CurrentPlacingMode?.Furniture);

    public static IEnumerable<Spot> FreeSpotsFor(int furnitureId)
    {
        var spots = furnitureId switch
        {
            FurnitureId.Checkout => Lanes,
            FurnitureId.WideRack => Racks,
            _ => Bays,
        };
        return spots.Where(spot => !Furniture.Any(piece => IsAt(piece, spot.Position)));
    }

    /// <summary>A place for a half-empty box: on the pavement under the shop window.</summary>
    public static Vector3 FreeParkingSpot() => Enumerable.Range(0, 28)
        .Select(place => new Vector3(8.5f + place, 0, -0.7f))
        .First(spot => !BoxManager.Instance.ListBoxInMap.Exists(box => !box.InInteraction && IsAt(box.Transform, spot)));

    private static bool IsAt(Transform thing, Vector3 spot) => Vector2.Distance(thing.Position.XZ, spot.XZ) < SameSpot;

    private static IEnumerable<Spot> Island(Rect floor) =>
        from bay in (int[])[-1, 0, 1]
        from side in (int[])[-1, 1]
        select new Spot(new(floor.Center.X + side * HalfIsland, 0, floor.Center.Y + bay * BayWidth), 180 - side * 90);

    private static IEnumerable<Spot> RackRow(Rect floor) =>
        [new(new(floor.X + 0.55f, 0, floor.Center.Y), 90), new(new(floor.Center.X, 0, floor.Center.Y), 90)];
}
