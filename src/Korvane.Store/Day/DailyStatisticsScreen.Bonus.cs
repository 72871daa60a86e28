/*
 * Offers a bonus for watching an advert: OfferBonus sets the sum when the report is shown,
 * WatchAdsGiveBonus starts the advert, and PayBonus is its callback. isFree stays set until the
 * next day starts, so one day pays one bonus.
 */
namespace Korvane.Store;

public sealed partial class DailyStatisticsScreen
{
    private const string BonusPlacement = "watch_ads_bonus_next_day";
    private const float BonusShareOfIncome = 0.3f;
    private const float BonusWithoutIncome = 20;

    public required UiButton bonusByWatchAdsBtn;
    public required UiText bonusWatchAdsText;
    public required UiText bonusText;

    private float bonusValue;

    /// <summary>The bonus was taken at this day's end, which also spares the player the next interstitial.</summary>
    private bool isFree;

    private bool CanTakeBonus => CanEndDay && !isFree;

    public void WatchAdsGiveBonus()
    {
        if (CanTakeBonus)
        {
            GameAdverts.ShowRewarded(BonusPlacement, PayBonus);
        }
    }

    private void OfferBonus()
    {
        bonusByWatchAdsBtn.Owner.SetActive(CanTakeBonus);
        // Finishing the day refreshes the report, and a bonus already paid must keep its sum and
        // text.
        if (!isFree)
        {
            // An income of 250 offers 75; a day without income offers 20.
            bonusValue =
                (Today.CheckoutIncome > 0 ? Today.CheckoutIncome * BonusShareOfIncome : BonusWithoutIncome).RoundToCents();
            bonusWatchAdsText.Text = $"+${bonusValue}";
            bonusText.Text = "";
        }
    }

    private void PayBonus()
    {
        // The day may have moved on while the advert ran, so the condition is checked again.
        if (!CanTakeBonus)
        {
            return;
        }

        isFree = true;
        MoneyManager.Instance.MoneyTransition(bonusValue, MoneyManager.TransitionType.BONUS, "DAILY_SCREEN");
        ShowMoney(bonusText, bonusValue);
        ShowMoney(m_BalanceText, MoneyManager.Instance.Money);
        bonusByWatchAdsBtn.Owner.SetActive(false);
        APIHub.Instance.InsTotalGiftShow(BonusPlacement);
    }
}
