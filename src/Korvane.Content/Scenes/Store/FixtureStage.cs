/*
 * Fills the catalogue with furniture and box prefabs, then adds the generators and managers and
 * stands the first furniture under them. Stand builds each piece from the catalogue's own prefab,
 * so the two GiveTo calls have to come first. Positions come from StoreLayout, apart from the
 * advert box's spot.
 */
namespace Korvane.Content;

/// <summary>Displays, racks, furniture and boxes. What stands under a manager here is what a new store comes with.</summary>
internal static class FixtureStage
{
    private static readonly Spot AdvertBoxSpot = new(new Vector3(7, 0, -1.6f), 0);

    public static void Wire(Scene scene)
    {
        FixtureTemplates.GiveTo(IDManager.Instance);
        BoxTemplates.GiveTo(IDManager.Instance);
        scene.Add(new FurnitureGenerator());
        scene.Add(new BoxGenerator { m_FurnitureBoxes = BoxTemplates.ForFurniture() });
        scene.Add(new DummyBoxGenerator
        {
            m_OpenBoxes = BoxTemplates.Dummies(IDManager.Instance, open: true),
            m_ClosedBoxes = BoxTemplates.Dummies(IDManager.Instance, open: false),
        });

        var displays = scene.Add(new DisplayManager());
        foreach (var spot in StoreLayout.FirstDisplays)
        {
            Stand(displays, FurnitureId.WideShelf, spot);
        }

        scene.Add(new RackManager());
        WireFurniture(scene);
        AdvertBoxStand.Wire(scene, AdvertBoxSpot);
        scene.Add(new InventoryManager());
        KeepDoorwaysClear(scene.Add("Doorways"));
    }

    private static void WireFurniture(Scene scene)
    {
        var bin = scene.Add(StoreLayout.Bin.Place(BinTemplate.Build()));
        var furniture = scene.Add(new FurnitureManager
        {
            TrashBin = bin.AddChild("Stand point", new Vector3(0, 0, 1)).Transform,
        });
        // The first floor is 10 by 8 metres, which LampsOver splits into two columns and two rows:
        // lamps at x = 2.5 and 7.5, z = 2 and 6.
        foreach (var position in StoreLayout.LampsOver(StoreLayout.FirstFloor))
        {
            Stand(furniture, FurnitureId.CeilingLight, new Spot(position, 0));
        }
    }

    /// <summary>
    /// Sizes are x by z. The areas at the two street doors are shifted into the building, while the
    /// one at the storage door is not, as that door has floor on both sides.
    /// </summary>
    private static void KeepDoorwaysClear(SceneObject parent)
    {
        Placeable.KeepClear(parent, StoreLayout.Entrance + new Vector3(0, 0, 0.7f), new Vector2(StoreLayout.EntranceWidth, 1.2f));
        Placeable.KeepClear(parent, StoreLayout.StorageStreetDoor + new Vector3(0, 0, 0.6f), new Vector2(1.4f, 1));
        Placeable.KeepClear(parent, StoreLayout.StorageShopDoor, new Vector2(2, 1.4f));
    }

    private static void Stand(Component manager, int furnitureId, Spot spot) =>
        manager.Owner.AddChild(spot.Place(IDManager.Instance.FurnitureSO(furnitureId)!.FurniturePrefab.Build()));
}
