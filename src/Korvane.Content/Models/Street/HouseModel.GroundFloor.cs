/*
 * Adds the street-level details to a house front: a stone band and plinth, the door and, where the
 * design has a shop, its front and awning. ModelGroundFloor moves the kit's origin to the door and
 * then to the middle of the shop, so the other methods work around x = 0. Depths along z decide
 * what covers what.
 */
namespace Korvane.Content;

internal sealed partial class HouseModel
{
    /// <summary>
    /// Leaves out the face that lies against the wall, where nobody can see it.
    /// </summary>
    private const Faces Proud = Faces.All & ~Faces.Back;
    private const float DoorHeight = 2.25f;
    private const float ShopWindowTop = 2.75f;

    private void ModelGroundFloor(MeshKit kit)
    {
        Band(kit, HouseDesign.GroundStorey, 0.16f, 0.1f);
        kit.Block(new(-HalfWidth, 0, 0), new(HalfWidth, 0.5f, 0.04f), Color.Hex(0xA9A59D), Proud);
        using (kit.At(design.DoorX, 0, 0))
        {
            ModelDoor(kit);
        }

        if (design.Shop is { } shop)
        {
            // For a width of 8 the door is at 2.7, so the shop runs from -3.5 to 1.65. Its side
            // post adds 0.16 and ends at 1.81, clear of the door's lintel, which starts at 1.9.
            var (left, right) = (-HalfWidth + 0.5f, design.DoorX - 1.05f);
            using var front = kit.At((left + right) / 2, 0, 0);
            ModelShopFront(kit, shop, (right - left) / 2);
            ModelAwning(kit, shop.Color.Lighter(0.12f), (right - left) / 2 + 0.15f);
        }
    }

    private void ModelDoor(MeshKit kit)
    {
        kit.BothSides(() => kit.Block(new(0.52f, 0, 0), new(0.7f, DoorHeight + 0.5f, 0.14f), Stone, Proud));
        kit.Block(new(-0.8f, DoorHeight + 0.5f, 0), new(0.8f, DoorHeight + 0.68f, 0.22f), Stone, Proud);
        kit.Block(new(-0.7f, 0, 0), new(0.7f, 0.06f, 0.3f), Color.Hex(0xBDB9B0), Proud);
        // The plinth also crosses the doorway, with its front at 0.04, so the door has to lie
        // beyond that. Its panes and panels follow at 0.07.
        kit.Panel(new(0, (DoorHeight + 0.5f) / 2, 0.055f), new(1.04f, DoorHeight + 0.5f), Faces.Front, Accent);
        kit.Panel(new(0, DoorHeight + 0.25f, 0.07f), new(0.88f, 0.34f), Faces.Front, Color.Hex(0x7FA3BE));
        kit.BothSides(() =>
        {
            kit.Panel(new(0.22f, 1.6f, 0.07f), new(0.3f, 0.9f), Faces.Front, Accent.Darker(0.2f));
            kit.Panel(new(0.22f, 0.58f, 0.07f), new(0.3f, 0.62f), Faces.Front, Accent.Darker(0.2f));
        });
        kit.Sphere(new Vector3(0.42f, 1.03f, 0.1f), 0.04f, Color.Hex(0xE3BC5A), sides: 5);
    }

    private static void ModelShopFront(MeshKit kit, NeighbourShop shop, float halfWidth)
    {
        const float sill = 0.6f;
        const float signHeight = 0.62f;
        var top = HouseDesign.GroundStorey - 0.06f;
        kit.Block(new(-halfWidth, 0, 0), new(halfWidth, sill, 0.14f), shop.Color, Proud);
        kit.Block(new(-halfWidth, ShopWindowTop, 0), new(halfWidth, top, 0.14f), shop.Color, Proud);
        kit.BothSides(() => kit.Block(new(halfWidth, 0, 0), new(halfWidth + 0.16f, top, 0.18f), shop.Color.Darker(0.15f), Proud));

        kit.Use(shop.Material);
        var sign = new Vector2(MathF.Min(halfWidth * 2, signHeight * 6.6f), signHeight);
        kit.Panel(new(0, top - signHeight / 2 - 0.03f, 0.16f), sign, Faces.Front, Color.White, NeighbourShop.Sign);
        var pane = new Vector2(halfWidth * 2, ShopWindowTop - sill);
        kit.Panel(new(0, sill + pane.Y / 2, 0.06f), pane, Faces.Front, Color.White, NeighbourShop.Window);
        // Switches back because the awning is modelled next and sets no material itself.
        kit.Use(Finishes.Matt);
    }

    private static void ModelAwning(MeshKit kit, Color color, float halfWidth)
    {
        // The count is odd, so both outer stripes get the shop's colour: a half width of 2.725
        // gives 2 * 6 + 1 = 13.
        var stripes = 2 * (int)(halfWidth / 0.4f) + 1;
        Vector3[] profile = [new(0, ShopWindowTop + 0.18f, 0.14f), new(0, 2.48f, 1.15f), new(0, 2.28f, 1.15f)];
        for (var stripe = 0; stripe < stripes; stripe++)
        {
            var cloth = stripe % 2 == 0 ? color : Color.Hex(0xFBF5E8);
            var left = Vector3.Right * halfWidth * (1 - 2f * stripe / stripes);
            var right = Vector3.Right * halfWidth * (1 - 2f * (stripe + 1) / stripes);
            // Pairs the three points into two strips: the slope and the hanging edge. Each is
            // drawn again in reverse order to show from behind.
            foreach (var (high, low) in profile.Zip(profile.Skip(1)))
            {
                kit.Quad(high + left, high + right, low + right, low + left, cloth);
                kit.Quad(high + right, high + left, low + left, low + right, cloth);
            }
        }
    }
}
