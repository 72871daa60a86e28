namespace Korvane.Store;

/// <summary>Keeps the owned licences, and the product lists that the market, the prices and the customers work with.</summary>
public sealed class ProductLicenseManager : SceneSingleton<ProductLicenseManager>
{
    /// <summary>In the order of the tab. The first is the starter licence, which is never for sale.</summary>
    public required List<ProductLicenseSO> m_Licenses;
    public required List<ProductLicenseSO> m_DefaultUnlockedLicenses;

    private readonly List<int> m_UnlockedProducts = [];
    private readonly List<int> m_AllProducts = [];
    private readonly List<int> m_ProductsExpectedByLevel = [];

    public event Action<int>? onLicensePurchased;
    public event Action? onDisabled;

    public IReadOnlyList<ProductLicenseSO> Licenses => m_Licenses;

    public IReadOnlyList<int> UnlockedProducts => m_UnlockedProducts;

    public IReadOnlyList<int> AllPoducts => m_AllProducts;

    /// <summary>What customers may ask for at the store's level, whether or not it is licensed.</summary>
    public IReadOnlyList<int> ProductsExpectedByLevel => m_ProductsExpectedByLevel;

    /// <summary>The starter licence doesn't count.</summary>
    public int UnlockedLicenseCount => m_UnlockedLicenses.Count - 1;

    private static List<int> m_UnlockedLicenses => SaveManager.Instance.Progression.UnlockedLicenses;

    public bool IsLicenseUnlocked(int id) => m_UnlockedLicenses.Contains(id);

    /// <summary>Grants a licence. Testing and charging for it is the caller's job.</summary>
    public void PurchaseLicense(int licenseID)
    {
        m_UnlockedLicenses.Add(licenseID);
        RebuildUnlockedProducts();
        onLicensePurchased?.Invoke(licenseID);
        StoreEvents.Record(MyEventLog.unlock_license, licenseID, "purchase_license");
    }

    protected override void WhenStarted()
    {
        if (m_UnlockedLicenses.Count == 0)
        {
            m_UnlockedLicenses.AddRange(m_DefaultUnlockedLicenses.Select(license => license.ID));
        }

        var level = StoreLevelManager.Instance.CurrentLevel;
        m_AllProducts.AddRange(ProductsOf(m_Licenses));
        m_ProductsExpectedByLevel.AddRange(ProductsOf(m_Licenses.Where(license => license.RequiredPlayerLevel <= level)));
        RebuildUnlockedProducts();

        var levels = StoreLevelManager.Instance;
        levels.onLevelChanged += ExpectProductsOfNewLevel;
        levels.onDisabled += () => levels.onLevelChanged -= ExpectProductsOfNewLevel;
    }

    protected override void WhenDisabled() => onDisabled?.Invoke();

    private static IEnumerable<int> ProductsOf(IEnumerable<ProductLicenseSO?> licenses) =>
        licenses.SelectMany(license => license?.Products ?? []).Select(product => product.ID);

    private void RebuildUnlockedProducts()
    {
        m_UnlockedProducts.Clear();
        m_UnlockedProducts.AddRange(ProductsOf(m_UnlockedLicenses.Select(IDManager.Instance.ProductLicenseSO)));
    }

    private void ExpectProductsOfNewLevel(bool increased)
    {
        if (increased)
        {
            var level = StoreLevelManager.Instance.CurrentLevel;
            m_ProductsExpectedByLevel.AddRange(ProductsOf(m_Licenses.Where(license => license.RequiredPlayerLevel == level)));
        }
    }
}
