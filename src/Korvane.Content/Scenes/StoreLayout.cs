namespace Korvane.Content;

/// <summary>
/// The plan of the shop and its street, in metres. All ground is at y = 0. The shop front runs along z = 0 and faces the street
/// at negative z; the shop grows to the back and to the right, and the storage room lies to its left. Rectangles are x and z.
/// </summary>
public static class StoreLayout
{
    public const float CeilingHeight = 3.4f;
    public const float RoofHeight = 4.8f;

    /// <summary>Walls are centred on the edges of the floor rectangles.</summary>
    public const float WallThickness = 0.2f;

    public const float EntranceWidth = 2f;

    /// <summary>The sales floor of a new game.</summary>
    public static readonly Rect FirstFloor = new(0, 0, 10, 8);

    /// <summary>The floor that each section adds, in the order of purchase.</summary>
    public static readonly Rect[] Sections =
        [new(0, 8, 5, 8), new(5, 8, 5, 8), new(10, 0, 5, 8), new(10, 8, 5, 8), new(15, 0, 5, 8), new(15, 8, 5, 8)];

    public static readonly Rect StorageRoom = new(-7, 0, 7, 4);
    public static readonly Rect[] StorageSections = [new(-7, 4, 7, 4), new(-7, 8, 7, 4), new(-7, 12, 7, 4)];

    /// <summary>The whole building, sold or not. Neighbouring houses adjoin it on both sides.</summary>
    public static readonly Rect Footprint = new(-7, 0, 27, 16);

    public static readonly Rect NearPavement = new(-24, -5, 61, 5);
    public static readonly Rect Road = new(-24, -13, 61, 8);
    public static readonly Rect FarPavement = new(-24, -17, 61, 4);

    /// <summary>The middle of the doorway to the street.</summary>
    public static readonly Vector3 Entrance = new(4, 0, 0);

    public static readonly Vector3 StorageStreetDoor = new(-3.5f, 0, 0);
    public static readonly Vector3 StorageShopDoor = new(0, 0, 6.4f);

    /// <summary>Before the door, so that whoever picks it up can see the shelves.</summary>
    public static readonly Vector3 FirstBox = new(3.5f, 0.3f, -1.5f);
    public static readonly Vector3 DeliverySpot = new(0.2f, 0, -2.4f);

    public static readonly Spot PlayerStart = new(new(4, 0, -4.6f), 0);
    public static readonly Spot Bin = new(new(-1.5f, 0, -0.6f), 180);
    public static readonly Spot Desk = new(new(0.55f, 0, 3), 90);
    public static readonly Spot FirstLane = new(new(7.6f, 0, 2.8f), 270);
    public static readonly Spot AdvertisedCashier = new(new(9.3f, 0, 6), 250);

    /// <summary>Where the restockers wait, inside the storage room.</summary>
    public static readonly Spot[] Restockers =
        [new(new(-2.2f, 0, 0.6f), 0), new(new(-1.4f, 0, 0.6f), 0), new(new(-0.6f, 0, 0.6f), 0)];

    /// <summary>Against the back wall, facing the door.</summary>
    public static readonly Spot[] FirstDisplays = [new(new(3, 0, 7.5f), 180), new(new(5.2f, 0, 7.5f), 180)];

    /// <summary>On the inner face of the pier to the right of the door, seen from the street.</summary>
    public static readonly Spot OpenSign = new(new(5.5f, 1.55f, 0.11f), 0);

    /// <summary>On the inner face of the pier to the left of the door.</summary>
    public static readonly Spot LightSwitch = new(new(2.5f, 1.35f, 0.11f), 0);

    /// <summary>The middle of the name board on the fascia, which has room for 6 by 0.9 metres.</summary>
    public static readonly Spot NameSign = new(new(4, 3.85f, -0.22f), 180);

    /// <summary>Where the ceiling lights of a piece of floor hang.</summary>
    public static IEnumerable<Vector3> LampsOver(Rect floor)
    {
        const float lampEveryX = 5f;
        const float lampEveryZ = 4f;
        var columns = Math.Max(1, (int)(floor.Width / lampEveryX));
        var rows = Math.Max(1, (int)(floor.Height / lampEveryZ));
        return from column in Enumerable.Range(0, columns)
               from row in Enumerable.Range(0, rows)
               select new Vector3(
                   floor.X + floor.Width * (column + 0.5f) / columns, CeilingHeight,
                   floor.Y + floor.Height * (row + 0.5f) / rows);
    }
}
