/*
 * Puts up the store's building and attaches the components that let it grow and be repainted. Wire
 * builds the shell, the facade and the solid walls, then the shop sections, the storage room and
 * its doors, and finally the environment components that hold the paintable materials. Shop and
 * storage extensions both come from Extension.BuildAll, and each gets a component that knows what
 * to remove, what to add and how far the new parts rise.
 */
namespace Korvane.Content;

/// <summary>The building with its sections, storage room, doors and paintable surfaces.</summary>
internal static class BuildingStage
{
    // Slow enough for the player to turn from the desk and still see the walls move.
    private const float OpeningSeconds = 2.6f;
    /// <summary>
    /// The pause that both the shop's and the storage room's managers are given between one opening
    /// and the next.
    /// </summary>
    private const float SecondsBetweenOpenings = 1f;

    private static readonly Prop LockedNotice =
        Notices.Sign("LOCKED", "Opens with a larger storage room", new(0.8f, 0.3f), Color.Hex(0xD9483B));
    private static readonly Prop DeliveryNotice =
        Notices.Sign("DELIVERIES", "Please keep clear", new(1.5f, 0.5f), BuildingMaterials.ShopGreen);

    public static void Wire(Scene scene)
    {
        var building = scene.Add("Building");
        Shell.Build(building);
        Facade.Prop.Place(building);
        BuildingSolids.AddRoom(building, StoreLayout.FirstFloor);
        AddSections(building);
        AddStorage(building);
        AddStorageDoors(building);
        // The inner StoreEnvironment is attached first, since the initializer is evaluated before
        // the outer Add runs. It is handed the shared wall, ceiling and floor materials
        // themselves, so a change to one shows wherever that material is used.
        building.Add(new EnvironmentManager
        {
            m_Store = building.Add(new StoreEnvironment
            {
                m_WallMaterial = BuildingMaterials.Wall,
                m_CeilingMaterial = BuildingMaterials.Ceiling,
                m_FlooringMaterial = BuildingMaterials.Floor,
            }),
        });
    }

    private static void AddSections(SceneObject building)
    {
        var sections = building.AddChild("Sections");
        sections.Add(new SectionManager { m_SectionAnimationInterval = SecondsBetweenOpenings });
        foreach (var extension in Extension.BuildAll(sections, StoreLayout.FirstFloor, StoreLayout.Sections))
        {
            // The query is lazy and has a side effect: each step adds a child object. It is read
            // just once, by the spread into lightPos below. Reading it again would add a second
            // set of lamp spots, and not reading it would add none.
            var lampSpots = StoreLayout.LampsOver(extension.Area).Select(spot => extension.Root.AddChild("Lamp spot", spot));
            // Despite its name, m_Speed is given a time in seconds, so a larger value makes the
            // opening slower.
            extension.Root.Add(new Section
            {
                m_ToBeDisabled = extension.Removed,
                m_ToBeEnabled = extension.Added,
                m_AnimationHeightDifference = Extension.SunkHeight,
                m_Speed = OpeningSeconds,
                lightPos = [.. lampSpots.Select(spot => spot.Transform)],
            });
        }
    }

    /// <summary>
    /// Follows the same pattern as the shop sections, but with the storage room's own floor and
    /// manager, and without lamp spots.
    /// </summary>
    private static void AddStorage(SceneObject building)
    {
        var storage = building.AddChild("Storage");
        BuildingSolids.AddRoom(storage, StoreLayout.StorageRoom);
        storage.Add(new StorageSectionManager { m_StorageSectionAnimationInterval = SecondsBetweenOpenings });
        foreach (var extension in Extension.BuildAll(storage, StoreLayout.StorageRoom, StoreLayout.StorageSections))
        {
            extension.Root.Add(new StorageSection
            {
                m_ToBeDisabled = extension.Removed,
                m_ToBeEnabled = extension.Added,
                m_AnimationHeightDifference = Extension.SunkHeight,
                m_Speed = OpeningSeconds,
            });
        }
    }

    private static void AddStorageDoors(SceneObject building)
    {
        // With a yaw of 180 the door faces -z. The notice is turned the same way and moved by half
        // the wall's thickness, which brings it from the middle of the wall to its outer face, 2.8
        // above the door's origin.
        StorageDoors.Hang(building, new Spot(StoreLayout.StorageStreetDoor, 180)).Add(new StorageDoor());
        DeliveryNotice.Place(
            building, StoreLayout.StorageStreetDoor + new Vector3(0, 2.8f, -StoreLayout.WallThickness / 2), new(0, 180, 0));

        // The door is hung before its component is made, because the component needs the door's
        // transform and the sign fixed to it. The sign is a child of the door and so swings with
        // it.
        var shopDoor = StorageDoors.Hang(building, new Spot(StoreLayout.StorageShopDoor, 90));
        shopDoor.Add(new DoorToStore
        {
            m_Door = shopDoor.Transform,
            m_LockedText = StorageDoors.AddSign(shopDoor, LockedNotice, height: 1.33f),
            m_OpenDoorAngle = -94,
            m_DoorAnimationDuration = 1f,
            m_SectionIndexToOpenDoor = 1,
        });
    }
}
