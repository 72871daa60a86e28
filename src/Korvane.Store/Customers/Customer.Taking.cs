namespace Korvane.Store;

// Judging a price and taking units off a shelf, which its shelf visit does.
public sealed partial class Customer
{
    internal const int UnitsDuringOnboarding = 4;

    /// <summary>Range of the factor by which a bargain multiplies the wanted count.</summary>
    public Vector2 m_ExtraPurchaseAmount = new(0, 1);

    public bool IsPlayingAnimation { get; set; }

    private ShelfVisit Picking => field ??= new(this);

    public bool PurchasedProductOnce(int productID) => ShoppingCart.ProductPrice.ContainsKey(productID);

    /// <summary>The hand has reached the shelf.</summary>
    public void HoldProduct() => Picking.HoldProduct();

    /// <summary>The hand has reached the bag. The cart keeps only counts.</summary>
    public void ReleaseProduct() => Picking.ReleaseProduct();

    private IEnumerable<Wait> TakeProductsFromDisplay(DisplaySlot slot, int productID) => Picking.TakeFrom(slot, productID);
}
