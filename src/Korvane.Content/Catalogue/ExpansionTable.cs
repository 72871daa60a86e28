/*
 * Turns two tables of rows into section definitions, in which a row's place sets both its own id
 * and the id of the section required before it. Inserting or reordering rows therefore changes
 * ids. The two lists are numbered separately, each from 1.
 */
namespace Korvane.Content;

/// <summary>What the store's and the storage room's sections cost, in the order of purchase.</summary>
public static class ExpansionTable
{
    private static readonly (string Name, float Cost, int Level, float Rent)[] SalesFloor =
    [
        ("Back Aisle", 400, 4, 8),
        ("Back Hall", 650, 8, 10),
        ("Side Wing", 1100, 12, 14),
        ("Corner Hall", 1700, 16, 18),
        ("Long Window", 2500, 21, 24),
        ("Grand Hall", 3600, 26, 30),
    ];

    private static readonly (string Name, float Cost, int Level, float Rent)[] Storage =
    [
        ("Rack Bay", 500, 10, 6),
        ("Middle Bay", 900, 14, 8),
        ("Rear Bay", 1600, 22, 12),
    ];

    /// <summary>
    /// The index counts from 0, so Back Aisle gets ID 1, RequiredSectionID 0, which no section here
    /// has, and the name "2: Back Aisle".
    /// </summary>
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
