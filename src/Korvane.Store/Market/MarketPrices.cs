namespace Korvane.Store;

/// <summary>What the market charges today.</summary>
internal static class MarketPrices
{
    /// <summary>The price of a unit of a product, or of a piece of furniture.</summary>
    public static float OfUnit(int id, SalesType kind) =>
        kind == SalesType.PRODUCT ? PriceManager.Instance.CurrentCost(id) : IDManager.Instance.FurnitureSO(id)!.Cost;

    /// <summary>Units in a product's box; furniture comes singly.</summary>
    public static int UnitsPerItem(int id, SalesType kind) =>
        kind == SalesType.PRODUCT ? IDManager.Instance.ProductSO(id)!.GridLayoutInBox.productCount : 1;

    public static float OfLine(ItemQuantity line, SalesType kind) =>
        OfUnit(line.FirstItemID, kind) * line.FirstItemCount * UnitsPerItem(line.FirstItemID, kind);

    public static float OfLines(List<ItemQuantity> lines, SalesType kind) =>
        lines.Aggregate(0f, (sum, line) => sum + OfLine(line, kind));
}
