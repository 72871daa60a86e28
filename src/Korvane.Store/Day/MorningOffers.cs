/*
 * Decides which popups a new day opens with. Queue gets the day number after the day cycle manager
 * has counted it up and, depending on a test setting, asks whether to open the store. Day 2 then
 * brings gifts, and later days offer a cashier in return for an advert. Opening, hiring and paying
 * are handed to the popups as callbacks.
 */
namespace Korvane.Store;

/// <summary>The popups that greet a new day.</summary>
internal static class MorningOffers
{
    private const int GiftDay = 2;
    private const int AskToOpenEveryDay = 1;
    private const int AskToOpenOnGiftDay = 2;

    private static PopupManager Popups => QuestionYesNoManager.Instance;

    public static void Queue(int day)
    {
        int askToOpen = ABTestConfigure.CFOpenStoreWhenNextDay;
        // With setting 1 the question comes on each day and with 2 only on day 2, so setting 2
        // asks nothing on day 3; other values never ask.
        if (askToOpen == AskToOpenEveryDay || (askToOpen == AskToOpenOnGiftDay && day == GiftDay))
        {
            Popups.ShowPopup(PopupType.OpenStoreQuestion, onYesCallback: () => StoreStatus.Instance.Toggle("popup"));
        }

        if (day == GiftDay)
        {
            QueueGifts();
        }
        else if (day > GiftDay)
        {
            Popups.GetPopup<QuestionCashier>()?.CustomShow(isHire: true);
            Popups.ShowPopup(PopupType.CashierQuestion, onYesCallback: HireCashierForAdvert);
        }
    }

    private static void QueueGifts()
    {
        Popups.ShowPopup(PopupType.CashierFreeConfirm, () => EmployeeManager.Instance.OnHireCashierAds());

        int bonus = ABTestConfigure.CFBonusMoneyWhenCompletedTutorial;
        // The bonus is read once, so the amount handed to the popup equals the amount paid.
        Popups.GetPopup<ConfirmBonusTopUser>()?.CustomShow(bonus);
        Popups.ShowPopup(
            PopupType.BonusTopUserConfirm,
            () => MoneyManager.Instance.MoneyTransition(bonus, MoneyManager.TransitionType.NONE, "DAY_CYCLE"));
    }

    private static void HireCashierForAdvert() => GameAdverts.ShowRewarded("hire_cashier_watch_ads", () =>
    {
        EmployeeManager.Instance.OnHireCashierAds();
        FIRhelper.logEvent("hire_cashier_by_next_day");
    });
}
