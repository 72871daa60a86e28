namespace Korvane.Store;

// Taking cash, and approving the change for it.
public sealed partial class Checkout
{
    public const float ChangeInFirstLesson = 1;

    private const string DrawerOpen = "Open";
    private const string CashMethod = "money";
    private const string RatedKey = "is_show_rate";
    private const int SaleThatAsksForRating = 2;
    private const float ChanceOfRoundChange = 0.5f;
    private const float FallbackChange = 10;
    private const float ChangeLessonDelay = 0.65f;

    private static readonly float[] cashValues = [1, 5, 10, 15, 20, 25, 50];

    public required CheckoutDrawer m_CheckoutDrawer;
    public required Animator m_CashRegisterAnimator;
    public required CashRegisterScreen m_RegisterScreen;

    /// <summary>How many more cash payments at this lane are sure to need a round sum in change.</summary>
    public int SoLanTraTienChan = 5;

    public float ReceivedPayment { get; private set; }

    public float CorrectChange { get; private set; }

    public float CollectedChange { get; private set; }

    public bool CollectingChange { get; private set; }

    /// <summary>A payment that leaves a round sum in change.</summary>
    public float FindValidReceivedValue(float price)
    {
        var change = Rng.Pick(cashValues);
        var addsExactly = MathF.Abs((price + change - price) % change) < 8 * float.Epsilon;
        var amount = price + (!Hud.IsFirstOpenGiveTheChange ? ChangeInFirstLesson : addsExactly ? change : FallbackChange);
        Log.Info($"***Payment: ${amount}");
        return amount;
    }

    public void TookCustomersCash(float payment)
    {
        var leavesRoundChange = Rng.Value <= ChanceOfRoundChange || SoLanTraTienChan > 0;
        SoLanTraTienChan = Math.Max(0, SoLanTraTienChan - 1);

        // The customer adds up differently from the till, and can come out a cent or two short.
        var offered = leavesRoundChange ? FindValidReceivedValue(TotalPrice) : payment;
        ReceivedPayment = MathF.Max(TotalPrice, offered.RoundToCents());
        CorrectChange = (ReceivedPayment - TotalPrice).RoundToCents();
        ShowFigures(m_RegisterScreen);

        GetFirstCustomerCheckout()?.HandMoney(false);
        m_CashRegisterAnimator.SetBool(DrawerOpen, true);
        SFXManager.Instance.PlayMoneyPaperSFX();
        SFXManager.Instance.PlayCashRegister(true);
        CollectingChange = true;
        Player?.TakingPaymentHint(false);
        Player?.ChangeHints(true);
        ChangeState(State.PAYMENT_CASH);
        Guidance.Finish(OnboardingManager.TakePayment);
        OpenPaymentPanel();
        if (!Hud.IsFirstOpenGiveTheChange)
        {
            PointLessonHand(GiveTheChange.MoreChangeHand);
            CallAfter(ChangeLessonDelay, Hud.ShowAnimTutPaybyCash);
        }
    }

    public void ResetCashRegister()
    {
        CollectedChange = 0;
        CorrectChange = 0;
        ReceivedPayment = 0;
        TotalPrice = 0;
        ShowFigures(m_RegisterScreen);
        m_ChangeManager.ResetChange();
        m_PosTerminal.RefreshTerminal();
    }

    /// <summary>Approves the change. Too much is accepted, and is the store's loss.</summary>
    public bool TryFinishingCashPayment()
    {
        if (!IsCustomerCheckingOut || CurrentState != State.PAYMENT_CASH || ReceivedPayment <= 0)
        {
            return Fail(CashMethod);
        }

        if (!IsChangeEnough)
        {
            WarningSystem.Instance.RaiseInteractionWarning(InteractionWarningType.INSUFFICIENT_CHANGE);
            return Fail(CashMethod);
        }

        CompleteCashSale();
        return true;
    }

    private void CompleteCashSale()
    {
        AwardPoints();
        BankAndMoveOn(ReceivedPayment - CollectedChange);
        SFXManager.Instance.PlayCashRegister(false);
        Guidance.Finish(OnboardingManager.ApproveCheckout);
        AcknowledgePlayersSale();
        RecordPlayersSale(CashMethod);
        AskForRatingIfDue();
        OfferInterstitial("checkout_complete", "checkout_complete");
        if (!Hud.IsFirstOpenGiveTheChange)
        {
            PointLessonHand(GiveTheChange.NoHand);
            Hud.IsFirstOpenGiveTheChange = true;
        }
    }

    private static void AskForRatingIfDue()
    {
        if (SaveManager.Instance.Progression.CompletedCheckoutCount == SaleThatAsksForRating && Preferences.GetInt(RatedKey) == 0)
        {
            QuestionYesNoManager.Instance.ShowPopup(PopupType.ShowRateQuestion, onYesCallback: () =>
            {
                GameHelper.Instance.rate();
                Preferences.SetInt(RatedKey, 1);
            });
        }
    }
}
