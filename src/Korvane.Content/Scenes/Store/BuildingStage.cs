namespace Korvane.Content;

/// <summary>The building with its sections, storage room, doors and paintable surfaces.</summary>
internal static class BuildingStage
{
    public static void Wire(Scene scene)
    {
        var building = scene.Add("Building");
        Shell.Build(building);
        Facade.Prop.Place(building);
        BuildingSolids.AddRoom(building, StoreLayout.FirstFloor);
        BuildingSolids.AddRoom(building, StoreLayout.StorageRoom);

        // TODO(lead): sections, doors and paint, once their components are on main.
        var sections = building.AddChild("Sections");
        for (var i = 0; i < StoreLayout.Sections.Length; i++)
        {
            Extension.Build(sections, StoreLayout.Sections[i], [StoreLayout.FirstFloor, .. StoreLayout.Sections[..i]]);
        }

        var storage = building.AddChild("Storage sections");
        for (var i = 0; i < StoreLayout.StorageSections.Length; i++)
        {
            Extension.Build(storage, StoreLayout.StorageSections[i], [StoreLayout.StorageRoom, .. StoreLayout.StorageSections[..i]]);
        }

        StorageDoors.Hang(building, new Spot(StoreLayout.StorageStreetDoor, 180));
        StorageDoors.Hang(building, new Spot(StoreLayout.StorageShopDoor, 90));
    }
}
