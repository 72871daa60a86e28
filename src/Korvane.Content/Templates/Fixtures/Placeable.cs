namespace Korvane.Content;

/// <summary>Makes furniture movable, and marks the floor where it must not go.</summary>
public static class Placeable
{
    public static readonly string[] SalesFloor = [Tags.Floor];
    public static readonly string[] AnyFloor = [Tags.Floor, Tags.StorageFloor];
    public static readonly string[] Ceiling = [Tags.Ceiling];

    /// <summary>The player and whatever bears things are never in the way.</summary>
    internal static readonly string[] NeverBlock =
        [Tags.Player, Tags.Floor, Tags.StorageFloor, Tags.Ceiling, Tags.Ground, Tags.Advert];

    /// <summary>Fixtures may touch, so the test for room is a little smaller than they are.</summary>
    private const float Slack = 0.02f;

    private const float StandingDepth = 0.8f;
    private const float AboveMats = 0.03f;
    private const float DoorHeight = 2.2f;

    private static readonly Prop StandingZone = Marking("Standing zone", Palette.Blue);
    private static readonly Prop ForbiddenZone = Marking("Forbidden zone", Palette.Red);

    /// <summary>
    /// Gives a fixture its hologram. Call it once the model is complete, and before adding what must keep its own look.
    /// </summary>
    /// <param name="box">The room that the fixture needs, in its own space.</param>
    /// <param name="solids">The colliders that are switched off while it is carried.</param>
    /// <param name="surfaces">The tags of what it may stand on or hang from.</param>
    /// <param name="renderers">What turns into the hologram; by default, every mesh below the root.</param>
    public static FurniturePlacingMode Attach(
        SceneObject root, Bounds box, IReadOnlyList<Collider> solids, string[] surfaces, Renderer[]? renderers = null,
        bool isUsedFromFront = true)
    {
        renderers ??= [.. root.GetAllBelow<MeshRenderer>(includeInactive: true)];
        var zone = root.AddChild("Placing zone");
        zone.Layer = Layers.IgnoreRaycast;
        zone.Add(new BoxCollider
        {
            Center = box.Center,
            Size = box.Size - new Vector3(Slack),
            IsTrigger = true,
            Enabled = false,
        });
        var front = new Vector3(box.Center.X, 0, box.Max.Z + StandingDepth / 2);
        return zone.Add(new FurniturePlacingMode
        {
            m_Furniture = root,
            m_Renderers = renderers,
            m_ExcludeTag = NeverBlock,
            m_PlacingTag = surfaces,
            m_PhysicalColliders = solids,
            m_InteractionZoneCanvas =
                isUsedFromFront ? Mark(root, StandingZone, front, new Vector2(box.Size.X, StandingDepth)) : null,
        });
    }

    /// <summary>Marks one more place where people stand, in the fixture's own space.</summary>
    public static FurniturePlacingMode WithStandingZone(this FurniturePlacingMode mode, Vector3 middle, Vector2 size)
    {
        var mark = Mark(mode.m_Furniture, StandingZone, middle, size);
        mark.SetParent(mode.m_InteractionZoneCanvas);
        mark.SetActive(true);
        return mode;
    }

    /// <summary>A piece of floor that turns red, and refuses furniture, while any is being moved.</summary>
    public static void KeepClear(SceneObject parent, Vector3 middle, Vector2 size)
    {
        var zone = parent.AddChild("Keep clear", middle);
        var blocker = zone.AddChild("Blocker", Vector3.Up * DoorHeight / 2).Inactive();
        blocker.Layer = Layers.IgnoreRaycast;
        blocker.Add(new BoxCollider { Size = new Vector3(size.X, DoorHeight, size.Y), IsTrigger = true });
        zone.Add(new PlacementObstacle
        {
            m_ObctacleCollider = blocker,
            m_ObctacleCanvas = Mark(zone, ForbiddenZone, Vector3.Zero, size),
        });
    }

    private static SceneObject Mark(SceneObject parent, Prop marking, Vector3 middle, Vector2 size)
    {
        var mark = marking.Place(parent, middle + Vector3.Up * AboveMats).Inactive();
        mark.Transform.LocalScale = new Vector3(size.X, 1, size.Y);
        return mark;
    }

    /// <summary>A see-through square metre with a stronger rim.</summary>
    private static Prop Marking(string name, Color color) => new(name, kit =>
    {
        const float rim = 0.03f;
        kit.Panel(Vector3.Zero, new Vector2(1 - 2 * rim), Faces.Top, color.WithAlpha(0.22f));
        for (var side = 0; side < 4; side++)
        {
            using (kit.At(0, 0, 0, side * 90))
            {
                kit.Panel(new Vector3(rim / 2, 0, (1 - rim) / 2), new Vector2(1 - rim, rim), Faces.Top, color.WithAlpha(0.7f));
            }
        }
    }, Finishes.Glass);
}
