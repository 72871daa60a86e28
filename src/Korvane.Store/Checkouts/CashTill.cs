/*
 * Turns a customer's cash into a sum received and the change due, tracks what the player counts
 * out, and settles the sale. TookCustomersCash fixes the figures and opens the cash panel,
 * AddOrRemoveChange and ResetChange then alter the collected sum, and TryFinishing checks it and
 * banks the difference. The total price, the tray and the screens belong to the lane, and the till
 * reads or updates them through it. Reset wipes the figures but leaves CollectingChange alone,
 * which the lane's ClearSale turns off beforehand.
 */
namespace Korvane.Store;

/// <summary>
/// A lane's cash payments: the sum handed over, the change it calls for, the change counted out so far, and the figures on
/// the register's screens.
/// </summary>
internal sealed class CashTill(Checkout lane)
{
    public const string CashMethod = "money";

    private const float ChanceOfRoundChange = 0.5f;
    private const float FallbackChange = 10;
    private const float ChangeLessonDelay = 0.65f;

    private static readonly float[] cashValues = [1, 5, 10, 15, 20, 25, 50];

    public float ReceivedPayment { get; private set; }

    public float CorrectChange { get; private set; }

    public float CollectedChange { get; private set; }

    public bool CollectingChange { get; set; }

    private static IngameScreen Hud => IngameScreen.Instance;

    /// <summary>
    /// Also true when no change is due, since 0 &gt;= 0, so an exact payment can be approved with
    /// nothing counted out.
    /// </summary>
    private bool IsChangeEnough => CollectedChange >= CorrectChange;

    /// <summary>A payment that leaves a round sum in change.</summary>
    public static float FindValidReceivedValue(float price)
    {
        var change = Rng.Pick(cashValues);
        // Adding the price and taking it off again must give back the change with practically no
        // float error, as 8 * float.Epsilon is barely above zero. If 5 comes back a hair too high
        // or too low, the remainder is tiny or almost 5, and the fallback of 10 is used instead.
        var addsExactly = MathF.Abs((price + change - price) % change) < 8 * float.Epsilon;
        // The flag turns true once a first cash sale is approved; until then the change is 1,
        // whatever was drawn.
        var amount = price + (!Hud.IsFirstOpenGiveTheChange ? Checkout.ChangeInFirstLesson : addsExactly ? change : FallbackChange);
        Log.Info($"***Payment: ${amount}");
        return amount;
    }

    public void TookCustomersCash(float payment)
    {
        // The counter is read before it drops, so a lane that starts at 5 gets five certain round
        // sums, and about half of the later ones are round.
        var leavesRoundChange = Rng.Value <= ChanceOfRoundChange || lane.SoLanTraTienChan > 0;
        lane.SoLanTraTienChan = Math.Max(0, lane.SoLanTraTienChan - 1);

        // The customer adds up differently from the till, and can come out a cent or two short.
        var offered = leavesRoundChange ? FindValidReceivedValue(lane.TotalPrice) : payment;
        // The total is the floor: with 12.30 due and 12.29 offered, 12.30 counts as received and
        // the change is 0, never negative.
        ReceivedPayment = MathF.Max(lane.TotalPrice, offered.RoundToCents());
        CorrectChange = (ReceivedPayment - lane.TotalPrice).RoundToCents();
        ShowFigures(lane.m_RegisterScreen);

        lane.GetFirstCustomerCheckout()?.HandMoney(false);
        lane.m_CashRegisterAnimator.SetBool(Checkout.DrawerOpen, true);
        SFXManager.Instance.PlayMoneyPaperSFX();
        SFXManager.Instance.PlayCashRegister(true);
        // Must be set before OpenPaymentPanel, which chooses the cash panel by this flag.
        CollectingChange = true;
        lane.Player?.TakingPaymentHint(false);
        lane.Player?.ChangeHints(true);
        lane.ChangeState(Checkout.State.PAYMENT_CASH);
        Guidance.Finish(OnboardingManager.TakePayment);
        lane.OpenPaymentPanel();
        if (!Hud.IsFirstOpenGiveTheChange)
        {
            PointLessonHand(GiveTheChange.MoreChangeHand);
            lane.CallAfter(ChangeLessonDelay, Hud.ShowAnimTutPaybyCash);
        }
    }

