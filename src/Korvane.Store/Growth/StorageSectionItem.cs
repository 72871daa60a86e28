/*
 * Offers one storage section and grants it through StorageSectionManager, which raises and saves
 * the storage level.
 */
namespace Korvane.Store;

/// <summary>The row that sells one section of the storage room.</summary>
public sealed class StorageSectionItem : ExpansionRow
{
    protected override string Placement => "STORAGE_SECTION";

    protected override int OwnedSections => SaveManager.Instance.Storage.StorageLevel;

    /// <summary>
    /// The player's numbers run one ahead of the ids, so id 1 reads "Section 2".
    /// </summary>
    public void Setup(int id) => Offer(IDManager.Instance.StorageSO(id)!, $"{id + 1}");

    protected override void Grant()
    {
        StorageSectionManager.Instance.UpgradeStore();
        FIRhelper.logEvent($"store_computer_buy_storage_1-{ID}");
    }
}
