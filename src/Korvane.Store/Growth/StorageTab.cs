/*
 * Shows one of two views, chosen by whether the room is owned: the offer of the room, or the rows
 * of its unsold sections. Purchase charges for the room, unlocks it and switches the view. Changes
 * of money update the button, and section purchases remove rows.
 */
namespace Korvane.Store;

/// <summary>The page that sells the storage room, and after it the room's sections.</summary>
public sealed class StorageTab : ComputerPage
{
    public required SceneObject m_LockedUI;
    public required SceneObject m_UnlockedUI;
    public required UiText m_CostText;
    public required UiButton m_PurchaseButton;
    public required float m_Cost;
    public required Template<StorageSectionItem> m_StorageSectionItemPrefab;
    public required Transform m_StorageSectionsContent;
    public required SceneObject m_PurchasedAllText;

    private static bool m_PurcasedStorage => SaveManager.Instance.Storage.Purchased;

    private UpgradeRows<StorageSectionItem> m_StorageSectionItems =>
        field ??= new(m_StorageSectionItemPrefab, m_StorageSectionsContent, m_PurchasedAllText);

    private bool CanBuyRoom => !m_PurcasedStorage && MoneyManager.Instance.HasMoney(m_Cost);

    public float GetCost() => m_Cost;

    public UiButton GetPurchaseButton() => m_PurchaseButton;

    public StorageSectionItem? GetFirstSectionItem() => m_StorageSectionItems.First;

    public void Purchase()
    {
        // Tested again here, so a call without enough money, or after the room is bought, charges
        // nothing.
        if (!CanBuyRoom)
        {
            return;
        }

        // UnlockRoom takes no money itself, so the cost is booked here, negative because it is
        // spent.
        MoneyManager.Instance.MoneyTransition(-m_Cost, MoneyManager.TransitionType.UPGRADE_COSTS, "STORAGE_TAB");
        StorageSectionManager.Instance.UnlockRoom();
        // Must follow UnlockRoom, which sets the flag read here. Called earlier, it would keep the
        // locked view and build no rows.
        ShowWhatIsForSale();
        FIRhelper.logEvent("store_computer_unlock_storage");
    }

    protected override void WhenStarted()
    {
        m_CostText.ShowMoney(m_Cost);
        m_PurchaseButton.Interactable = CanBuyRoom;
        ShowWhatIsForSale();

        var wallet = MoneyManager.Instance;
        wallet.onMoneyTransition += OnMoneyChanged;
        wallet.onDisabled += () => wallet.onMoneyTransition -= OnMoneyChanged;

        var sections = StorageSectionManager.Instance;
        // Hooked up even while the room is unsold, so that rows built later by Purchase are also
        // removed when bought.
        sections.onStorageSectionPurchased += m_StorageSectionItems.RemovePurchased;
        sections.onDisabled += () => sections.onStorageSectionPurchased -= m_StorageSectionItems.RemovePurchased;
    }

    /// <summary>
    /// Ignores the amount and type, and asks the wallet again whether the cost is covered.
    /// </summary>
    private void OnMoneyChanged(float amount, MoneyManager.TransitionType type) => m_PurchaseButton.Interactable = CanBuyRoom;

    private void ShowWhatIsForSale()
    {
        m_LockedUI.SetActive(!m_PurcasedStorage);
        m_UnlockedUI.SetActive(m_PurcasedStorage);
        if (m_PurcasedStorage)
        {
            // The storage level counts the owned sections: 0 lists them all, 2 leaves out the
            // first two.
            var forSale = IDManager.Instance.StorageSections.Skip(SaveManager.Instance.Storage.StorageLevel);
            m_StorageSectionItems.Build(forSale, (row, id) => row.Setup(id));
        }
    }
}
