namespace Korvane.Testing;

/// <summary>What a walk round the store tells of its goods, and of the room that there is for them.</summary>
internal static class Stock
{
    /// <summary>The slots that each product gets in a store with room for it.</summary>
    private const int Facings = 2;

    /// <summary>The products that the store is licensed to sell.</summary>
    public static IEnumerable<ProductSO> Range =>
        ProductLicenseManager.Instance.UnlockedProducts.Select(IDManager.Instance.KnownProduct);

    public static IEnumerable<DisplaySlot> Slots => DisplayManager.Instance.Displays.SelectMany(display => display.Slots);

    public static IEnumerable<RackSlot> RackSlots => RackManager.Instance.Racks.SelectMany(rack => rack.RackSlots);

    public static IEnumerable<MarketShoppingCart.CartData> Orders => SaveManager.Instance.LoadOrders().Orders;

    public static int OnShow(ProductSO product) => DisplayManager.Instance.GetDisplayedProductCount(product.ID);

    public static int RoomFor(ProductSO product) =>
        SlotsOf(product.ID).Count * product.GridLayoutInStorage.productCount - OnShow(product);

    /// <summary>Product id to units: on the shelves, in loose and racked boxes, and on their way.</summary>
    public static Dictionary<int, int> Count()
    {
        var boxes = BoxManager.Instance.ListBoxInMap.Concat(RackSlots.SelectMany(slot => slot.Boxes));
        return Slots.Select(slot => (ID: slot.ProductID, Units: slot.Products.Count))
            .Concat(boxes.Select(box => (ID: box.Data.ProductID, Units: box.Data.ProductCount)))
            .Concat(Orders.SelectMany(UnitsIn))
            .AggregateBy(lot => lot.ID, 0, (units, lot) => units + lot.Units)
            .ToDictionary();
    }

    public static IEnumerable<(int ID, int Units)> UnitsIn(MarketShoppingCart.CartData order) =>
        order.ProductInCarts.Select(line =>
        (line.FirstItemID, line.FirstItemCount * IDManager.Instance.KnownProduct(line.FirstItemID).ProductAmountOnPurchase));

    /// <summary>
    /// Where more of a product can go: a slot of its own with room, or else a spare one that it has a claim to.
    /// </summary>
    public static DisplaySlot? SlotFor(ProductSO product)
    {
        var (own, kind) = (SlotsOf(product.ID), product.ProductDisplayType);
        var hasClaim = own.Count == 0 || (own.Count < Facings && SpareSlots(kind).Count() > Unplaced(kind));
        return own.Find(slot => !slot.Full) ?? (hasClaim ? SpareSlots(kind).FirstOrDefault() : null);
    }

    public static RackSlot? RackSlotFor(Box box) => RackManager.Instance.GetRackSlotThatHasSpaceFor(box.Data.ProductID);

    public static bool IsShortOfSlots(DisplayType kind) => Unplaced(kind) > SpareSlots(kind).Count();

    public static bool IsShortOfFacings(DisplayType kind) =>
        Slots.Count(slot => slot.Display.DisplayType == kind) < Facings * Range.Count(each => each.ProductDisplayType == kind);

    private static int Unplaced(DisplayType kind) =>
        Range.Count(product => product.ProductDisplayType == kind && SlotsOf(product.ID).Count == 0);

    private static List<DisplaySlot> SlotsOf(int productID) =>
        DisplayManager.Instance.GetDisplaySlots(productID, hasProduct: false) ?? [];

    /// <summary>Bare slots that no product depends on.</summary>
    private static IEnumerable<DisplaySlot> SpareSlots(DisplayType kind) =>
        DisplayManager.Instance.GetEmptyDisplaySlotsByType(kind).Where(slot => SlotsOf(slot.ProductID).Count != 1);
}
