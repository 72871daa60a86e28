namespace Korvane.Content;

/// <summary>Makes the parts of the building stop bodies, rays and walkers.</summary>
internal static class BuildingSolids
{
    private const float SlabThickness = 1f;

    /// <param name="box">In the parent's space.</param>
    public static void AddWall(SceneObject parent, Bounds box)
    {
        var solid = AddSolid(parent, "Wall", box);
        if (box.Min.Y < 0.1f)
        {
            solid.Add(new NavObstacle { Size = box.Size, IsWall = true });
        }
    }

    public static void AddFloor(SceneObject parent, Rect area, string tag) =>
        AddSolid(parent, "Floor", Between(area, -SlabThickness, 0)).Tag = tag;

    public static void AddCeiling(SceneObject parent, Rect area) =>
        AddSolid(parent, "Ceiling", Between(area, StoreLayout.CeilingHeight, StoreLayout.RoofHeight)).Tag = Tags.Ceiling;

    /// <summary>An unseen object that opens a piece of floor to walkers and to indoor light while it is active.</summary>
    public static SceneObject AddRoom(SceneObject parent, Rect area)
    {
        var box = Between(area, 0, StoreLayout.CeilingHeight);
        var room = parent.AddChild("Room", box.Center.WithY(0));
        room.Add(new NavFloor { Size = box.Size });
        room.Add(new Room { Box = box });
        return room;
    }

    private static Bounds Between(Rect area, float bottom, float top) =>
        Bounds.Between(new(area.X, bottom, area.Y), new(area.Max.X, top, area.Max.Y));

    private static SceneObject AddSolid(SceneObject parent, string name, Bounds box)
    {
        var solid = parent.AddChild(name, box.Center);
        solid.Add(new BoxCollider { Size = box.Size });
        return solid;
    }
}
