/*
 * Counts change for the lane as the player adds or removes money. AddOrRemoveChange checks that
 * the sum is affordable, lets the change manager accept or refuse the money, and passes the new
 * sum to SetCollectedChange, which refreshes the register and the HUD together. ResetChange starts
 * the count again without touching the payment received.
 */
namespace Korvane.Store;

// Counting out change.
public sealed partial class Checkout
{
    public required CheckoutChangeManager m_ChangeManager;
    public required Color m_CorrectChangeColor;
    public required Color m_WrongChangeColor;
    public required SceneObject m_NoEnoughMoneyIndicator;
    public required float m_NoEnoughMoneyIndicatorLifetime;

    private bool IsChangeEnough => CollectedChange >= CorrectChange;

    public void AddOrRemoveChange(MoneyPack money, bool add)
    {
        if (!CollectingChange)
        {
            return;
        }

        // With 20 received and 15 counted out, adding 10 makes 25, so the store must have 5 of its
        // own.
        if (add && !CanAffordChange(CollectedChange + money.Value))
        {
            FlashNoMoneyIndicator();
        }
        else if (m_ChangeManager.AddOrRemoveMoney(money, add))
        {
            // Reached only if the change manager took the money, which keeps the figure in step
            // with the tray.
            SetCollectedChange(CollectedChange + (add ? money.Value : -money.Value));
            Guidance.Finish(OnboardingManager.CollectChange);
            if (CollectedChange > CorrectChange && !OnboardingManager.Instance.OverChange)
            {
                OnboardingManager.Instance.ShowOverChangeWarning();
            }
        }

        PointLessonHand(IsChangeEnough ? GiveTheChange.ConfirmHand : GiveTheChange.MoreChangeHand);
    }

    public void ResetChange()
    {
        SetCollectedChange(0);
        PointLessonHand(GiveTheChange.MoreChangeHand);
        m_ChangeManager.ResetChange();
    }

    private static void PointLessonHand(int hand)
    {
        if (!Hud.IsFirstOpenGiveTheChange)
        {
            Hud.GiveTheChange?.ActiveHandTut(hand);
        }
    }

    private bool CanAffordChange(float change) =>
        change <= ReceivedPayment || MoneyManager.Instance.HasMoney(change - ReceivedPayment);

    private void FlashNoMoneyIndicator()
    {
        // The check allows one hiding timer at a time.
        if (!m_NoEnoughMoneyIndicator.IsActiveSelf)
        {
            m_NoEnoughMoneyIndicator.SetActive(true);
            CallAfter(m_NoEnoughMoneyIndicatorLifetime, () => m_NoEnoughMoneyIndicator.SetActive(false));
        }
    }

    private void SetCollectedChange(float amount)
    {
        // Cents are restored after each sum, and a removal can't take it below 0.
        CollectedChange = MathF.Max(0, amount).RoundToCents();
        ShowFigures(m_RegisterScreen);
        ShowFigures(Hud.CashRegisterScreen);
    }

    private void ShowFigures(CashRegisterScreen screen)
    {
        screen.TotalText = TotalPrice;
        screen.ReceivedText = ReceivedPayment;
        screen.CorrectChangeText = CorrectChange;
        screen.ChangeText = CollectedChange;
        screen.ChangeTextColor = IsChangeEnough ? m_CorrectChangeColor : m_WrongChangeColor;
    }
}