    public void Reset()
    {
        CollectedChange = 0;
        CorrectChange = 0;
        ReceivedPayment = 0;
        // Cleared before ShowFigures, so that the register's total drops to 0 with the rest.
        lane.TotalPrice = 0;
        ShowFigures(lane.m_RegisterScreen);
        lane.m_ChangeManager.ResetChange();
        lane.m_PosTerminal.RefreshTerminal();
    }

    /// <summary>Approves the change. Too much is accepted, and is the store's loss.</summary>
    public bool TryFinishing(SaleEnding ending)
    {
        if (!lane.IsCustomerCheckingOut || lane.CurrentState != Checkout.State.PAYMENT_CASH || ReceivedPayment <= 0)
        {
            return SaleEnding.Fail(CashMethod);
        }

        // A refusal here leaves the till's figures untouched, so the player can add what is
        // lacking and approve again.
        if (!IsChangeEnough)
        {
            WarningSystem.Instance.RaiseInteractionWarning(InteractionWarningType.INSUFFICIENT_CHANGE);
            return SaleEnding.Fail(CashMethod);
        }

        ending.AwardPoints();
        // With 12.30 due, 22.30 received and 11 handed back, 11.30 is banked and the store loses
        // 1.
        ending.BankAndMoveOn(ReceivedPayment - CollectedChange);
        SFXManager.Instance.PlayCashRegister(false);
        Guidance.Finish(OnboardingManager.ApproveCheckout);
        ending.AcknowledgePlayersSale();
        ending.RecordPlayersSale(CashMethod);
        SaleEnding.AskForRatingIfDue();
        ending.OfferInterstitial("checkout_complete", "checkout_complete");
        if (!Hud.IsFirstOpenGiveTheChange)
        {
            // The hand has to go before the flag is set, because PointLessonHand does nothing once
            // the flag is true.
            PointLessonHand(GiveTheChange.NoHand);
            Hud.IsFirstOpenGiveTheChange = true;
        }

        return true;
    }

    public void AddOrRemoveChange(MoneyPack money, bool add)
    {
        if (!CollectingChange)
        {
            return;
        }

        // Only adding is checked against the store's money; taking change back can't raise the
        // sum.
        if (add && !CanAffordChange(CollectedChange + money.Value))
        {
            FlashNoMoneyIndicator();
        }
        else if (lane.m_ChangeManager.AddOrRemoveMoney(money, add))
        {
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
        lane.m_ChangeManager.ResetChange();
    }

    public void ShowFigures(CashRegisterScreen screen)
    {
        screen.TotalText = lane.TotalPrice;
        screen.ReceivedText = ReceivedPayment;
        screen.CorrectChangeText = CorrectChange;
        screen.ChangeText = CollectedChange;
        screen.ChangeTextColor = IsChangeEnough ? lane.m_CorrectChangeColor : lane.m_WrongChangeColor;
    }

    private static void PointLessonHand(int hand)
    {
        if (!Hud.IsFirstOpenGiveTheChange)
        {
            Hud.GiveTheChange?.ActiveHandTut(hand);
        }
    }

    /// <summary>
    /// Change up to the sum received comes out of the customer's own cash, and only the excess
    /// needs the store's money: with 20 received, 25 in change needs 5.
    /// </summary>
    private bool CanAffordChange(float change) =>
        change <= ReceivedPayment || MoneyManager.Instance.HasMoney(change - ReceivedPayment);

    private void FlashNoMoneyIndicator()
    {
        var indicator = lane.m_NoEnoughMoneyIndicator;
        // An indicator already showing is left to its running timer, so repeated refusals neither
        // stack timers nor prolong it.
        if (!indicator.IsActiveSelf)
        {
            indicator.SetActive(true);
            lane.CallAfter(lane.m_NoEnoughMoneyIndicatorLifetime, () => indicator.SetActive(false));
        }
    }

    private void SetCollectedChange(float amount)
    {
        // Rounding after each step stops float drift from upsetting the comparison with
        // CorrectChange: 0.1f added ten times gives slightly more than 1.
        CollectedChange = MathF.Max(0, amount).RoundToCents();
        ShowFigures(lane.m_RegisterScreen);
        ShowFigures(Hud.CashRegisterScreen);
    }
}
