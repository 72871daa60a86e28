namespace Korvane.Content;

/// <summary>The icons that are drawn from models, which takes long enough to be worth doing ahead, on any thread.</summary>
public static class CatalogueIcons
{
    /// <summary>Those that are needed first come first.</summary>
    public static IEnumerable<Texture> All =>
    [
        .. ProductTable.Lines.Select(line => line.Icon),
        .. FurnitureIcons.All,
        .. ProductTable.Ranges.Select(range => range.Icon),
        .. StaffIcons.Cashiers,
        .. StaffIcons.Restockers,
        .. PaintIcons.Sets,
        .. Campaigns.All.Select(campaign => campaign.HeroPicture),
    ];
}
