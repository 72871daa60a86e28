namespace Korvane.Store;

/// <summary>Owns the storage room and its sections.</summary>
public sealed class StorageSectionManager : ExpansionManager<StorageSectionManager, StorageSection>
{
    public required float m_StorageSectionAnimationInterval;

    public event Action? onStoragePurchased;

    /// <summary>Carries the new count of storage sections, which is also the id of the one just bought.</summary>
    public event Action<int>? onStorageSectionPurchased;

    protected override float AnimationInterval => m_StorageSectionAnimationInterval;

    protected override int Owned
    {
        get => SaveManager.Instance.Storage.StorageLevel;
        set
        {
            SaveManager.Instance.Storage.StorageLevel = value;
            SaveManager.Instance.SaveStorage();
        }
    }

    /// <summary>Grants the room itself. Charging for it is the caller's job.</summary>
    public void UnlockRoom()
    {
        SaveManager.Instance.Storage.Purchased = true;
        SaveManager.Instance.SaveStorage();
        StorageDoor.InstanceOrNull?.Open();
        onStoragePurchased?.Invoke();
    }

    protected override void Announce(int owned)
    {
        onStorageSectionPurchased?.Invoke(owned);
        StoreEvents.Record(MyEventLog.upgrade_storerage, owned, "purchase_storage");
    }
}
