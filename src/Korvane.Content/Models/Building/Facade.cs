/*
 * Models the street side of the building as a single Prop. Model draws the roof, the fascia and an
 * awning for each window in the building's own coordinates, then moves to the entrance for the mat
 * and door frame. The helpers share one MeshKit, whose current material carries over from one to
 * the next, so their order matters.
 */
namespace Korvane.Content;

/// <summary>What the building shows the street: the fascia, awnings, the glass doors and the roof.</summary>
internal static class Facade
{
    /// <summary>
    /// The outer face of the front wall, half a wall's thickness from its centre line; smaller Z is
    /// further out into the street.
    /// </summary>
    private const float Face = -StoreLayout.WallThickness / 2;
    private const float FasciaBottom = 3.3f;
    private const float FasciaTop = 4.4f;
    private const float StripeWidth = 0.3f;

    private static readonly Rect Plan = StoreLayout.Footprint;
    private static readonly Color Canvas = Color.Hex(0xFBF4E4);
    private static readonly Color Stripe = Color.Hex(0x23A06C);

    /// <summary>
    /// Stands after Plan, Canvas and Stripe, because static initialisers run in textual order and
    /// Model reads all three.
    /// </summary>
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

        // Stays in force to the end of the method, so everything below, ModelDoorFrame included,
        // is measured from the entrance. Roof, fascia and awnings must come before it.
        using var entrance = kit.At(StoreLayout.Entrance);
        kit.Block(new(-0.97f, 0, -0.14f), new(0.97f, 0.008f, 0.14f), Color.Hex(0xAEB4B8), Faces.NoBottom);
        kit.BevelBox(new(0, 0.004f, 0.68f), new(1.7f, 0.012f, 0.95f), 0.004f, Color.Hex(0x3C4A45));
        kit.Panel(new(0, 0.013f, 0.68f), new(1.5f, 0.75f), Faces.Top, BuildingMaterials.ShopGreen);
        ModelDoorFrame(kit);
    }

    private static void ModelRoof(MeshKit kit)
    {
        // Face is negative, so this grows the plan out to the outer wall faces. The wider eaves
        // are used for depth only: the stone cap overhangs front and back but is flush at the
        // sides.
        var outline = Plan.Grown(-Face);
        var eaves = Plan.Grown(0.3f);
        kit.TileSize = 1f;
        kit.Use(BuildingMaterials.Brick);
        kit.Block(
            new(outline.X, StoreLayout.CeilingHeight, outline.Y), new(outline.Max.X, StoreLayout.RoofHeight, outline.Max.Y),
            Color.White, Faces.Walls);
        // Leaves the matt finish in use for the fascia and awnings, which choose none themselves.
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

        // The pillars stop 0.04 below FasciaBottom, right where the lower stone band begins.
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
        // Setting the lowest bit makes the count odd, so both ends are green. A window 2.2 wide
        // gives 2.4 / 0.3 = 8, which becomes 9 slightly narrower stripes.
        var stripes = Maths.RoundToInt(width / StripeWidth) | 1;
        // The outline of the cloth from the side, as distance from the wall and height: a slope, a
        // hanging edge and the underside.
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
            // The rod ends just inside the cloth's lower front corner, at 0.93 and 2.74.
            kit.Rod(new(x, 2.55f, Face), new(x, 2.73f, Face - 0.92f), 0.012f, BuildingMaterials.Steel, sides: 4);
        }
    }

    /// <summary>
    /// A steel frame round the doorway alone, its leaves slid away into the piers: glass before the brick beside the
    /// door would pass for more doors.
    /// </summary>
    private static void ModelDoorFrame(MeshKit kit)
    {
        const float half = StoreLayout.EntranceWidth / 2;
        const float jamb = 0.08f;
        const float depth = 0.14f;
        const float top = 2.86f;

        // Stands out of the wall's own face inside the doorway, so that the two never flicker.
        const float reveal = 0.012f;
        kit.Use(Finishes.Matt);
        kit.Block(new(-half - jamb, Opening.DoorwayTop, Face - depth), new(half + jamb, top, Face), BuildingMaterials.Steel);
        kit.BothSides(() =>
            kit.Block(new(half - reveal, 0, Face - depth), new(half + jamb, Opening.DoorwayTop, -Face + reveal), BuildingMaterials.Steel));
    }
}
