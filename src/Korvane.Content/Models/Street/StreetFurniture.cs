/*
 * Models the lamp posts, trees, benches and planters, and stands them in the scene. Each kind is a
 * static Prop built by one of the Model methods, and the public methods pass it to Stand with the
 * size of its solid box. Stand adds the drawing, the collision, the obstacle for walkers and the
 * shadow on the ground. A lamp post also gets a lit lantern with a light, which starts switched
 * off and is handed to a DuskSwitch.
 */
namespace Korvane.Content;

/// <summary>What stands on the pavements. Each faces the road with +z.</summary>
internal static class StreetFurniture
{
    private const float LanternHeight = 4.25f;

    private static readonly Color Iron = Color.Hex(0x2F3B40);
    private static readonly Color Lamplight = Color.Hex(0xFFDFA0);
    private static readonly Color Leaves = Color.Hex(0x62A84E);
    /// <summary>
    /// Radius and height of the glass, from the foot of the lantern. The day and night lanterns
    /// both use this outline, which keeps them in step, and it must stay above the props because
    /// static initializers run in order.
    /// </summary>
    private static readonly Vector2[] Lantern = [new(0.13f, 0), new(0.24f, 0.46f)];

    private static readonly Prop LitLantern = new("Lit lantern", ModelLitLantern, Finishes.Glow, StreetFinishes.Halo);
    private static readonly Prop Post = new("Lamp post", ModelLampPost);
    /// <summary>
    /// Three variants with seeds 1 to 3, each made once and reused for every tree of that kind.
    /// </summary>
    private static readonly Prop[] Trees =
        [.. Enumerable.Range(1, 3).Select(seed => new Prop("Tree", kit => ModelTree(kit, seed)))];
    private static readonly Prop Seat = new("Bench", ModelBench);
    private static readonly Prop Hedge = new("Planter", ModelPlanter);

    public static void LampPost(SceneObject parent, Spot spot)
    {
        var post = Stand(Post, parent, spot, new Vector3(0.28f, 3, 0.28f));
        // The light hangs on the same object as the glowing lantern, so switching that one object
        // turns both on or off.
        var night = LitLantern.Place(post, new Vector3(0, LanternHeight, 0)).Inactive();
        night.Add(new Light { Color = Lamplight, Intensity = 0.72f, Range = 6.5f });
        post.Add(new DuskSwitch { AtNight = night });
    }

    /// <summary>
    /// Any kind from zero up is allowed: kind 4 gives index 1, the tree with seed 2. A negative
    /// kind would give a negative index and throw.
    /// </summary>
    public static void Tree(SceneObject parent, Spot spot, int kind) =>
        Stand(Trees[kind % Trees.Length], parent, spot, new Vector3(0.36f, 3, 0.36f));

    public static void Bench(SceneObject parent, Spot spot) => Stand(Seat, parent, spot, new Vector3(1.7f, 0.9f, 0.55f));

    /// <summary>A hedge in a trough, two metres long.</summary>
    public static void Planter(SceneObject parent, Spot spot) => Stand(Hedge, parent, spot, new Vector3(1.9f, 1.1f, 0.6f));

    /// <summary>Stands a prop on the ground as something that people and boxes can't pass through.</summary>
    public static SceneObject Stand(Prop prop, SceneObject parent, Spot spot, Vector3 solid)
    {
        var placed = spot.Place(parent.AddChild(prop.Mesh.Name));
        // Boxes are placed by their centre while props stand on their base, so the box is raised
        // by half its height: 1.5 for a height of 3.
        var middle = new Vector3(0, solid.Y / 2, 0);
        placed.Add(new MeshRenderer { Mesh = prop.Mesh, Materials = prop.Materials, CastsSunShadow = true });
        placed.Add(new BoxCollider { Center = middle, Size = solid });
        // The same box as the collider, so that walkers plan their way round just what would stop
        // them.
        placed.Add(new NavObstacle { Center = middle, Size = solid });
        placed.Add(new ContactShadow { Size = solid.XZ, Strength = 0.3f });
        return placed;
    }

    private static void ModelLampPost(MeshKit kit)
    {
        kit.Lathe(Vector3.Zero, [new(0.15f, 0), new(0.15f, 0.12f), new(0.1f, 0.2f), new(0.09f, 0.9f), new(0.055f, 1.02f),
            new(0.04f, LanternHeight - 0.16f), new(0.15f, LanternHeight)], Iron, sides: 8);
        kit.Lathe(new Vector3(0, LanternHeight, 0), Lantern, Color.Hex(0xE4ECEE), sides: 6);
        // The roof starts where the glass ends, at 4.25 + 0.46 = 4.71, and is 0.22 high. The knob
        // at 4.98 with radius 0.055 just touches its tip at 4.93.
        kit.Cylinder(new Vector3(0, LanternHeight + Lantern[1].Y, 0), 0.32f, 0.22f, Iron, sides: 6, topRadius: 0.04f);
        kit.Sphere(new Vector3(0, LanternHeight + 0.73f, 0), 0.055f, Iron, sides: 5);
    }

