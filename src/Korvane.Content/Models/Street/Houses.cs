/*
 * Lists the houses that stand round the store as plain data and turns each entry into a
 * HouseModel. The four arrays are filled once, when the class is first used, by passing the
 * designs through Row, so callers share the same models rather than getting new ones. The order of
 * the entries is the order along the street, so moving an entry moves a house.
 */
namespace Korvane.Content;

/// <summary>The rows of houses round the street, each from left to right as the street sees it.</summary>
internal static class Houses
{
    private const uint Navy = 0x2F4F7F;
    private const uint Pine = 0x35694F;
    private const uint Wine = 0x8C3440;
    private const uint Teal = 0x2A7F86;
    private const uint RedBrick = 0xC9705A;
    private const uint BrownBrick = 0xB08468;

    /// <summary>
    /// The row runs towards the store, so its last entry, the bakery, is the store's neighbour.
    /// RightOfStore mirrors this with the florist as its first entry. Those two are the entries
    /// that set FreeSide, with opposite signs, so a reordering has to take FreeSide along.
    /// </summary>
    public static HouseModel[] LeftOfStore { get; } = Row(
        new(9, 3, 0xC8D8C0, Pine) { HasPitchedRoof = true, HasShutters = true },
        new(10, 4, RedBrick, Navy) { IsBrick = true },
        new(8, 3, 0xF3D9A0, Wine) { HasPitchedRoof = true, Shop = NeighbourShop.Bakery, FreeSide = -1 });

    public static HouseModel[] RightOfStore { get; } = Row(
        new(8, 3, 0xF0C4B4, Pine) { HasPitchedRoof = true, HasShutters = true, Shop = NeighbourShop.Florist, FreeSide = 1 },
        new(10, 4, BrownBrick, Teal) { IsBrick = true },
        new(9, 3, 0xBFD3E2, Navy) { HasPitchedRoof = true });

    public static HouseModel[] Opposite { get; } = Row(
        new(10, 3, 0xE8DCC4, Wine) { HasShutters = true },
        new(9, 3, RedBrick, Pine) { IsBrick = true, HasPitchedRoof = true },
        new(8, 2, 0xCDC6E2, Navy) { HasPitchedRoof = true, Shop = NeighbourShop.Clothes },
        new(9, 3, 0xF2CE8C, Teal) { HasShutters = true },
        new(8, 3, RedBrick, Navy) { IsBrick = true, HasPitchedRoof = true, Shop = NeighbourShop.Books },
        new(8, 2, 0xF4E6CC, Wine) { HasPitchedRoof = true, HasShutters = true, Shop = NeighbourShop.Cafe },
        new(10, 3, 0xAFD0CC, Wine),
        new(8, 3, BrownBrick, Teal) { IsBrick = true, HasPitchedRoof = true, Shop = NeighbourShop.Paints },
        new(11, 3, 0xEDBFA6, Pine) { HasShutters = true });

    /// <summary>Closes the view at either end of the street, and shows over the store's roof.</summary>
    public static HouseModel[] Distant { get; } = Row(
        new(13, 3, 0xE4D2B8, Pine) { HasPitchedRoof = true },
        new(12, 4, BrownBrick, Wine) { IsBrick = true },
        new(11, 3, 0xC2D4DE, Wine) { HasPitchedRoof = true },
        new(10, 4, 0xF0D596, Navy) { HasPitchedRoof = true },
        new(12, 3, RedBrick, Teal) { IsBrick = true, HasPitchedRoof = true },
        new(13, 4, 0xD5DCC4, Navy));

    /// <summary>
    /// ConvertAll keeps length and order, so the index of a design is also the index of its model.
    /// </summary>
    private static HouseModel[] Row(params HouseDesign[] designs) => Array.ConvertAll(designs, design => new HouseModel(design));
}
