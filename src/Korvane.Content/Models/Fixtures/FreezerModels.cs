namespace Korvane.Content;

/// <summary>The chest freezer: three baskets side by side under a glass lid.</summary>
public static class FreezerModels
{
    private const int Baskets = 3;
    private const float BasketWidth = 0.52f;
    private const float HalfInside = Baskets * BasketWidth / 2;
    private const float HalfDepthInside = 0.3f;
    private const float Wall = 0.07f;
    private const float Floor = 0.66f;
    private const float Rim = 0.86f;
    private const float Front = HalfDepthInside + Wall;

    private static readonly Vector3 Size = new((HalfInside + Wall + 0.01f) * 2, Rim, (Front + 0.01f) * 2);

    private static readonly SlotStyle Slots = new(SlotSpace.Freezer, cardHeight: 0.068f)
    {
        Cards = new Vector3(0, Rim - Floor - 0.045f, Front + 0.018f),
        Front = Front,
        AimMargin = new Vector2(0, 0.05f),
    };

    public static Prop[] Looks { get; } = [.. FixtureLook.Levels.Select(Define)];

    /// <summary>3 slots, three looks.</summary>
    public static FixtureModel Chest() => FixtureModel.Create(Looks, Size, FixtureModel.SolidBehind(Size, 0.02f), root =>
        Enumerable.Range(0, Baskets).Select(basket => Slots.Add(root, new Vector3((1 - basket) * BasketWidth, Floor, 0))));

    private static Prop Define(FixtureLook look)
    {
        Material sign = look.Sign("FROZEN FOOD", 5);
        return Prop.WithFarForms($"Freezer, {look.Name}", kit =>
        {
            kit.CellSize = 0.55f;
            kit.TileSize = Finishes.GrainLength;
            Casing(kit, look);
            Well(kit);
            kit.BakeOcclusion(0.12f, 0.25f);
            kit.CellSize = float.MaxValue;
            kit.Use(sign);
            kit.Panel(new Vector3(0, 0.45f, Front + 0.004f), new Vector2(1.1f, 0.22f), Faces.Front, Color.White, UvRect.Whole);
            kit.Panel(new Vector3(0, 0.45f, -Front - 0.004f), new Vector2(1.1f, 0.22f), Faces.Back, Color.White, UvRect.Whole);
            if (look.HasLamps)
            {
                kit.Use(Finishes.Glow);
                kit.Box(new Vector3(0, Rim - 0.097f, 0), Size with { Y = 0.014f } - new Vector3(0.01f, 0, 0.01f),
                    FixtureLook.Lamplight, Faces.Walls);
            }

            Lid(kit, look);
        }, Finishes.Matt, Finishes.Wood, Finishes.Glow, sign, Finishes.Glass);
    }

    private static void Casing(MeshKit kit, FixtureLook look)
    {
        const float Band = Rim - 0.09f;
        float half = Size.X / 2;
        float halfDepth = Size.Z / 2;
        kit.Box(new Vector3(0, 0.05f, 0), new Vector3(Size.X - 0.1f, 0.1f, Size.Z - 0.1f), FixtureLook.Plinth, Faces.Walls);
        kit.BevelBox(new Vector3(0, 0.14f, 0), Size with { Y = 0.08f }, 0.015f, look.Trim);
        kit.BothSides(() => kit.Block(new(HalfInside, Band, -halfDepth), new(half, Rim, halfDepth), look.Rail));
        kit.Block(new(-HalfInside, Band, HalfDepthInside), new(HalfInside, Rim, halfDepth), look.Rail);
        kit.Block(new(-HalfInside, Band, -halfDepth), new(HalfInside, Rim, -HalfDepthInside), look.Rail);
        kit.Use(look.Panels);
        foreach (int turn in (ReadOnlySpan<int>)[0, 180])
        {
            using (kit.At(0, 0, 0, turn))
            {
                kit.Block(new(0.01f - half, 0.17f, HalfDepthInside + 0.01f), new(half - 0.01f, Band, Front), look.Body,
                    Faces.Front);
                kit.Block(new(HalfInside + 0.01f, 0.17f, -Front), new(half - 0.01f, Band, Front), look.Body, Faces.Right);
            }
        }
    }

    private static void Well(MeshKit kit)
    {
        const float Top = Rim - 0.09f;
        Color frost = Color.Hex(0xDFF1FB);
        kit.Use(Finishes.Glow);
        kit.Block(new(-HalfInside, Floor - 0.02f, -HalfDepthInside), new(HalfInside, Floor, HalfDepthInside), frost, Faces.Top);
        kit.Block(new(-HalfInside, Floor, -HalfDepthInside), new(HalfInside, Top, -HalfDepthInside), frost, Faces.Front);
        kit.Block(new(-HalfInside, Floor, HalfDepthInside), new(HalfInside, Top, HalfDepthInside), frost, Faces.Back);
        kit.BothSides(() =>
        {
            kit.Block(new(HalfInside, Floor, -HalfDepthInside), new(HalfInside, Top, HalfDepthInside), frost, Faces.Left);
            kit.Box(new Vector3(BasketWidth / 2, Floor + 0.07f, 0), new Vector3(0.012f, 0.14f, HalfDepthInside * 2), Color.White,
                Faces.NoBottom);
        });
    }

    private static void Lid(MeshKit kit, FixtureLook look)
    {
        kit.Use(Finishes.Matt);
        kit.BothSides(() =>
            kit.Box(new Vector3(BasketWidth / 2, Rim - 0.004f, 0), new Vector3(0.024f, 0.016f, HalfDepthInside * 2), look.Trim));
        kit.Use(Finishes.Glass);
        var pane = new Vector2(HalfInside * 2, HalfDepthInside * 2);
        kit.Panel(new Vector3(0, Rim - 0.008f, 0), pane, Faces.Top, new Color(0.75f, 0.9f, 1, 0.13f));
        const float Y = Rim - 0.005f;
        kit.Quad(new(0.45f, Y, -0.3f), new(0.33f, Y, -0.3f), new(0.6f, Y, 0.3f), new(0.72f, Y, 0.3f), new Color(1, 1, 1, 0.13f));
    }
}
