namespace Korvane.Content;

/// <summary>Upright fridges with five lit shelves behind each glass door.</summary>
public static class FridgeModels
{
    private const float DoorWidth = 0.76f;
    private const float Wall = 0.04f;
    private const float Depth = 0.62f;
    private const float Height = 2.04f;
    private const float Back = -Depth / 2;
    private const float DoorZ = Depth / 2 - 0.04f;
    private const float RailFront = 0.22f;
    private const float Sill = 0.17f;
    private const float Lintel = 1.83f;

    private static readonly float[] Shelves = [0.26f, 0.575f, 0.89f, 1.205f, 1.52f];
    private static readonly Color Lining = Color.Hex(0xE9F6FC);

    private static readonly SlotStyle Slots = new(SlotSpace.Fridge, cardHeight: 0.056f)
    {
        Cards = new Vector3(0, -0.018f, RailFront + 0.008f),
        Front = Depth / 2,
        AimMargin = new Vector2(0.01f, 0),
    };

    /// <summary>The three looks of the fridge with one door.</summary>
    public static Prop[] SingleLooks { get; } = [.. FixtureLook.Levels.Select(look => Define("Fridge", 1, look))];

    public static Prop DoubleLook { get; } = Define("Double fridge", 2, FixtureLook.Basic);

    /// <summary>5 slots, three looks.</summary>
    public static FixtureModel SingleDoor() => Create(SingleLooks, 1);

    /// <summary>10 slots.</summary>
    public static FixtureModel DoubleDoor() => Create([DoubleLook], 2);

    private static FixtureModel Create(Prop[] looks, int doors)
    {
        var size = new Vector3(doors * DoorWidth + Wall * 2, Height, Depth);
        FixtureModel model = FixtureModel.Create(looks, size, FixtureModel.SolidBehind(size, 0.13f), root =>
            from height in Shelves
            from door in Enumerable.Range(0, doors)
            select Slots.Add(root, new Vector3(DoorCentre(door, doors), height, 0)));
        model.Root.Add(new Occluder { Box = new Bounds(new(0, Height / 2, Back + 0.02f), new(size.X, Height, 0.02f)) });

        // Every look has solid side walls, which hide the goods inside from anyone standing beside the fridge.
        var sideDepth = DoorZ - Back;
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            var middle = new Vector3(side * (size.X - Wall) / 2, Height / 2, Back + sideDepth / 2);
            model.Root.Add(new Occluder { Box = new Bounds(middle, new Vector3(Wall / 2, Height, sideDepth)) });
        }

