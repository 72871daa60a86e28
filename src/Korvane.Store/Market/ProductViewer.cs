/*
 * Builds a row for each unlocked product and hides those that the search text or either dropdown
 * rejects. A change in one of these controls runs Filter, which tests the rows against that filter
 * alone and passes each to AddFilter or RemoveFilter. m_SalesItems holds the hidden rows too,
 * while m_FilteredProducts holds a record for each hidden one, so a row without a record is a
 * visible one. Comparing the two counts tells whether the notice of an empty list is due.
 */
namespace Korvane.Store;

/// <summary>The catalogue of licensed products, with its search and its two filters.</summary>
public sealed partial class ProductViewer : Component
{
    public required Transform m_ProductsContent;
    public required UiScrollView m_ScrollRect;
    public required Template<SalesItem> m_SalesItemPrefab;
    public required UiTextField m_SearchBar;

    // Option 0 of each is "all"; the others are named like the enumerators that they stand for.
    public required UiDropdown m_StorageTypeDropdown;
    public required UiDropdown m_ProductTypeDropdown;

    public required SceneObject m_NoProductIndicator;
    public required MarketShoppingCart m_ShoppingCart;

    private readonly List<SalesItem> m_SalesItems = [];
    private readonly List<FilteredItem> m_FilteredProducts = [];
    private int m_CurrentStorageTypeFilter;
    private int m_CurrentProductTypeFilter;

    public MarketShoppingCart ShoppingCart => m_ShoppingCart;

    public IReadOnlyList<SalesItem> SalesItems => m_SalesItems;

    public void Init()
    {
        ProductLicenseManager.Instance.onLicensePurchased += UpdateUnlockedProducts;
        AddRows(ProductLicenseManager.Instance.UnlockedProducts);
        m_SearchBar.Changed += Search;
        m_StorageTypeDropdown.Changed += FilterByStorageType;
        m_ProductTypeDropdown.Changed += FilterByProductType;
    }

    /// <summary>The row that the tutorial points to, which is the second.</summary>
    public SalesItem? GetFirstProductPurchase() => m_SalesItems.ElementAtOrDefault(1);

    /// <summary>A new licence's products appear whatever the filters say.</summary>
    public void UpdateUnlockedProducts(int licenseID)
    {
        // An id that matches no licence adds no rows.
        var license = ProductLicenseManager.Instance.Licenses.FirstOrDefault(each => each.ID == licenseID);
        AddRows(license?.Products.Select(product => product.ID) ?? []);
    }

    /// <summary>
    /// Matches any part of the name or the brand, in either letter case.
    /// </summary>
    public void Search(string text) => Filter(
        FilterType.NAME,
        row => row.ProductName.Contains(text, StringComparison.OrdinalIgnoreCase)
            || row.ProductBrand.Contains(text, StringComparison.OrdinalIgnoreCase));

    public void FilterByStorageType(int index)
    {
        // Choosing the current option again does nothing. The field starts at 0, the option that
        // hides no row, which agrees with a fresh list.
        if (index != m_CurrentStorageTypeFilter)
        {
            m_CurrentStorageTypeFilter = index;
            Filter(FilterType.STORAGE_TYPE, row => Admits(m_StorageTypeDropdown, index, row.StorageType));
        }
    }

    public void FilterByProductType(int index)
    {
        if (index != m_CurrentProductTypeFilter)
        {
            m_CurrentProductTypeFilter = index;
            Filter(FilterType.PRODUCT_TYPE, row => Admits(m_ProductTypeDropdown, index, row.ProductType));
        }
    }

    /// <summary>
    /// Null means that no filter hides the row.
    /// </summary>
    public FilteredItem? IsFiltered(SalesItem row) => m_FilteredProducts.Find(record => record.Product == row);

    public void AddFilter(SalesItem row, FilterType type)
    {
        if (IsFiltered(row) is not { } record)
        {
            /// <summary>
            /// The argument also assigns record, so Set below has one on both paths. Only the first
            /// rejection deactivates the row; later ones just add a flag.
            /// </summary>
            m_FilteredProducts.Add(record = new FilteredItem(row));
            row.Owner.SetActive(false);
        }

        record.Set(type, true);
        ShowWhetherEmpty();
    }

    public void RemoveFilter(SalesItem row, FilterType type)
    {
        var record = IsFiltered(row);
        record?.Set(type, false);
        // Also fails on null, when the row was visible anyway. A row rejected by both name and
        // storage type stays hidden when the search alone lets it pass again.
        if (record is { Filtered: false })
        {
            m_FilteredProducts.Remove(record);
            row.Owner.SetActive(true);
        }

        ShowWhetherEmpty();
    }

    /// <summary>
    /// The comparison is exact, letter case included, so renaming an enumerator without its option
    /// would hide that kind's rows when the option is chosen.
    /// </summary>
    private static bool Admits(UiDropdown choices, int index, Enum kind) => index == 0 || choices.Options[index] == $"{kind}";

    private void Filter(FilterType type, Predicate<SalesItem> passes)
    {
        // The calls in the loop change m_FilteredProducts but not the list being walked, which
        // would break the enumeration.
        foreach (var row in m_SalesItems)
        {
            if (passes(row))
            {
                RemoveFilter(row, type);
            }
            else
            {
                AddFilter(row, type);
            }
        }

        // An offset kept from a longer list could lie beyond the rows that remain.
        m_ScrollRect.Offset = 0;
    }

    private void AddRows(IEnumerable<int> productIDs)
    {
        foreach (var id in productIDs)
        {
            m_SalesItems.Add(Pool.Spawn(m_SalesItemPrefab, m_ProductsContent));
            m_SalesItems[^1].Setup(id, this);
        }

        ShowWhetherEmpty();
    }

    /// <summary>
    /// With 5 rows and 4 records one row is visible and the notice stays hidden. A catalogue
    /// without rows shows it, as 0 &gt;= 0.
    /// </summary>
    private void ShowWhetherEmpty() => m_NoProductIndicator.SetActive(m_FilteredProducts.Count >= m_SalesItems.Count);
}
