namespace Korvane.Content;

/// <summary>The produce stand: two tiers of sloping wooden crates.</summary>
public static class CrateModels
{
    private const float Tilt = 14;
    private const float Slat = 0.016f;
    private const float CrateX = 0.295f;
    private const float WallHeight = 0.085f;

    private static readonly Vector3 Size = new(1.2f, 1.1f, 0.86f);
    private static readonly Vector3[] Tiers = [new(0, 0.62f, 0.2f), new(0, 0.92f, -0.21f)];
    private static readonly Color Pine = Color.Hex(0xF2CE98);
    private static readonly Color Stain = Color.Hex(0xB27F4E);

    private static readonly SlotStyle Slots = new(SlotSpace.Crate with { Y = 0.13f }, cardHeight: 0.062f)
    {
        Cards = new Vector3(0, 0.03f, SlotSpace.Crate.Z / 2 + Slat + 0.008f),
        Front = Size.Z / 2,
        Tilt = Tilt,
    };

    public static Prop Look { get; } = Prop.WithFarForms("Produce stand", Model, Finishes.Wood);

    /// <summary>4 slots.</summary>
    public static FixtureModel Stand()
    {
        var solid = new Bounds(new Vector3(0, 0.27f, 0), Size with { Y = 0.54f });
        return FixtureModel.Create([Look], Size, solid, root =>
            from tier in Tiers
            from x in new[] { CrateX, -CrateX }
            select Slots.Add(root, tier with { X = x }));
    }

    private static void Model(MeshKit kit)
    {
        kit.TileSize = Finishes.GrainLength;
        kit.CellSize = 0.4f;
        Trestle(kit);
        kit.BothSides(() =>
        {
            foreach (Vector3 tier in Tiers)
            {
                using (kit.At(tier with { X = CrateX }, new Vector3(Tilt, 0, 0)))
                {
                    Crate(kit);
                }
            }
        });
        kit.BakeOcclusion(0.2f, 0.35f);
    }

    private static void Trestle(MeshKit kit)
    {
        const float Half = 0.56f;
        kit.BothSides(() =>
        {
            using (kit.At(Half, 0, 0, yaw: -90))
            {
                kit.Extrude(0.04f, Stain,
                    new(-0.4f, 0), new(0.37f, 0), new(0.37f, 0.56f), new(-0.02f, 0.655f), new(-0.02f, 0.855f), new(-0.4f, 0.95f));
            }
        });
        for (int plank = 0; plank < 7; plank++)
        {
            float y = 0.085f + plank * 0.134f;
            Color color = plank % 2 == 0 ? Stain : Color.Lerp(Stain, Pine, 0.25f);
            kit.Box(new Vector3(0, y, -0.385f), new Vector3(Half * 2, 0.126f, 0.02f), color);
            if (plank < 4)
            {
                kit.Box(new Vector3(0, y, 0.355f), new Vector3(Half * 2, 0.126f, 0.02f), color);
            }
        }

        kit.Block(new(-Half, 0, -0.37f), new(Half, 0.55f, 0.34f), Color.Hex(0x3D2A1A), Faces.NoBottom);
        kit.Block(new(-Half, 0.55f, -0.37f), new(Half, 0.85f, -0.03f), Stain, Faces.Front | Faces.Back);
    }

    private static void Crate(MeshKit kit)
    {
        Vector3 inside = SlotSpace.Crate / 2;
        kit.Block(new(-inside.X, -Slat, -inside.Z), new(inside.X, 0, inside.Z), Pine, Faces.Top | Faces.Bottom);
        kit.Block(new(-inside.X, -Slat, inside.Z), new(inside.X, WallHeight - 0.015f, inside.Z + Slat), Pine);
        kit.Block(new(-inside.X, -Slat, -inside.Z - Slat), new(inside.X, WallHeight - 0.03f, -inside.Z), Pine);
        kit.Block(new(-inside.X, WallHeight - 0.015f, -inside.Z - Slat), new(inside.X, WallHeight + 0.04f, -inside.Z), Pine);
        kit.BothSides(() =>
            kit.Block(new(inside.X, -Slat, -inside.Z - Slat), new(inside.X + Slat, WallHeight + 0.04f, inside.Z + Slat), Pine));
    }
}
