/*
 * Builds the scenery behind the main menu from the same model builders as the playable store, but
 * without the components that run a shop. Build puts up the shell, the facade, the extensions and
 * the sky, then lights the room, stocks the displays and adds the camera last. Everything hangs
 * under the one root it returns, which the caller adds to its scene.
 */
namespace Korvane.Content;

/// <summary>The store behind the main menu: models only, with full shelves, and a camera that drifts along them.</summary>
internal static class Showroom
{
    private const float DriftSeconds = 40;
    private const float DisplayDepthFromWall = 0.45f;

    private static readonly Vector3 Eye = new(3.1f, 1.5f, 3.9f);

    public static SceneObject Build()
    {
        var root = new SceneObject("Showroom");
        Rect floor = StoreLayout.FirstFloor;
        Shell.Build(root);
        Facade.Prop.Place(root);
        BuildingSolids.AddRoom(root, floor);
        Extension.BuildAll(root, floor, StoreLayout.Sections);
        root.AddChild(SkyModel.Build().Owner);
        LightUp(root, floor);

        // The floor is a flat Rect, so its Y is the world's z. A yaw of 180 turns the fronts away
        // from this wall and into the room.
        float back = floor.Max.Y - DisplayDepthFromWall;
        // The three shelves start at 16, 8 and 0 in the same product list, so that they don't all
        // open with the same goods.
        Stock(root, ShelfModels.Wide(), DisplayType.SHELF, new(new(2.55f, 0, back), 180), skip: 16);
        Stock(root, ShelfModels.Wide(), DisplayType.SHELF, new(new(3.9f, 0, back), 180), skip: 8);
        Stock(root, ShelfModels.Wide(), DisplayType.SHELF, new(new(5.25f, 0, back), 180), skip: 0);
        Stock(root, FridgeModels.DoubleDoor(), DisplayType.FRIDGE, new(new(6.8f, 0, back), 180), skip: 0);
        Stock(root, FridgeModels.SingleDoor(), DisplayType.FRIDGE, new(new(8.05f, 0, back), 180), skip: 7);
        Stock(root, CrateModels.Stand(), DisplayType.CRATE, new(new(6.3f, 0, 5.2f), 235), skip: 0);
        Stock(root, FreezerModels.Chest(), DisplayType.FREEZER, new(new(9.3f, 0, 6), 270), skip: 0);
        root.AddChild(FurnishingModels.Plant().Root.At(new Vector3(9.2f, 0, back)));
        AddCamera(root);
        return root;
    }

    private static void LightUp(SceneObject root, Rect floor)
    {
        // The store's clock leaves the light as it was at the hour when the player left.
        DayLighting.Preset.Apply(dayFraction: 0.3f);
        foreach (Vector3 position in StoreLayout.LampsOver(floor))
        {
            root.AddChild(CeilingLightModel.Create().Root.At(position)).Add(new Light { Intensity = 0.7f, Range = 7 });
        }
    }

    /// <summary>Fills each slot with another product, starting so many into the list of those that suit the display.</summary>
    private static void Stock(SceneObject root, FixtureModel display, DisplayType type, Spot spot, int skip)
    {
        root.AddChild(spot.Place(display.Root));
        // At least one product must suit the type, because the remainder below divides by this
        // count.
        ProductLine[] lines = [.. ProductTable.Lines.Where(line => line.Display == type)];
        foreach (var (index, slot) in display.Slots.Index())
        {
            ProductLine line = lines[(skip + index) % lines.Length];
            GridLayout3D.GridLayout grid = line.Define().GridLayoutInStorage;
            for (int unit = 0; unit < grid.productCount; unit++)
            {
                // Units are placed relative to their slot, so they follow the display wherever the
                // spot puts it.
                line.Look.Place(slot.Root, ItemPosition.GetPosition(grid, unit), grid.productAngles);
            }

            // The markers and labels serve a running shop and would clutter the picture. Not every
            // slot has a price tag, hence the null check.
            slot.EmptyMarker.SetActive(false);
            slot.Label.Anchor.SetActive(false);
            slot.PriceTag?.Anchor.SetActive(false);
        }
    }

    private static void AddCamera(SceneObject root)
    {
        var camera = root.AddChild("Camera", Eye, new Vector3(7, 30, 0));

        // The advert boards outlive the store, and still hang where its walls were.
        camera.Add(new Camera { FieldOfView = 46, CullingMask = LayerMask.All.Without(AdCanvasHelper.BoardLayer) });
        camera.Add(new Animator { UsesRealTime = true }).Add(new AnimationClip("Drift", DriftSeconds, Drift)
        {
            End = ClipEnd.Loop,
            PlaysOnEnable = true,
        });

        // Progress runs from 0 to 1 in DriftSeconds. The offset is 0.35 to the right at a quarter,
        // 0.35 to the left at three quarters and zero at both ends, so the loop closes without a
        // jump.
        void Drift(float progress) =>
            camera.Transform.LocalPosition = Eye + Vector3.Right * 0.35f * MathF.Sin(progress * MathF.Tau);
    }
}
