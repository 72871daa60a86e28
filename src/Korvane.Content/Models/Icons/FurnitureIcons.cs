/*
 * Holds the icons of the furniture by id, in a table that is filled when the class is first used.
 * Pieces made of plain props go through Pictures, while the ceiling light and the checkout are
 * built as whole models and shown through Exhibit.AllOf.
 */
namespace Korvane.Content;

/// <summary>Pictures of the furniture, for the market, cartons and the upgrade offer.</summary>
public static class FurnitureIcons
{
    private static readonly Dictionary<int, Texture[]> ById = new()
    {
        [FurnitureId.WideShelf] = Pictures(ShelfModels.WideLooks),
        [FurnitureId.Fridge] = Pictures(FridgeModels.SingleLooks),
        [FurnitureId.Freezer] = Pictures(FreezerModels.Looks, pitch: 30),
        [FurnitureId.CrateStand] = Pictures([CrateModels.Look], pitch: 22),
        [FurnitureId.CeilingLight] = [Portrait.Of(Exhibit.AllOf(() => CeilingLightModel.Create().Root), yaw: 35, pitch: -42)],
        [FurnitureId.NarrowShelf] = Pictures([ShelfModels.NarrowLook]),
        [FurnitureId.DoubleFridge] = Pictures([FridgeModels.DoubleLook]),
        [FurnitureId.NarrowRack] = Pictures([RackModels.NarrowLook]),
        [FurnitureId.WideRack] = Pictures([RackModels.WideLook]),
        [FurnitureId.Checkout] = [Portrait.Of(Exhibit.AllOf(OpenCounter), yaw: 30, pitch: 24)],
        [FurnitureId.Plant] = Pictures([FurnishingModels.PlantLook]),
    };

    /// <summary>
    /// Runs through the pieces' icons one after another, without their ids.
    /// </summary>
    public static IEnumerable<Texture> All => ById.Values.SelectMany(icons => icons);

    /// <summary>One icon for each of the piece's looks.</summary>
    public static IReadOnlyList<Texture> Of(int furnitureId) => ById[furnitureId];

    /// <summary>
    /// Keeps the order of the looks, so an icon's index is also that of its look.
    /// </summary>
    private static Texture[] Pictures(Prop[] looks, float pitch = 14) =>
        [.. looks.Select(look => Portrait.Of([new Exhibit(look)], yaw: 26, pitch))];

    /// <summary>
    /// Builds a counter just for the picture, with its closed sign switched off before the
    /// renderers are gathered.
    /// </summary>
    private static SceneObject OpenCounter()
    {
        CounterModel counter = CounterModels.Checkout();
        counter.ClosedSign.SetActive(false);
        return counter.Root;
    }
}
