namespace Korvane.Content;

/// <summary>What the building shows the street: the fascia, awnings, the glass doors and the roof.</summary>
internal static class Facade
{
    private const float Face = -StoreLayout.WallThickness / 2;
    private const float FasciaBottom = 3.3f;
    private const float FasciaTop = 4.4f;
    private const float StripeWidth = 0.3f;

    private static readonly Rect Plan = StoreLayout.Footprint;
    private static readonly Color Canvas = Color.Hex(0xFBF4E4);
    private static readonly Color Stripe = Color.Hex(0x23A06C);

    public static Prop Prop { get; } =
        new("Facade", Model, Finishes.Matt, BuildingMaterials.Brick, Finishes.Glass) { CastsSunShadow = true };

    private static void Model(MeshKit kit)
    {
        ModelRoof(kit);
        ModelFascia(kit);
        foreach (var window in Shell.Windows)
        {
            ModelAwning(kit, window);
        }

        using var entrance = kit.At(StoreLayout.Entrance);
        kit.Block(new(-0.97f, 0, -0.14f), new(0.97f, 0.008f, 0.14f), Color.Hex(0xAEB4B8), Faces.NoBottom);
        kit.BevelBox(new(0, 0.004f, 0.68f), new(1.7f, 0.012f, 0.95f), 0.004f, Color.Hex(0x3C4A45));
        kit.Panel(new(0, 0.013f, 0.68f), new(1.5f, 0.75f), Faces.Top, BuildingMaterials.ShopGreen);
        kit.Block(new(-2f, 2.72f, Face - 0.14f), new(2f, 2.86f, Face), BuildingMaterials.Steel);
        kit.BothSides(() => ModelSlidDoor(kit));
    }

    private static void ModelRoof(MeshKit kit)
    {
        var outline = Plan.Grown(-Face);
        var eaves = Plan.Grown(0.3f);
        kit.TileSize = 1f;
        kit.Use(BuildingMaterials.Brick);
        kit.Block(
            new(outline.X, StoreLayout.CeilingHeight, outline.Y), new(outline.Max.X, StoreLayout.RoofHeight, outline.Max.Y),
            Color.White, Faces.Walls);
        kit.Use(Finishes.Matt);
        kit.Block(
            new(outline.X, StoreLayout.RoofHeight - 0.14f, eaves.Y),
            new(outline.Max.X, StoreLayout.RoofHeight + 0.04f, eaves.Max.Y),
            BuildingMaterials.Stone);
    }

    private static void ModelFascia(MeshKit kit)
    {
        kit.Block(new(0, FasciaBottom, Face - 0.1f), new(Plan.Max.X, FasciaTop, Face), BuildingMaterials.ShopGreen);
        foreach (var height in (float[])[FasciaBottom, FasciaTop])
        {
            kit.Block(
                new(-0.05f, height - 0.04f, Face - 0.15f), new(Plan.Max.X + 0.05f, height + 0.04f, Face),
                BuildingMaterials.Stone);
        }

        foreach (var x in (float[])[Plan.X + 0.15f, 0, 10, 15, Plan.Max.X - 0.15f])
        {
            kit.Block(
                new(x - 0.24f, 0, Face - 0.05f), new(x + 0.24f, FasciaBottom - 0.04f, Face), BuildingMaterials.Stone,
                Faces.Walls);
        }
    }

    private static void ModelAwning(MeshKit kit, Opening window)
    {
        var (left, width) = (window.From - 0.1f, window.Width + 0.2f);
        var stripes = Maths.RoundToInt(width / StripeWidth) | 1;
        Vector2[] section =
            [new(0, 3.2f), new(0.95f, 2.76f), new(0.95f, 2.58f), new(0.93f, 2.58f), new(0.93f, 2.74f), new(0, 3.17f)];
        for (var i = 0; i < stripes; i++)
        {
            using (kit.At(left + width * (i + 0.5f) / stripes, 0, Face, yaw: 90))
            {
                kit.Extrude(width / stripes, i % 2 == 0 ? Stripe : Canvas, section);
            }
        }

        foreach (var x in (float[])[left + 0.04f, left + width - 0.04f])
        {
            kit.Rod(new(x, 2.55f, Face), new(x, 2.73f, Face - 0.92f), 0.012f, BuildingMaterials.Steel, sides: 4);
        }
    }

    /// <summary>A glass leaf, slid aside in front of its pier.</summary>
    private static void ModelSlidDoor(MeshKit kit)
    {
        const float left = 0.92f;
        const float right = 1.9f;
        const float z = Face - 0.08f;
        kit.Use(Finishes.Matt);
        foreach (var x in (float[])[left, right])
        {
            kit.Box(new(x, 1.37f, z), new(0.06f, 2.7f, 0.05f), BuildingMaterials.Steel);
        }

        foreach (var (y, height) in ((float, float)[])[(0.12f, 0.2f), (1.05f, 0.05f), (2.68f, 0.08f)])
        {
            kit.Box(new((left + right) / 2, y, z), new(right - left, height, 0.04f), BuildingMaterials.Steel);
        }

        kit.Use(Finishes.Glass);
        kit.Panel(new((left + right) / 2, 1.4f, z), new(right - left, 2.5f), Faces.Back, new Color(0.75f, 0.9f, 0.97f, 0.3f));
    }
}
