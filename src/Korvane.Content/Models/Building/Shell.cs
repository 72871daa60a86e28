/*
 * Puts the fixed building together under one parent object. Build makes the outer walls and the
 * wall between storage and shop, then a single mesh for floor and ceiling with separate solids,
 * and last the columns and posters. A Wall cuts its own openings and makes its own solids, so only
 * floors, ceiling and columns get theirs here. Positions are in world coordinates, whereas a Wall
 * measures openings from its first corner.
 */
namespace Korvane.Content;

/// <summary>The parts of the building that never change: outer walls, floors, ceilings and columns.</summary>
internal static class Shell
{
    public const float DoorWidth = 1.3f;
    public const float DoorHeight = 2.25f;

    private const float ColumnWidth = 0.28f;

    private static readonly Rect Plan = StoreLayout.Footprint;
    private static readonly Prop Column = new("Column", ModelColumn);

    /// <summary>The shop windows, by their x in the world.</summary>
    public static Opening[] Windows { get; } =
        [Opening.Window(0.45f, 2f), Opening.Window(6f, 9.55f), Opening.Window(10.45f, 14.55f), Opening.Window(15.45f, 19.55f)];

    public static void Build(SceneObject building)
    {
        AddOuterWalls(building);
        // The doorway's middle counts from the wall's start, so using the world Z unchanged relies
        // on Plan.Y being 0.
        new Wall(new(0, Plan.Y), new(0, Plan.Max.Y), Opening.Doorway(StoreLayout.StorageShopDoor.Z, DoorWidth, DoorHeight))
            .Place(building);
        new Prop("Floors", ModelFloorAndCeiling, BuildingMaterials.Floor, BuildingMaterials.Ceiling).Place(building);
        var storageWall = StoreLayout.FirstFloor.X;
        // The visible floor is one panel, but its solid is split at the storage wall so that each
        // side carries its own tag.
        BuildingSolids.AddFloor(building, Rect.Between(Plan.Min, Plan.Max with { X = storageWall }), Tags.StorageFloor);
        BuildingSolids.AddFloor(building, Rect.Between(Plan.Min with { X = storageWall }, Plan.Max), Tags.Floor);
        BuildingSolids.AddCeiling(building, Plan);
        var ceiling = new Vector3(Plan.Center.X, StoreLayout.CeilingHeight, Plan.Center.Y);
        building.Add(new Occluder { Box = new Bounds(ceiling, new Vector3(Plan.Width, 0, Plan.Height)) });
        AddColumns(building);
        AddFriezes(building);
    }

    private static void AddFriezes(SceneObject building)
    {
        // The yaw turns each poster into the shop: 90 looks along +x, 270 along -x and 180 along
        // -z. The rear wall gets one for each section whose far edge is exactly the plan's.
        Spot[] walls =
        [
            new(new(0, 0, 3), 90), new(new(0, 0, 12), 90), new(new(Plan.Max.X, 0, 4), 270), new(new(Plan.Max.X, 0, 12), 270),
            .. StoreLayout.Sections.Where(section => section.Max.Y == Plan.Max.Y)
                .Select(section => new Spot(new(section.Center.X, 0, Plan.Max.Y), 180)),
        ];
        for (var i = 0; i < walls.Length; i++)
        {
            // Hang wraps the number, so the walls get designs 2, 3, 0, 1, 2 and so on, and
            // neighbours in the list differ.
            Friezes.Hang(building, walls[i], design: i + 2);
        }
    }

    private static void AddOuterWalls(SceneObject building)
    {
        Opening[] front =
        [
            Opening.Doorway(StoreLayout.StorageStreetDoor.X, DoorWidth, DoorHeight),
            Opening.Doorway(StoreLayout.Entrance.X, StoreLayout.EntranceWidth),
            .. Windows,
        ];
        // Shifts world x to distance from the front wall's first corner and sorts, because Wall
        // walks its openings in order and the list above mixes doors and windows.
        Opening[] alongTheWall =
            [.. front.Select(gap => gap with { From = gap.From - Plan.X, To = gap.To - Plan.X }).OrderBy(gap => gap.From)];

        // This order keeps the building's inside on the left of each wall, as Wall expects. The
        // first pair is the front, which alone has openings.
        Vector2[] corners = [Plan.Min, new(Plan.Max.X, Plan.Y), Plan.Max, new(Plan.X, Plan.Max.Y)];
        for (var i = 0; i < corners.Length; i++)
        {
            new Wall(corners[i], corners[(i + 1) % corners.Length], i == 0 ? alongTheWall : []) { IsOuter = true }
                .Place(building);
        }
    }

    // A column stands wherever partitions meet, so that taking one away never bares the end of another.
    private static void AddColumns(SceneObject building)
    {
        // Each section offers only its lowest corner, so a crossing shared by four sections gets
        // one column. Corners at 0 are left out.
        foreach (var corner in StoreLayout.Sections.Select(section => section.Min).Where(corner => corner is { X: > 0, Y: > 0 }))
        {
            var size = new Vector3(ColumnWidth, StoreLayout.CeilingHeight, ColumnWidth);
            BuildingSolids.AddWall(
                Column.Place(building, new Vector3(corner.X, 0, corner.Y)), new Bounds(Vector3.Up * size.Y / 2, size));
        }
    }

    /// <summary>
    /// The floor is drawn before any call to Use and so takes the prop's first material; the
    /// ceiling needs the switch to the second.
    /// </summary>
    private static void ModelFloorAndCeiling(MeshKit kit)
    {
        (kit.TileSize, kit.CellSize) = (1f, 4f);
        var centre = new Vector3(Plan.Center.X, 0, Plan.Center.Y);
        kit.Panel(centre, Plan.Size, Faces.Top, Color.White);
        kit.Use(BuildingMaterials.Ceiling);
        kit.Panel(centre.WithY(StoreLayout.CeilingHeight), Plan.Size, Faces.Bottom, Color.White);
    }

    private static void ModelColumn(MeshKit kit)
    {
        const float height = StoreLayout.CeilingHeight;
        const float collar = ColumnWidth + 0.04f;
        kit.Box(
            Vector3.Up * height / 2, new(ColumnWidth, height, ColumnWidth), BuildingMaterials.ShopGreen.Lighter(0.12f),
            Faces.Walls);
        // The collar stands 0.02 out from the column on each side and reaches from the floor to
        // 0.13.
        kit.Box(Vector3.Up * 0.065f, new(collar, 0.13f, collar), Color.Hex(0x59636A), Faces.NoBottom);
    }
}
