/*
 * Answers each badge question by comparing catalogue entries with the saved progression, the
 * player's money and the store level.
 */
namespace Korvane.Store;

// Whether something could be bought now; the computer shows a badge for each.
public sealed partial class IDManager
{
    public bool CheckAvailableLicensePurchase() => m_ProductLicenses.Any(license =>
        !SaveManager.Instance.Progression.UnlockedLicenses.Contains(license.ID)
        && IsWithinReach(license.PurchasingCost, license.RequiredPlayerLevel));

    public bool CheckAvailableSectionPurchase() => AnyAvailable(m_Sections, SaveManager.Instance.Progression.StoreUpgradeLevel);

    public bool CheckAvailableStoragePurchase()
    {
        // Until the storage room is bought, only its price counts, with no level check; afterwards
        // its sections are checked.
        var storage = SaveManager.Instance.Storage;
        return storage.Purchased
            ? AnyAvailable(m_StorageSections, storage.StorageLevel)
            : MoneyManager.Instance.HasMoney(Store.StorageSO.RoomCost);
    }

    /// <summary>
    /// Relies on the list being in purchase order: with 3 owned, the first three entries are
    /// skipped, and one that requires 4 is refused even if affordable.
    /// </summary>
    private static bool AnyAvailable(IEnumerable<IExpansion> expansions, int owned) =>
        expansions.Skip(owned).Any(next => owned >= next.RequiredSectionID && IsWithinReach(next.Cost, next.RequiredStoreLevel));

    private static bool IsWithinReach(float cost, int storeLevel) =>
        MoneyManager.Instance.HasMoney(cost) && StoreLevelManager.Instance.CurrentLevel >= storeLevel;
}
