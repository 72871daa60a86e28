/*
 * Gives a profit bonus or a cashier in return for an advert, and shows how long the bonus still
 * runs. BonusProfit goes straight to the advert, while HireCashierWatchAds asks in a popup first.
 * OnUpdateTimeBonusProfit takes the seconds left, shows them, and brings the bonus button back at
 * the end.
 */
namespace Korvane.Store;

// The profit bonus and the free cashier, each for an advert.
public sealed partial class IngameScreen
{
    private const string BonusPlacement = "bonus_profit";
    private const string CashierPlacement = "hire_cashier_watch_ads";

    public required UiButton bonusProfitBtn;
    public required UiButton hireCashierBtn;
    public required SceneObject moneyBgTimer;
    public required UiText moneyTimerText;

    private TimerLabel BonusTimer => field ??= new TimerLabel(moneyTimerText, "(+20%) <color=green>{0}</color>");

    public static string FormatTime(float seconds) => TimerLabel.Format(seconds);

    public void BonusProfit() => GameAdverts.ShowRewarded(BonusPlacement, () =>
    {
        // The button goes only in the advert's callback, not on the click, and stays away until
        // the bonus time has run out.
        bonusProfitBtn.Owner.SetActive(false);
        MoneyManager.Instance.ActiveBonusProfit();
        APIHub.Instance.InsTotalGiftShow(BonusPlacement);
    });

    public void HireCashierWatchAds()
    {
        var popups = QuestionYesNoManager.Instance;
        // The popup is set up for hiring before it is shown; the advert starts only from its yes
        // callback.
        popups.GetPopup<QuestionCashier>()?.CustomShow(isHire: true);
        popups.ShowPopup(PopupType.CashierQuestion, onYesCallback: () => GameAdverts.ShowRewarded(CashierPlacement, HireCashier));
    }

    /// <summary>The offer never shows on the first day, nor while a customer pays.</summary>
    public void ActiveHireCashierAds(bool state) => hireCashierBtn.Owner.SetActive(
        state && !m_InPurchasing && OnboardingManager.Instance.Completed && DayCycleManager.Instance.CurrentDay > 1);

    private static void HireCashier()
    {
        EmployeeManager.Instance.OnHireCashierAds();
        PlayerInteraction.Instance.OnCancel();
        APIHub.Instance.InsTotalGiftShow(CashierPlacement);
        FIRhelper.logEvent("hire_cashier_by_button");
    }

    private void OnUpdateTimeBonusProfit(float secondsLeft)
    {
        moneyBgTimer.SetActive(secondsLeft > 0);
        if (secondsLeft > 0)
        {
            BonusTimer.Show(secondsLeft);
            return;
        }

        // Zero or less ends the bonus: the timer's background is already hidden, and the offer can
        // be taken again.
        BonusTimer.Clear();
        bonusProfitBtn.Owner.SetActive(true);
    }
}
