/*
 * Gives the catalogue's furniture definitions their prefabs. GiveTo pairs each id in Models with a
 * template that builds the model and passes it to Display, Rack or Plain, according to the type of
 * the definition. All three go through MakeSolid, which adds the collider, obstacle, highlight and
 * placing mode; Display and Rack also wire the slots. The ceiling light has a path of its own,
 * since it hangs and has no FixtureModel.
 */
namespace Korvane.Content;

/// <summary>
/// Turns the models of displays, racks and plain furniture into things that can be stocked, moved and boxed up.
/// </summary>
internal static class FixtureTemplates
{
    /// <summary>
    /// Holds the functions, not their results, so that each object built from a template gets a
    /// model of its own.
    /// </summary>
    private static readonly Dictionary<int, Func<FixtureModel>> Models = new()
    {
        [FurnitureId.WideShelf] = ShelfModels.Wide,
        [FurnitureId.NarrowShelf] = ShelfModels.Narrow,
        [FurnitureId.Fridge] = FridgeModels.SingleDoor,
        [FurnitureId.DoubleFridge] = FridgeModels.DoubleDoor,
        [FurnitureId.Freezer] = FreezerModels.Chest,
        [FurnitureId.CrateStand] = CrateModels.Stand,
        [FurnitureId.NarrowRack] = RackModels.Narrow,
        [FurnitureId.WideRack] = RackModels.Wide,
        [FurnitureId.Plant] = FurnishingModels.Plant,
    };

    /// <summary>
    /// Fixtures that count as electrical devices, with the expense each belongs to. Display looks
    /// ids up here, and one that is missing simply gets no ElectricalDevice.
    /// </summary>
    private static readonly Dictionary<int, ExpenseType> Devices = new()
    {
        [FurnitureId.Fridge] = ExpenseType.SMALL_FRIDGE,
        [FurnitureId.DoubleFridge] = ExpenseType.LARGE_FRIDGE,
        [FurnitureId.Freezer] = ExpenseType.FREEZER,
    };

    /// <summary>
    /// The catalogue must have a definition for the ceiling light and for each key of Models, since
    /// the results are used without a null check.
    /// </summary>
    public static void GiveTo(IDManager catalogue)
    {
        catalogue.FurnitureSO(FurnitureId.CeilingLight)!.FurniturePrefab = new Template(CeilingLight);
        foreach (var (id, model) in Models)
        {
            var definition = catalogue.FurnitureSO(id)!;
            // The definition's type picks the builder, and anything that is neither a display nor
            // a rack becomes plain furniture. The model is made inside the lambda, afresh on each
            // run.
            definition.FurniturePrefab = new Template(() => definition switch
            {
                DisplaySO display => Display(display, model()).Owner,
                RackSO => Rack(id, model()).Owner,
                _ => Plain(id, model()).Owner,
            });
        }
    }

    private static Display Display(DisplaySO definition, FixtureModel model)
    {
        var placing = MakeSolid(model, Placeable.SalesFloor);
        foreach (var slot in model.Slots)
        {
            SlotTemplates.ForDisplay(slot);
        }

        if (Devices.TryGetValue(definition.ID, out var kind))
        {
            model.Root.Add(new ElectricalDevice { m_ExpenseType = kind });
        }

        var looks =
            new ListFurnitureDisplayData([.. model.Looks.Select(look => new FurnitureDisplayData(look.Mesh, look.Materials))]);
        // The body's renderer is listed only if there is more than one look to switch between; the
        // looks themselves are passed on in either case.
        return model.Root.Add(new Display
        {
            m_ID = definition.ID,
            m_Type = definition.DisplayType,
            m_PlacingMode = placing,
            m_MeshRenderers = model.Looks.Count > 1 ? [model.Body] : [],
            m_Shelfs = [looks],
            fxUpgrade = Sparkles.Burst(model.Root, model.Size),
        });
    }

    private static Rack Rack(int id, FixtureModel model)
    {
        // This has to come before the Rack is made, because it adds the Highlightable that the
        // initializer requires from the root.
        var placing = MakeSolid(model, Placeable.AnyFloor);
        foreach (var slot in model.Slots)
        {
            SlotTemplates.ForRack(slot);
        }

        return model.Root.Add(new Rack
        {
            m_ID = id,
            m_PlacingMode = placing,
            m_Highlightable = model.Root.Require<Highlightable>(),
        });
    }

    private static Furniture Plain(int id, FixtureModel model) =>
        model.Root.Add(new Furniture { m_ID = id, m_PlacingMode = MakeSolid(model, Placeable.AnyFloor) });

    private static SceneObject CeilingLight()
    {
        var lamp = CeilingLightModel.Create();
        var root = StoreLamps.Connect(lamp).Owner;
        // The root is at the ceiling, so the box reaches down from it: its centre is half the
        // lamp's height below.
        var box = new Bounds(Vector3.Down * lamp.Size.Y / 2, lamp.Size);
        root.Layer = Layers.Furniture;
        var solid = root.Add(new BoxCollider { Center = box.Center, Size = box.Size });
        root.Add(new Highlightable { m_RenderersToHighlight = [root.Require<Renderer>()] });
        var placing = Placeable.Attach(root, box, [solid], Placeable.Ceiling, isUsedFromFront: false);
        root.Add(new ElectricalDevice { m_ExpenseType = ExpenseType.INDOOR_LIGHT });
        root.Add(new Furniture { m_ID = FurnitureId.CeilingLight, m_PlacingMode = placing });
        return root;
    }

    private static FurniturePlacingMode MakeSolid(FixtureModel model, string[] surfaces)
    {
        var root = model.Root;
        root.Layer = Layers.Furniture;
        root.Add(new NavObstacle { Size = model.Size });
        root.Add(new Highlightable { m_RenderersToHighlight = [model.Body] });
        var solid = root.Add(new BoxCollider { Center = model.Solid.Center, Size = model.Solid.Size });
        // The room covers the model's full size from the floor up, whereas the collider above
        // covers only its solid part.
        var room = new Bounds(Vector3.Up * model.Size.Y / 2, model.Size);
        Collider[] solids = FrontOf(model) is { } front ? [solid, front] : [solid];
        // Only fixtures with slots are marked as used from the front, so a plant, without any,
        // needs no access there.
        return Placeable.Attach(root, room, solids, surfaces, [model.Body], isUsedFromFront: model.Slots.Count > 0);
    }

    /// <summary>
    /// Fills the strip before the solid from which the slots stand out, so that a thrown box bounces off the lips and the
    /// glass; rays pass through it to the slots, and so do the player's legs.
    /// </summary>
    private static Collider? FrontOf(FixtureModel model)
    {
        // With a solid that ends at 0.3 and a model 0.8 deep, the front is at 0.4, and the strip
        // is 0.1 deep with its centre at 0.35. If the solid reaches the front there is no strip,
        // and MakeSolid uses the one collider.
        var (back, front) = (model.Solid.Max.Z, model.Size.Z / 2);
        if (front - back <= 0)
        {
            return null;
        }

        var strip = model.Root.AddChild("Front");
        strip.Layer = Layers.IgnoreRaycast;
        return strip.Add(new BoxCollider
        {
            Center = new Vector3(0, model.Size.Y / 2, (back + front) / 2),
            Size = new Vector3(model.Size.X, model.Size.Y, front - back),
        });
    }
}
