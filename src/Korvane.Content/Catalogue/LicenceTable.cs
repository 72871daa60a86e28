namespace Korvane.Content;

/// <summary>What each range of products costs to unlock, and from which store level. The first is a new store's own.</summary>
public static class LicenceTable
{
    private static readonly (int Level, float Cost)[] Terms =
        [(1, 0), (2, 200), (4, 350), (6, 550), (9, 800), (12, 1200), (16, 1800), (20, 2600), (24, 3600)];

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
