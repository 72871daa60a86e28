namespace Korvane.Content;

/// <summary>A piece of floor that is for sale: the partitions that shut it off, and what opens it.</summary>
/// <param name="Removed">Goes when it is bought.</param>
/// <param name="Added">Starts inactive, and comes when it is bought.</param>
internal sealed record Extension(Rect Area, SceneObject Root, List<SceneObject> Removed, List<SceneObject> Added)
{
    /// <summary>The height to which partitions sink out of sight.</summary>
    public const float SunkHeight = -StoreLayout.CeilingHeight - 0.2f;

    private static readonly Prop ComingSoon =
        Notices.Sign("COMING SOON", "More shop, right here", new(1.2f, 0.6f), BuildingMaterials.ShopGreen);

    /// <param name="areas">In the order of purchase.</param>
    public static List<Extension> BuildAll(SceneObject parent, Rect firstFloor, Rect[] areas) =>
        [.. areas.Select((area, index) => Build(parent, area, [firstFloor, .. areas[..index]]))];

    /// <param name="neighbours">The floor that is owned by the time this piece is bought.</param>
    private static Extension Build(SceneObject parent, Rect area, List<Rect> neighbours)
    {
        var root = parent.AddChild("Section");
        List<SceneObject> removed = [];
        if (neighbours.Exists(floor => floor.Contains(new Vector2(area.Center.X, area.Y - 1))))
        {
            removed.Add(Partition(root, new(area.Max.X, area.Y), area.Min, design: neighbours.Count - 1));
        }

        if (neighbours.Exists(floor => floor.Contains(new Vector2(area.X - 1, area.Center.Y))))
        {
            removed.Add(Partition(root, area.Min, new(area.X, area.Max.Y), design: neighbours.Count));
        }

        removed.AddRange(
            Shell.Windows.Where(window => area.Contains(new Vector2(window.Middle, 0))).Select(window => Cover(root, window)));
        return new Extension(area, root, removed, [BuildingSolids.AddRoom(root, area).Inactive()]);
    }

    private static SceneObject Partition(SceneObject parent, Vector2 from, Vector2 to, int design)
    {
        var wall = new Wall(from, to).Place(parent);
        var isInShop = to.X >= StoreLayout.FirstFloor.X;
        if (isInShop)
        {
            Friezes.Hang(wall, new Spot(Vector3.Right * Vector2.Distance(from, to) / 2, 0), design);
        }

        return wall;
    }

    /// <summary>Paper over a window, so that the street doesn't look into an empty room.</summary>
    private static SceneObject Cover(SceneObject parent, Opening window)
    {
        var centre = new Vector3(window.Middle, (window.Bottom + window.Top) / 2, 0.07f);
        var size = new Vector3(window.Width, window.Top - window.Bottom, 0.01f);
        var cover = new Prop("Window paper", kit => kit.Box(centre, size, Color.Hex(0xE8D9B8))).Place(parent);
        cover.Add(new Occluder { Box = new Bounds(centre, size) });
        ComingSoon.Place(cover, centre with { Y = 1.5f, Z = -0.035f }, new Vector3(0, 180, 0));
        return cover;
    }
}
