namespace Korvane.Content;

/// <summary>Steel racks for cartons: three decks, one or two bays wide.</summary>
public static class RackModels
{
    private const float Post = 0.05f;
    private const float BayWidth = 1.15f;
    private const float Depth = 0.74f;
    private const float Height = 2.1f;
    private const float Beam = 0.09f;
    private const float BeamFront = Depth / 2 - 0.01f;

    private static readonly float[] Decks = [0.14f, 0.84f, 1.54f];
    private static readonly Color Blue = Color.Hex(0x2F64B0);
    private static readonly Color Orange = Color.Hex(0xF08A24);

    private static readonly SlotStyle Slots = new(SlotSpace.Rack, cardHeight: 0.084f)
    {
        Cards = new Vector3(0, -Beam / 2, Depth / 2),
        Front = Depth / 2,
        AimMargin = new Vector2(0.02f, 0),
        HasPrice = false,
    };

    public static Prop NarrowLook { get; } = Prop.WithFarForms("Rack", kit => Model(kit, 1));

    public static Prop WideLook { get; } = Prop.WithFarForms("Wide rack", kit => Model(kit, 2));

    /// <summary>3 slots.</summary>
    public static FixtureModel Narrow() => Create(NarrowLook, 1);

    /// <summary>6 slots.</summary>
    public static FixtureModel Wide() => Create(WideLook, 2);

    private static FixtureModel Create(Prop look, int bays)
    {
        var size = new Vector3(bays * BayWidth + Post, Height, Depth);
        return FixtureModel.Create([look], size, FixtureModel.SolidBehind(size, 0.06f), root =>
            from height in Decks
            from bay in Enumerable.Range(0, bays)
            select Slots.Add(root, new Vector3(((bays - 1) / 2f - bay) * BayWidth, height, 0)));
    }

    private static void Model(MeshKit kit, int bays)
    {
        float half = bays * BayWidth / 2;
        kit.CellSize = 0.6f;
        for (int frame = 0; frame <= bays; frame++)
        {
            using (kit.At(frame * BayWidth - half, 0, 0))
            {
                Upright(kit);
            }
        }

        // The beams cover the deck's front and back, and nobody sees the underside of a low deck.
        foreach (float deck in Decks)
        {
            var underside = FixtureModel.IsOutOfSightFromBelow(deck) ? Faces.None : Faces.Bottom;
            kit.Block(new(-half, deck - 0.03f, 0.03f - BeamFront), new(half, deck, BeamFront - 0.03f), Color.Hex(0xC9CFD3),
                Faces.Right | Faces.Left | Faces.Top | underside);
            var beam = Faces.NoBottom | underside;
            kit.Block(new(-half, deck - Beam, BeamFront - 0.03f), new(half, deck, BeamFront), Orange, beam);
            kit.Block(new(-half, deck - Beam, -BeamFront), new(half, deck, 0.03f - BeamFront), Orange, beam);
        }

        kit.BakeOcclusion(0.4f, 0.4f);
    }

    private static void Upright(MeshKit kit)
    {
        const float Z = (Depth - Post) / 2;
        // Closed underneath, though nobody sees it, so that the ends of the braces and beams inside are known to be hidden.
        foreach (float z in (ReadOnlySpan<float>)[-Z, Z])
        {
            kit.Box(new Vector3(0, Height / 2, z), new Vector3(Post, Height, Post), Blue);
        }

        float[] joints = [0.2f, 0.8f, 1.4f, Height - 0.08f];
        for (int i = 0; i < joints.Length - 1; i++)
        {
            float z = i % 2 == 0 ? Z : -Z;
            kit.Rod(new Vector3(0, joints[i], z), new Vector3(0, joints[i + 1], -z), 0.014f, Blue, 4);
        }

        kit.Rod(new Vector3(0, Height - 0.05f, Z), new Vector3(0, Height - 0.05f, -Z), 0.014f, Blue, 4);
    }
}
