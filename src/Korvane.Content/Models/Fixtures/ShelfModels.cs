namespace Korvane.Content;

/// <summary>Shelves for dry goods: four boards, one or two bays wide.</summary>
public static class ShelfModels
{
    private const float BayWidth = 0.62f;
    private const float Side = 0.03f;
    private const float Depth = 0.46f;
    private const float Height = 1.96f;
    private const float Back = -Depth / 2;
    private const float BackThickness = 0.04f;
    private const float RailFront = Depth / 2 - 0.008f;
    private const float HeaderBottom = 1.79f;

    private static readonly float[] Boards = [0.2f, 0.6f, 1f, 1.4f];

    private static readonly SlotStyle Slots = new(SlotSpace.Shelf, cardHeight: 0.062f)
    {
        Cards = new Vector3(0, -0.025f, Depth / 2),
        Front = Depth / 2,
    };

    /// <summary>The three looks of the wide shelf.</summary>
    public static Prop[] WideLooks { get; } = [.. FixtureLook.Levels.Select(look => Define("Shelf", 2, look))];

    public static Prop NarrowLook { get; } = Define("Narrow shelf", 1, FixtureLook.Basic);

    /// <summary>8 slots, three looks.</summary>
    public static FixtureModel Wide() => Create(WideLooks, 2);

    /// <summary>4 slots.</summary>
    public static FixtureModel Narrow() => Create([NarrowLook], 1);

    private static FixtureModel Create(Prop[] looks, int bays)
    {
        var size = new Vector3(bays * BayWidth + Side * 2, Height, Depth);
        FixtureModel model = FixtureModel.Create(looks, size, FixtureModel.SolidBehind(size, 0.06f), root =>
            from height in Boards
            from bay in Enumerable.Range(0, bays)
            select Slots.Add(root, new Vector3(((bays - 1) / 2f - bay) * BayWidth, height, 0)));
        var backPanel = new Bounds(new Vector3(0, HeaderBottom / 2, Back + 0.02f), new Vector3(size.X, HeaderBottom, 0.02f));
        model.Root.Add(new Occluder { Box = backPanel });
        return model;
    }

    private static Prop Define(string name, int bays, FixtureLook look)
    {
        float half = bays * BayWidth / 2;
        Material sign = look.Sign(look.HasLamps ? "FINE GROCERIES" : "GROCERIES", half * 2 / (Height - HeaderBottom));
        return Prop.WithFarForms($"{name}, {look.Name}", kit =>
        {
            kit.CellSize = 0.32f;
            kit.TileSize = Finishes.GrainLength;
            Frame(kit, half, look);
            foreach (float height in Boards)
            {
                Board(kit, half, height, look);
            }

            kit.BakeOcclusion(0.35f, 0.42f);
            kit.CellSize = float.MaxValue;
            Header(kit, half, look, sign);
        }, Finishes.Matt, Finishes.Wood, Finishes.Glow, sign);
    }

    private static void Frame(MeshKit kit, float half, FixtureLook look)
    {
        kit.Block(new(-half, 0, Back + 0.01f), new(half, Boards[0] - 0.025f, RailFront - 0.04f), FixtureLook.Plinth, Faces.Walls);
        kit.Block(new(-half, 0.1f, Back + 0.005f), new(half, Height, Back + BackThickness), look.Body, Faces.Back | Faces.Top);

        // One strip behind each board, so that the shade starts exactly at the boards.
        kit.Use(look.HasLamps ? Finishes.Glow : Finishes.Matt);
        float[] edges = [.. Boards, Height + 0.03f];
        for (int i = 0; i < Boards.Length; i++)
        {
            kit.Block(new(-half, edges[i], Back + 0.01f), new(half, edges[i + 1] - 0.03f, Back + BackThickness), look.Inside,
                Faces.Front);
        }

        kit.Use(look.Panels);
        kit.BothSides(() => SidePanel(kit, half, look));
        kit.Use(Finishes.Matt);
    }

    private static void SidePanel(MeshKit kit, float half, FixtureLook look)
    {
        if (look.HasTimber)
        {
            kit.Block(new(half, 0, Back), new(half + Side, Height, Depth / 2), look.Body, Faces.NoBottom);
            return;
        }

        kit.Block(new(half, 0, Back), new(half + Side, Height, Back + 0.07f), look.Trim, Faces.NoBottom);
        kit.Block(new(half, 0, Back + 0.07f), new(half + Side, Boards[0] + 0.012f, RailFront), look.Trim, Faces.NoBottom);
        foreach (float height in Boards.Skip(1))
        {
            using (kit.At(half + Side / 2, height, 0, yaw: -90))
            {
                kit.Extrude(Side * 0.9f, look.Trim,
                    new(Back + 0.07f, 0.012f), new(RailFront, 0.012f), new(RailFront, -0.04f), new(Back + 0.07f, -0.1f));
            }
        }
    }

    // Nobody sees the underside of a low board, nor of its rail, so those faces are left out.
    private static void Board(MeshKit kit, float half, float height, FixtureLook look)
    {
        var underside = FixtureModel.IsOutOfSightFromBelow(height) ? Faces.None : Faces.Bottom;
        kit.Use(look.Panels);
        kit.Block(new(-half, height - 0.03f, Back + BackThickness), new(half, height, RailFront - 0.012f), look.Body,
            Faces.Top | underside);
        kit.Use(Finishes.Matt);
        kit.Block(new(-half, height - 0.062f, RailFront - 0.012f), new(half, height + 0.012f, RailFront), look.Rail,
            Faces.NoBottom | underside);
    }

    private static void Header(MeshKit kit, float half, FixtureLook look, Material sign)
    {
        // Steel shelves carry their sign on the back panel; timber ones have a roof, and the sign at its front.
        float front = look.HasTimber ? RailFront : Back + 0.06f;
        kit.Use(look.Panels);
        kit.Block(new(-half, HeaderBottom, Back + BackThickness), new(half, Height, front), look.Body, Faces.Top | Faces.Bottom);
        kit.Use(sign);
        kit.Block(new(-half, HeaderBottom, front), new(half, Height, front), Color.White, Faces.Front, UvRect.Whole);
        if (!look.HasLamps)
        {
            return;
        }

        kit.Use(Finishes.Glow);
        foreach (float top in Boards.Skip(1).Select(height => height - 0.062f).Append(HeaderBottom))
        {
            kit.Block(new(-half, top - 0.008f, RailFront - 0.03f), new(half, top, RailFront - 0.002f), FixtureLook.Lamplight);
        }

        kit.Use(Finishes.Matt);
        kit.BothSides(() =>
            kit.Block(new(half + 0.007f, 0, Depth / 2), new(half + Side - 0.007f, Height, Depth / 2 + 0.004f), look.Trim));
    }
}
