namespace Korvane.Content;

/// <summary>Turns the carton models into boxes that can be carried, opened and thrown.</summary>
internal static class BoxTemplates
{
    private const float LidSeconds = 0.5f;
    private const float IconPixels = 112;

    /// <summary>
    /// Rows of pixels under which a label's picture is left blank. A picture is told apart smaller than writing is read, so
    /// the deliveries by the storage door are still told apart from across the street: the smallest carton's from about
    /// 20 m away in a window 720 rows high, and a larger carton's or in a larger window from farther.
    /// </summary>
    private const float IconRows = 3.8f;

    private const float Kilograms = 4;

    /// <summary>
    /// A furniture carton, as wide as a fridge, is carried this share of its width to the right, so that the way ahead
    /// stays in view beside it.
    /// </summary>
    private const float FurnitureCarrySideShare = 0.42f;

    // A closed carton held square to the view is a blank slab. Held askew, it shows its edges and its label.
    private static readonly Vector3 FurnitureCarryShift = new(0, -0.04f, 0.2f);
    private static readonly Vector3 FurnitureCarryAngles = new(0, -16, 0);

    public static void GiveTo(IDManager catalogue)
    {
        foreach (var definition in catalogue.Boxes)
        {
            definition.BoxPrefab = new Template<Box>(() => ProductBox(definition));
        }
    }

    public static Template<FurnitureBox>[] ForFurniture() =>
        [.. Enum.GetValues<BoxSize>().Select(size => new Template<FurnitureBox>(() => FurnitureBox(size)))];

    /// <summary>Product boxes of every size that stay where they are put.</summary>
    public static Template<Box>[] Dummies(IDManager catalogue, bool open) =>
        [.. catalogue.Boxes.Select(definition => new Template<Box>(() => Dummy(definition, open)))];

    private static Box Dummy(BoxSO definition, bool open)
    {
        var box = ProductBox(definition);
        box.Require<Body>().IsKinematic = true;
        box.m_Animation.SampleEnd(open ? Cartons.OpenClip : Cartons.CloseClip);
        return box;
    }

    private static Box ProductBox(BoxSO definition)
    {
        var carton = CartonModels.ForGoods(definition.BoxSize);
        var (icons, icon) = AddIcons(carton);
        var box = carton.Root.Add(new Box
        {
            m_BoxSO = definition,
            m_Animation = MakeCarriable(carton),
            m_IconCanvas = icons,
            m_ProductIconImage = icon,
            m_ProductsParent = carton.Contents.Transform,
            m_RenderersToHighlight = carton.Renderers,
        });
        carton.Root.Add(new BoxPlacingMode
        {
            m_Box = box,
            m_Renderers = carton.Renderers,
            m_ExcludeTag = Placeable.NeverBlock,
            m_IconCanvas = icons,
            m_ProductsParent = carton.Contents,
        });
        return box;
    }

    private static FurnitureBox FurnitureBox(BoxSize size)
    {
        var carton = CartonModels.ForFurniture(size);
        var (icons, icon) = AddIcons(carton);
        carton.Root.Add(new FurnitureBoxPlacingMode
        {
            m_Renderers = carton.Renderers,
            m_ExcludeTag = Placeable.NeverBlock,
            m_IconCanvas = icons,
        });
        return carton.Root.Add(new FurnitureBox
        {
            m_Size = size,
            m_Animation = MakeCarriable(carton),
            m_ShelfIconImage = icon,
            m_PositionOffset = BoxTable.CarryOffset(size) + FurnitureCarryShift
                + Vector3.Right * CartonSizes.Outside(size).X * FurnitureCarrySideShare,
            m_RotationOffset = FurnitureCarryAngles,
            m_FurnitureSpawnPosition = carton.Root.AddChild("Unpacking spot", Vector3.Forward * carton.Size.Z).Transform,
            m_ScalingDownTime = 0.15f,
            m_AnimationDuration = 0.25f,
        });
    }

    /// <summary>Returns the animator of the flaps.</summary>
    private static Animator MakeCarriable(CartonModel carton)
    {
        var root = carton.Root;
        root.Layer = Layers.Box;
        root.Add(new BoxCollider { Center = carton.Solid.Center, Size = carton.Size });
        root.Add(new Body { Mass = Kilograms });
        root.Add(new Throwable { m_ForceForward = 4.5f * Kilograms, m_ForceUpwards = 2.2f * Kilograms });
        root.Add(new Highlightable { m_RenderersToHighlight = [.. carton.Renderers] });
        return root.Add(new Animator { UsesRealTime = true })
            .Add(new AnimationClip(Cartons.OpenClip, LidSeconds, carton.SetOpenness))
            .Add(new AnimationClip(Cartons.CloseClip, LidSeconds, progress => carton.SetOpenness(1 - progress)));
    }

    /// <summary>One picture, shown on both shipping labels.</summary>
    private static (SceneObject Both, UiImage Icon) AddIcons(CartonModel carton)
    {
        var both = carton.Root.AddChild("Icons");
        var side = MathF.Min(carton.Back.Size.X, carton.Back.Size.Y);
        var canvas = Ui.InWorld("Icon", new Vector2(IconPixels), side, IconRows);
        Over(carton.Back).AddChild(canvas.Owner);

        var twin = Over(carton.Front);
        twin.Transform.LocalScale = new Vector3(side);
        twin.Add(new CanvasTwin(canvas) { LeastRows = IconRows });
        return (both, canvas.Picture(null, IconPixels));

        SceneObject Over(Placard label) => both.AddChild(label.Anchor);
    }
}
