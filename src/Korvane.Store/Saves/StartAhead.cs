using System.Text.Json;

namespace Korvane.Store;

/// <summary>
/// Guesses from the save what the start of a store that waits to come into play will take from the pool (its fixtures and
/// furniture, the cartons on its racks and floor, and the market's rows of licensed goods), and has those built ahead. Only a guess: the save is read loosely
/// and quietly here, and as ever by the start, so a damaged or changed save only leaves a guess unused.
/// </summary>
public static class StartAhead
{
    private static readonly string[] FurnitureRecords = ["DisplayDatas", "RackDatas", "CheckoutDatas", "FurnitureDatas"];

    /// <param name="upcoming">The top objects of the store, wired and waiting.</param>
    public static void Plan(IReadOnlyList<SceneObject> upcoming)
    {
        if (FindIn<IDManager>(upcoming) is not { } catalogue || ReadQuietly(SaveManager.ProgressionFile) is not { } save)
        {
            return;
        }

        using (save)
        {
            if (save.RootElement.ValueKind == JsonValueKind.Object)
            {
                AskFor(FurnitureIn(save.RootElement, catalogue));
                AskFor(CartonsIn(save.RootElement, catalogue));
                if (FindIn<ProductViewer>(upcoming) is { } market)
                {
                    AskFor(MarketRowsIn(save.RootElement, catalogue, market));
                }
            }
        }
    }

    private static void AskFor(IEnumerable<Template> templates)
    {
        foreach (var (template, count) in templates.CountBy(template => template))
        {
            Pool.BuildAhead(template, count);
        }
    }

    private static IEnumerable<Template> FurnitureIn(JsonElement progression, IDManager catalogue) =>
        from records in FurnitureRecords
        from record in ListIn(progression, records)
        let id = FurnitureIDOf(record)
        from definition in catalogue.Furnitures
        where definition.ID == id
        select definition.FurniturePrefab;

    private static int FurnitureIDOf(JsonElement record) =>
        WholeIn(record, "FurnitureID") is { } id and not IDefinition.NoID ? id
            : DisplayManager.FurnitureIDBySlots(ListIn(record, "DisplaySlots").Count());

    private static IEnumerable<Template> CartonsIn(JsonElement progression, IDManager catalogue)
    {
        var racked =
            from rack in ListIn(progression, "RackDatas")
            from slot in ListIn(rack, "RackSlots")
            from box in ListIn(slot, "RackedBoxDatas")
            select box;
        return
            from box in racked.Concat(ListIn(progression, "BoxDatas"))
            let size = WholeIn(box, "Size")
            from definition in catalogue.Boxes
            where (int)definition.BoxSize == size
            select (Template)definition.BoxPrefab;
    }

    private static IEnumerable<Template> MarketRowsIn(JsonElement progression, IDManager catalogue, ProductViewer market) =>
        from licence in ListIn(progression, "UnlockedLicenses")
        where licence.ValueKind == JsonValueKind.Number && licence.TryGetInt32(out _)
        from definition in catalogue.m_ProductLicenses
        where definition.ID == licence.GetInt32()
        from product in definition.Products
        select (Template)market.m_SalesItemPrefab;

    private static IEnumerable<JsonElement> ListIn(JsonElement record, string name) =>
        record.ValueKind == JsonValueKind.Object && record.TryGetProperty(name, out var list) &&
        list.ValueKind == JsonValueKind.Array
            ? list.EnumerateArray()
            : [];

    private static int? WholeIn(JsonElement record, string name) =>
        record.ValueKind == JsonValueKind.Object && record.TryGetProperty(name, out var figure) &&
        figure.ValueKind == JsonValueKind.Number && figure.TryGetInt32(out var whole)
            ? whole
            : null;

    private static T? FindIn<T>(IReadOnlyList<SceneObject> roots) where T : Component =>
        roots.SelectMany(root => root.GetAllBelow<T>(includeInactive: true)).FirstOrDefault();

    private static JsonDocument? ReadQuietly(string name)
    {
        try
        {
            var file = new FileInfo(DataFolder.PathOf(name));
            return file.Exists && file.Length <= DataFolder.LargestFile ? JsonDocument.Parse(File.ReadAllBytes(file.FullName)) : null;
        }
        catch (Exception refused) when (refused is IOException or UnauthorizedAccessException or JsonException)
        {
            return null;
        }
    }
}
