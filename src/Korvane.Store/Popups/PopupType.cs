namespace Korvane.Store;

/// <summary>The popups that the queue can show.</summary>
public enum PopupType
{
    EnergyQuestion = 0,
    OpenStoreQuestion = 1,
    CashierQuestion = 2,
    ChangeNameStoreQuestion = 3,
    ShowRateQuestion = 4,
    UpgradeFurniture = 8,
    BonusTopUserConfirm = 100,
    CashierFreeConfirm = 101,
    BonusCompleteCheckoutConfirm = 102,
}
