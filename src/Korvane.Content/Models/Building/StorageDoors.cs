namespace Korvane.Content;

/// <summary>The steel doors of the storage room.</summary>
internal static class StorageDoors
{
    private const float Thickness = 0.05f;

    private static readonly Prop Leaf = new("Door", ModelLeaf);
    private static readonly Prop Plate = Notices.Sign("STORAGE", "Staff only", new(0.62f, 0.26f), BuildingMaterials.Steel);

    /// <summary>
    /// Hangs a closed door whose front looks along <paramref name="doorway"/>'s yaw. It turns about its own origin, the hinge.
    /// </summary>
    public static SceneObject Hang(SceneObject parent, Spot doorway)
    {
        // The hinge's own space has the leaf along +x and the storage room towards +z.
        var frame = parent.AddChild("Doorway", doorway.Position, new Vector3(0, doorway.Yaw + 180, 0));
        var door = Leaf.Place(frame, Vector3.Left * (Shell.DoorWidth / 2 - 0.04f));
        var size = new Vector3(Shell.DoorWidth - 0.08f, Shell.DoorHeight, Thickness);
        BuildingSolids.AddWall(door, new Bounds(new Vector3(size.X / 2, size.Y / 2, 0), size));
        AddSign(door, Plate, height: 1.7f);
        return door;
    }

    public static SceneObject AddSign(SceneObject door, Prop sign, float height) =>
        sign.Place(door, new Vector3(Shell.DoorWidth / 2 - 0.04f, height, -Thickness / 2), new Vector3(0, 180, 0));

    private static void ModelLeaf(MeshKit kit)
    {
        const float width = Shell.DoorWidth - 0.08f;
        var metal = Color.Hex(0xC5CBD0);
        kit.BevelBox(
            new(width / 2, Shell.DoorHeight / 2, 0), new(width, Shell.DoorHeight - 0.02f, Thickness), 0.008f,
            Color.Hex(0x5E86A3));
        kit.Box(new(width / 2, 0.18f, 0), new(width - 0.1f, 0.26f, Thickness + 0.008f), metal);
        kit.Box(new(width - 0.1f, 1.03f, 0), new(0.06f, 0.2f, Thickness + 0.012f), metal);
        foreach (var z in (float[])[-0.065f, 0.065f])
        {
            kit.Rod(new(width - 0.1f, 1.06f, 0), new(width - 0.1f, 1.06f, z), 0.011f, metal);
            kit.Rod(new(width - 0.09f, 1.06f, z), new(width - 0.25f, 1.06f, z), 0.011f, metal);
        }
    }
}
