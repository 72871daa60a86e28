/*
 * Lists the licences that can still be bought, and removes a row when ProductLicenseManager
 * announces its purchase.
 */
namespace Korvane.Store;

/// <summary>The page that lists the licences for sale.</summary>
public sealed class LicensesTab : ComputerPage
{
    public required Template<LicenseItem> m_LicenseItemPrefab;
    public required Transform m_LicensesContent;
    public required SceneObject m_PurchasedAllText;

    /// <summary>
    /// Made on first use, because a field initializer can't read the members it is built from, and
    /// then kept so that all callers share the same rows.
    /// </summary>
    private UpgradeRows<LicenseItem> m_LicenseItems => field ??= new(m_LicenseItemPrefab, m_LicensesContent, m_PurchasedAllText);

    public LicenseItem? GetFirstLicensePurchase() => m_LicenseItems.First;

    /// <summary>Whether money and level allow the licence after the starter one, which the tutorial points to.</summary>
    public bool AvailablePurchaseFirstLicense() =>
        ProductLicenseManager.Instance.Licenses is [_, var first, ..]
        && MoneyManager.Instance.HasMoney(first.PurchasingCost)
        && StoreLevelManager.Instance.CurrentLevel >= first.RequiredPlayerLevel;

    protected override void WhenStarted()
    {
        var manager = ProductLicenseManager.Instance;
        // Owned licences need not come first in the list, so each is tested by its id instead of
        // skipping a count.
        var forSale = manager.Licenses.Skip(1).Where(license => !manager.IsLicenseUnlocked(license.ID));
        m_LicenseItems.Build(forSale, (row, id) => row.Setup(id));
        manager.onLicensePurchased += m_LicenseItems.RemovePurchased;
        manager.onDisabled += () => manager.onLicensePurchased -= m_LicenseItems.RemovePurchased;
    }
}