    private static void ModelLitLantern(MeshKit kit)
    {
        // Heights start from zero, because LampPost places this prop at LanternHeight. The outline
        // is 0.012 wider than the day glass, since two surfaces in the same place would flicker.
        kit.Lathe(Vector3.Zero, [.. Lantern.Select(point => point + new Vector2(0.012f, 0))], Lamplight.Lighter(0.6f), sides: 6);
        kit.Use(StreetFinishes.Halo);
        // Two upright panels cross at right angles, so the haze doesn't vanish when seen edge-on
        // to one of them.
        foreach (var facing in (ReadOnlySpan<Faces>)[Faces.Front, Faces.Right])
        {
            kit.Panel(new Vector3(0, 0.2f, 0), new Vector2(1.9f), facing, Lamplight.WithAlpha(0.3f), UvRect.Whole);
        }
    }

    private static void ModelTree(MeshKit kit, int seed)
    {
        const int clumps = 6;
        var bark = Color.Hex(0x76573E);
        var crown = new Vector3(0, 4.1f, 0);
        kit.Sphere(crown + new Vector3(0, 0.45f, 0), 1.15f, Leaves, sides: 8);
        for (var clump = 0; clump < clumps; clump++)
        {
            // Clumps stand 60 degrees apart, and each seed turns the whole ring by another 25, so
            // the variants don't line up.
            var outwards = Quaternion.Euler(0, 360f * clump / clumps + seed * 25, 0) * Vector3.Forward;
            var centre = crown + outwards * 0.9f + Vector3.Up * (Brush.Scatter(seed, clump) - 0.7f);
            // Height, size and colour use seed, seed + 5 and seed + 9. For seeds 1 to 3 these
            // ranges don't overlap, so the three values vary independently.
            var green = Color.Lerp(Leaves, Color.Hex(0x9BC254), Brush.Scatter(seed + 9, clump) * 0.7f);
            kit.Sphere(centre, 0.68f + 0.25f * Brush.Scatter(seed + 5, clump), green, sides: 7);
        }

        // Darkens the leaves towards the bottom: a factor of 0.7 at height 3, 0.89 at 4.1 and 1.08
        // at 5.2. It must come before the trunk, branches and ground are added, or they would be
        // shaded as well.
        kit.Recolor(leaf => leaf.Color * Maths.Lerp(0.7f, 1.08f, Maths.InverseLerp(3, 5.2f, leaf.Position.Y)));
        kit.Lathe(Vector3.Zero, [new(0.2f, 0), new(0.14f, 0.35f), new(0.1f, 3.6f)], bark, sides: 7, smooth: true);
        kit.Rod(new Vector3(0, 2.3f, 0), new Vector3(0.7f, 3.5f, 0.2f), 0.07f, bark, sides: 5);
        kit.Rod(new Vector3(0, 2.6f, 0), new Vector3(-0.6f, 3.6f, -0.3f), 0.06f, bark, sides: 5);
        kit.Box(new Vector3(0, 0.015f, 0), new Vector3(0.95f, 0.03f, 0.95f), Color.Hex(0xA9A59D), Faces.NoBottom);
        // The soil lies at 0.036, just over the slab's top at 0.03, so that the two don't flicker.
        kit.Panel(new Vector3(0, 0.036f, 0), new Vector2(0.8f), Faces.Top, Color.Hex(0x55402E));
    }

    private static void ModelBench(MeshKit kit)
    {
        var wood = Color.Hex(0xB27C48);
        for (var slat = 0; slat < 3; slat++)
        {
            // Seat slats are 0.15 apart and 0.13 deep, which leaves gaps of 0.02. The back slats
            // below rise by 0.13 and step back by 0.02 each, so the backrest leans away from the
            // road.
            kit.Box(new Vector3(0, 0.45f, 0.18f - slat * 0.15f), new Vector3(1.7f, 0.04f, 0.13f), wood);
            kit.Box(new Vector3(0, 0.58f + slat * 0.13f, -0.2f - slat * 0.02f), new Vector3(1.7f, 0.105f, 0.035f), wood);
        }

        // One end's legs and rail are modelled at x = 0.72 and mirrored to the other end.
        kit.BothSides(() =>
        {
            kit.Rod(new Vector3(0.72f, 0, 0.22f), new Vector3(0.72f, 0.43f, 0.19f), 0.03f, Iron, sides: 4);
            kit.Rod(new Vector3(0.72f, 0, -0.2f), new Vector3(0.72f, 0.88f, -0.29f), 0.03f, Iron, sides: 4);
            kit.Rod(new Vector3(0.72f, 0.41f, 0.22f), new Vector3(0.72f, 0.41f, -0.24f), 0.03f, Iron, sides: 4);
        });
    }

    private static void ModelPlanter(MeshKit kit)
    {
        kit.BevelBox(new Vector3(0, 0.72f, 0), new Vector3(1.8f, 0.76f, 0.56f), 0.16f, Leaves.Darker(0.15f));
        // Only the hedge exists yet, so the trough added next keeps its flat colour. That trough
        // reaches up to 0.46 and hides the hedge's underside at 0.34.
        kit.Recolor(leaf => leaf.Color * Maths.Lerp(0.65f, 1.1f, Maths.InverseLerp(0.4f, 1.1f, leaf.Position.Y)));
        kit.BevelBox(new Vector3(0, 0.23f, 0), new Vector3(1.9f, 0.46f, 0.62f), 0.03f, Color.Hex(0xBDB6A8));
    }
}
