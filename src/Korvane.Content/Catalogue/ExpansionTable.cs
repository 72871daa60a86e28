namespace Korvane.Content;

/// <summary>What the store's and the storage room's sections cost, in the order of purchase.</summary>
public static class ExpansionTable
{
    private static readonly (string Name, float Cost, int Level, float Rent)[] SalesFloor =
    [
        ("Back Aisle", 400, 4, 8),
        ("Back Hall", 750, 7, 10),
        ("Side Wing", 1300, 11, 14),
        ("Corner Hall", 2100, 15, 18),
        ("Long Window", 3200, 20, 24),
        ("Grand Hall", 4800, 25, 30),
    ];

    private static readonly (string Name, float Cost, int Level, float Rent)[] Storage =
    [
        ("Rack Bay", 600, 9, 6),
        ("Middle Bay", 1200, 14, 8),
        ("Rear Bay", 2200, 21, 12),
    ];

    public static List<SectionSO> Sections() =>
    [
        .. SalesFloor.Select((row, owned) => new SectionSO
        {
            ID = owned + 1,
            RequiredSectionID = owned,
            SectionName = $"{owned + 2}: {row.Name}",
            Cost = row.Cost,
            RequiredStoreLevel = row.Level,
            DailyRentAddition = row.Rent,
        }),
    ];

    public static List<StorageSO> StorageSections() =>
    [
        .. Storage.Select((row, owned) => new StorageSO
        {
            ID = owned + 1,
            RequiredSectionID = owned,
            SectionName = row.Name,
            Cost = row.Cost,
            RequiredStoreLevel = row.Level,
            DailyRentAddition = row.Rent,
        }),
    ];
}