        return model;
    }

    private static float DoorCentre(int door, int doors) => ((doors - 1) / 2f - door) * DoorWidth;

    private static Prop Define(string name, int doors, FixtureLook look)
    {
        float half = doors * DoorWidth / 2;
        Material sign = look.Sign("COOL & FRESH", half * 2 / (Height - Lintel - 0.04f));
        return Prop.WithFarForms($"{name}, {look.Name}", kit =>
        {
            kit.CellSize = 0.4f;
            kit.TileSize = Finishes.GrainLength;
            Cabinet(kit, half, look);
            Interior(kit, half, look);
            kit.BakeOcclusion(0.25f, 0.4f);
            kit.CellSize = float.MaxValue;
            for (int door = 0; door < doors; door++)
            {
                using (kit.At(new Vector3(DoorCentre(door, doors), 0, DoorZ), scale: new Vector3(door == 0 ? 1 : -1, 1, 1)))
                {
                    Door(kit, look);
                }
            }

            kit.Use(sign);
            kit.Block(new(-half, Lintel + 0.02f, DoorZ), new(half, Height - 0.02f, DoorZ + 0.004f), Color.White, Faces.Front,
                UvRect.Whole);
        }, Finishes.Matt, Finishes.Wood, Finishes.Glow, sign, Finishes.Glass);
    }

    private static void Cabinet(MeshKit kit, float half, FixtureLook look)
    {
        kit.Use(look.Panels);
        kit.BothSides(() =>
            kit.Block(new(half, 0, Back), new(half + Wall, Height, DoorZ), look.Body, Faces.NoBottom & ~Faces.Left));
        kit.Block(new(-half, Lintel, Back), new(half, Height, DoorZ), look.Body, Faces.Front | Faces.Top | Faces.Bottom);
        kit.Block(new(-half, 0, Back), new(half, Height, Back + Wall), look.Body, Faces.Back);
        kit.Use(Finishes.Matt);
        kit.Block(new(-half, 0, Back + Wall), new(half, Sill, DoorZ), FixtureLook.Plinth, Faces.Front | Faces.Top);
        kit.CellSize = float.MaxValue;
        for (float y = 0.045f; y < Sill - 0.03f; y += 0.03f)
        {
            kit.Panel(new Vector3(0, y, DoorZ + 0.003f), new Vector2(half * 2 - 0.12f, 0.012f), Faces.Front, look.Trim);
        }
    }

    // The lining glows, so that the fridge is lit from within even in a dark store.
    private static void Interior(MeshKit kit, float half, FixtureLook look)
    {
        kit.CellSize = 0.4f;
        kit.Use(Finishes.Glow);
        float height = Lintel - Sill;
        kit.Panel(new Vector3(0, Sill + height / 2, -RailFront), new Vector2(half * 2, height), Faces.Front, Lining);
        kit.BothSides(() => kit.Block(new(half, Sill, -RailFront), new(half, Lintel, DoorZ), Lining, Faces.Left));
        kit.Use(Finishes.Matt);
        // Nobody sees the underside of a low shelf, nor of its rail, so those faces are left out.
        foreach (float shelf in Shelves)
        {
            var underside = FixtureModel.IsOutOfSightFromBelow(shelf) ? Faces.None : Faces.Bottom;
            kit.Block(new(-half, shelf - 0.02f, -RailFront), new(half, shelf, RailFront - 0.01f), Color.White,
                Faces.Top | underside);
            kit.Block(new(-half, shelf - 0.05f, RailFront - 0.01f), new(half, shelf + 0.014f, RailFront), look.Rail,
                Faces.NoBottom | underside);
        }
    }

    private static void Door(MeshKit kit, FixtureLook look)
    {
        const float Half = DoorWidth / 2;
        const float Frame = 0.028f;
        const float Thickness = 0.02f;
        Color frame = look.HasLamps ? look.Trim : FixtureLook.Plinth;
        kit.Use(Finishes.Matt);
        kit.BothSides(() => kit.Block(new(Half - Frame, Sill, 0), new(Half, Lintel, Thickness), frame));
        kit.Block(new(Frame - Half, Sill, 0), new(Half - Frame, Sill + Frame, Thickness), frame);
        kit.Block(new(Frame - Half, Lintel - Frame, 0), new(Half - Frame, Lintel, Thickness), frame);
        kit.BevelBox(new Vector3(Frame / 2 - Half, 1.1f, Thickness + 0.012f), new Vector3(0.02f, 0.42f, 0.024f), 0.006f,
            Color.Hex(0xD9DEE2));

        kit.Use(Finishes.Glass);
        const float Pane = Thickness / 2;
        kit.Block(new(-Half, Sill, Pane), new(Half, Lintel, Pane), new Color(0.75f, 0.9f, 1, 0.07f), Faces.Front);
        var glint = new Color(1, 1, 1, 0.13f);
        const float Glint = Pane + 0.003f;
        kit.Quad(new(0.35f, 1.45f, Glint), new(0.05f, 1.8f, Glint), new(-0.1f, 1.8f, Glint), new(0.35f, 1.27f, Glint), glint);
        kit.Quad(new(0.35f, 1.21f, Glint), new(-0.15f, 1.8f, Glint), new(-0.19f, 1.8f, Glint), new(0.35f, 1.16f, Glint), glint);
    }
}
