namespace Korvane.Content;

/// <summary>What each range of products costs to unlock, and from which store level. The first is a new store's own.</summary>
public static class LicenceTable
{
    private static readonly (int Level, float Cost)[] Terms =
        [(1, 0), (2, 200), (5, 300), (8, 450), (11, 650), (14, 900), (17, 1300), (21, 1800), (25, 2500)];

    public static List<ProductLicenseSO> Define() =>
    [
        .. ProductTable.Ranges.Select((range, index) => new ProductLicenseSO
        {
            ID = index + 1,
            LicenseName = range.Name,
            RequiredPlayerLevel = Terms[index].Level,
            PurchasingCost = Terms[index].Cost,
            Products = [.. range.Products.Select(line => line.Define())],
            LicenseIconPackAllProduct = range.Icon,
        }),
    ];
}
