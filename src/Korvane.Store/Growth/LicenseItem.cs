/*
 * Setup ties the row to a licence and hands its price and level to the base row. Grant gives the
 * licence to ProductLicenseManager, which tells its listeners, and then saves.
 */
namespace Korvane.Store;

/// <summary>The row that sells one product licence.</summary>
public sealed class LicenseItem : UpgradeRow
{
    public required UiText m_LicenseName;
    public required UiText m_PurchaseButtonText;
    public required UiImage m_IconLicense;

    /// <summary>For the products' names. The row leaves it to whoever listens to <see cref="Offered"/>.</summary>
    public required UiText m_ProductItem;

    public event Action<ProductLicenseSO>? Offered;

    public int LicenseID { get; private set; }

    protected override string Placement => "LICENSE";

    public void Setup(int licenseID)
    {
        LicenseID = licenseID;
        var license = IDManager.Instance.ProductLicenseSO(licenseID)!;
        m_LicenseName.Text = license.LicenseName;
        m_IconLicense.Texture = license.LicenseIconPackAllProduct;
        Offer(license.PurchasingCost, license.RequiredPlayerLevel);
        // Raised last, when the row's own texts and price are set. A listener that subscribes
        // after Setup misses this licence.
        Offered?.Invoke(license);
    }

    protected override void Grant()
    {
        m_PurchaseButtonText.Text = "PURCHASED";
        ProductLicenseManager.Instance.PurchaseLicense(LicenseID);
        // PurchaseLicense adds the id without saving, so the save must come after it.
        SaveManager.Instance.SaveProgression();
        FIRhelper.logEvent($"store_computer_buy_license_1-{LicenseID}");
    }
}
