/*
 * Creates the market's furniture definitions in two steps. Pieces lists them with their ids,
 * cartons and costs, passing some displays through Upgradable, and WithIcons then adds the
 * pictures that FurnitureIcons has for each id.
 */
using static Korvane.Store.BoxSize;
using static Korvane.Store.DisplayType;

namespace Korvane.Content;

/// <summary>The furniture that the market sells, in the order of its page.</summary>
public static class FurnitureTable
{
    public static List<FurnitureSO> Define() => [.. Pieces().Select(WithIcons)];

    private static FurnitureSO[] Pieces() =>
    [
        Upgradable(Display(FurnitureId.WideShelf, "Wide Shelf", SHELF, _40x26x26, cost: 150), 250, 600),

        // The tutorial points at this entry as the first display to buy.
        Display(FurnitureId.NarrowShelf, "Narrow Shelf", SHELF, _30x20x20, cost: 80),
        Upgradable(Display(FurnitureId.Fridge, "Fridge", FRIDGE, _30x20x20, cost: 200), 300, 700),
        Display(FurnitureId.DoubleFridge, "Double Fridge", FRIDGE, _40x26x26, cost: 380),
        Upgradable(Display(FurnitureId.Freezer, "Chest Freezer", FREEZER, _40x26x26, cost: 300), 350, 800),
        Display(FurnitureId.CrateStand, "Produce Stand", CRATE, _30x20x20, cost: 120),
        new RackSO { ID = FurnitureId.NarrowRack, FurnitureName = "Narrow Rack", BoxSize = _30x20x20, Cost = 90 },
        new RackSO { ID = FurnitureId.WideRack, FurnitureName = "Wide Rack", BoxSize = _40x26x26, Cost = 160 },
        new CheckoutSO { ID = FurnitureId.Checkout, FurnitureName = "Checkout Counter", BoxSize = _40x26x26, Cost = 450 },
        new FurnitureSO { ID = FurnitureId.CeilingLight, FurnitureName = "Ceiling Light", BoxSize = _20x20x10, Cost = 40 },
        new FurnitureSO { ID = FurnitureId.Plant, FurnitureName = "Potted Plant", BoxSize = _20x20x20, Cost = 30 },
    ];

    /// <summary>
    /// Needs at least one picture, as the first becomes the main icon. Only displays take the whole
    /// list; for racks, checkouts and plain pieces the cast gives null and the call is skipped.
    /// </summary>
    private static FurnitureSO WithIcons(FurnitureSO piece)
    {
        IReadOnlyList<Texture> icons = FurnitureIcons.Of(piece.ID);
        piece.FurnitureIcon = icons[0];
        (piece as DisplaySO)?.furnitureIconUpgrade.AddRange(icons);
        return piece;
    }

    private static DisplaySO Display(int id, string name, DisplayType type, BoxSize carton, float cost) =>
        new() { ID = id, FurnitureName = name, DisplayType = type, BoxSize = carton, Cost = cost, percentProfitBonus = [0] };

    /// <summary>
    /// Changes the display it is given and returns it. The bonuses become 0, 0.05 and 0.1, one more
    /// than the prices: for the Wide Shelf, 250 goes with 0.05 and 600 with 0.1. Pass two prices,
    /// or the lists no longer match.
    /// </summary>
    private static DisplaySO Upgradable(DisplaySO display, params float[] upgradePrices)
    {
        display.percentProfitBonus.AddRange(0.05f, 0.1f);
        display.priceUpgrade.AddRange(upgradePrices.Select(price => new PriceData(Enums.ETypeBuy.Money, price)));
        return display;
    }
}
