/*
 * Shows a product's brand, storage type and units per box in its row, and marks a changed cost.
 * Setup binds the row to its product and applies the changes already recorded for the day. From
 * its start the row also listens to PriceManager, whose notices reach the CostChanged that takes a
 * list, until the row is destroyed or PriceManager is disabled.
 */
namespace Korvane.Store;

/// <summary>A product in the catalogue, with a mark when its cost changed this morning.</summary>
public sealed class SalesItem : CatalogueRow
{
    public required UiText m_ProductBrandText;
    public required UiText m_ProductAmountText;
    public required UiText m_ProductStorageTypeText;
    public required UiImage m_PriceChangeIndicator;
    public required Texture m_IncreasedPriceArrow;
    public required Texture m_DecreasedPriceArrow;
    public required Color m_IncreasedPriceColor;
    public required Color m_DecreasedPriceColor;

    /// <summary>A pointing hand of the row's own, hidden until someone shows it.</summary>
    public required SceneObject hand;

    public string ProductName => Product.ProductName;

    public string ProductBrand => Product.ProductBrand;

    public DisplayType StorageType => Product.ProductDisplayType;

    public ProductSO.ProductCategory ProductType => Product.Category;

    protected override int NoItem => IDefinition.NoID;

    /// <summary>
    /// WhenStarted subscribes to price changes, which a row that a filter has deactivated needs as
    /// much as a visible one.
    /// </summary>
    protected override bool StartsWhileInactive => true;

    public void Setup(int productID, ProductViewer viewer)
    {
        // Comes first, because the labels below read Product and CostChanged reads ID.
        Setup(productID, SalesType.PRODUCT, viewer.ShoppingCart);
        m_ProductBrandText.Text = ProductBrand;
        m_ProductStorageTypeText.Text = StorageType.LocalizationEntry() ?? "";
        m_ProductAmountText.Text = $"{Product.GridLayoutInBox.productCount}";
        // A row made after the morning's notice has missed it, so the recorded changes are applied
        // here.
        CostChanged([.. SaveManager.Instance.Price.DailyPriceChanges.Select(change => change.ProductID)]);
    }

    public void CostChanged(IReadOnlyList<int> productIDs)
    {
        // Cleared before the test, so that an earlier mark goes away when this product isn't in
        // the new list.
        m_PriceChangeIndicator.Owner.SetActive(false);
        if (productIDs.Contains(ID))
        {
            CostChanged();
        }
    }

    public void CostChanged()
    {
        // A previous cost of 2.50 against 2.00 now is a fall. Equal costs get the mark of a rise,
        // so call this only for a product whose cost has changed.
        var fell = PriceManager.Instance.PreviousCost(ID) > GetCost();
        m_PriceChangeIndicator.Owner.SetActive(true);
        m_PriceChangeIndicator.Texture = fell ? m_DecreasedPriceArrow : m_IncreasedPriceArrow;
        m_PriceChangeIndicator.Color = fell ? m_DecreasedPriceColor : m_IncreasedPriceColor;
        UpdateUnitPrice();
    }

    protected override void WhenStarted()
    {
        PriceManager.Instance.onCostsChanged += CostChanged;
        PriceManager.Instance.onDisabled += Unsubscribe;
    }

    protected override void WhenDestroyed() => Unsubscribe();

    /// <summary>
    /// Can run twice, once from each of its triggers: removing a handler that is already gone does
    /// nothing, and a PriceManager that no longer exists is skipped.
    /// </summary>
    private void Unsubscribe()
    {
        PriceManager.InstanceOrNull?.onCostsChanged -= CostChanged;
        PriceManager.InstanceOrNull?.onDisabled -= Unsubscribe;
    }
}
