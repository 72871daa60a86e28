namespace Korvane.Store;

/// <summary>
/// Works out from the progression read ahead what the start of a store that waits to come into play will take from the
/// pool (its fixtures and furniture, the goods on its displays, the cartons on its racks and floor, and the market's rows of
/// licensed goods), and has those built ahead. Only a guess: the start reads the save as ever, and what it doesn't take is
/// let go.
/// </summary>
public static class StartAhead
{
    /// <param name="upcoming">The top objects of the store, wired and waiting.</param>
    /// <param name="saved">Only read.</param>
    public static void Plan(IReadOnlyList<SceneObject> upcoming, SaveManager.ProgressionContainer saved)
    {
        if (FindIn<IDManager>(upcoming) is not { } catalogue)
        {
            return;
        }

        // The goods first: the pictures of what is built ahead are painted as it is built, and theirs are most.
        AskFor(GoodsIn(saved, catalogue));
        AskFor(FurnitureIn(saved, catalogue), StandingIn(upcoming));
        AskFor(CartonsIn(saved, catalogue));
        if (FindIn<ProductViewer>(upcoming) is { } market)
        {
            AskFor(MarketRowsIn(saved, catalogue, market));
        }
    }

    /// <param name="standing">Objects of the scene that its start returns to the pool and then takes again.</param>
    private static void AskFor(IEnumerable<Template> templates, Dictionary<Template, int>? standing = null)
    {
        foreach (var (template, count) in templates.CountBy(template => template))
        {
            Pool.BuildAhead(template, count - (standing?.GetValueOrDefault(template) ?? 0));
        }
    }

    /// <summary>The fixtures that the store is wired with, which its start puts back for the saved ones.</summary>
    private static Dictionary<Template, int> StandingIn(IReadOnlyList<SceneObject> upcoming) =>
        upcoming
            .SelectMany(root => root.GetAllBelow<Fixture>(includeInactive: true).Select(fixture => fixture.Owner)
                .Concat(root.GetAllBelow<Checkout>(includeInactive: true).Select(lane => lane.Owner)))
            .Select(fixture => fixture.Origin)
            .OfType<Template>()
            .CountBy(template => template)
            .ToDictionary();

    private static IEnumerable<Template> GoodsIn(SaveManager.ProgressionContainer saved, IDManager catalogue) =>
        from display in saved.DisplayDatas
        from slot in display.DisplaySlots
        from stock in slot.Products
        from definition in catalogue.Products
        where definition.ID == stock.Key
        from unit in Enumerable.Range(0, Math.Max(0, stock.Value))
        select (Template)definition.ProductPrefab;

    private static IEnumerable<Template> FurnitureIn(SaveManager.ProgressionContainer saved, IDManager catalogue)
    {
        var records = saved.DisplayDatas
            .Select(display => (display.Transform, ID: FurnitureIDOf(display)))
            .Concat(saved.RackDatas.Select(rack => (rack.Transform, ID: rack.FurnitureID)))
            .Concat(saved.CheckoutDatas.Select(lane => (lane.Transform, ID: lane.FurnitureID)))
            .Concat(saved.FurnitureDatas.Select(furniture => (furniture.Transform, ID: furniture.FurnitureID)));
        return
            from record in records
            where record.Transform.IsInWorld
            from definition in catalogue.Furnitures
            where definition.ID == record.ID
            select definition.FurniturePrefab;
    }

    private static int FurnitureIDOf(DisplayData display) => display.FurnitureID == IDefinition.NoID
        ? DisplayManager.FurnitureIDBySlots(display.DisplaySlots.Count)
        : display.FurnitureID;

    private static IEnumerable<Template> CartonsIn(SaveManager.ProgressionContainer saved, IDManager catalogue) =>
        from box in saved.RackDatas.SelectMany(rack => rack.RackSlots).SelectMany(slot => slot.RackedBoxDatas)
            .Concat(saved.BoxDatas)
        let template = BoxGenerator.BoxOfSize(catalogue, box.Size)
        where template is not null
        select (Template)template;

    private static IEnumerable<Template> MarketRowsIn(SaveManager.ProgressionContainer saved, IDManager catalogue, ProductViewer market) =>
        from licence in saved.UnlockedLicenses.Distinct()
        from definition in catalogue.m_ProductLicenses
        where definition.ID == licence
        from product in definition.Products
        select (Template)market.m_SalesItemPrefab;

    private static T? FindIn<T>(IReadOnlyList<SceneObject> roots) where T : Component =>
        roots.SelectMany(root => root.GetAllBelow<T>(includeInactive: true)).FirstOrDefault();
}
