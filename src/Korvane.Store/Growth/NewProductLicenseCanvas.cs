/*
 * Fills the window with one line per product and leaves the fading and queueing to LicenseNotice.
 */
namespace Korvane.Store;

/// <summary>The window that lists the products of a newly bought licence.</summary>
public sealed class NewProductLicenseCanvas : LicenseNotice
{
    public required UiGroup m_NewProductsMenu;
    public required Transform m_NewProductsContent;
    public required UiText m_FirstProductName;

    /// <summary>The size of a product's name relative to its brand.</summary>
    public required float m_ProductTypeTextSize;
    public required Color m_ProductTypeColor;
    public required float m_WindowLifetime;
    public required float m_LicenseQueueInterval;

    protected override UiGroup Group => m_NewProductsMenu;

    protected override float Lifetime => m_WindowLifetime;

    protected override float QueueInterval => m_LicenseQueueInterval;

    private NoticeLines m_ProductNames => field ??= new(m_FirstProductName, m_NewProductsContent);

    protected override bool Describe(ProductLicenseSO? license)
    {
        // The pattern also fails for a null licence. Returning false makes LicenseNotice go on to
        // the next one.
        if (license is not { Products.Count: > 0 })
        {
            Log.Error("Purchased product license has no products");
            return false;
        }

        // The tags stand after the brand, so only the product's name takes the size and colour. A
        // font size of 20 with a factor of 0.5 gives 10.
        var nameStyle = Extensions.SizeTag(m_FirstProductName.FontSize * m_ProductTypeTextSize) + m_ProductTypeColor.ToColorTag();
        m_ProductNames.Show([.. license.Products.Select(product => $"{product.ProductBrand}{nameStyle} {product.ProductName}")]);
        return true;
    }

    protected override void Close()
    {
        // Runs also when Describe returned false, so possibly with no lines shown.
        m_ProductNames.RemoveExtra();
        base.Close();
    }
}
