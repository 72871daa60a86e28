namespace Korvane.Store;

// Payment by card.
public sealed partial class Checkout
{
    private const string CardMethod = "card";

    public required PosTerminal m_PosTerminal;

    /// <summary>Whether the player is bent over the lane's own terminal.</summary>
    public bool PosInteraction
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                m_PosTerminal.EnablePosInteraction = value;
            }
        }
    }

    /// <summary>
    /// A lane that was carried in mid-sale gets its state back but not its card, so the state alone won't tell.
    /// </summary>
    public bool AwaitsCardTotal => CurrentState == State.PAYMENT_CREDIT_CARD && m_PosTerminal.HasCard;

    public void TookCustomersCard()
    {
        if (GetFirstCustomerCheckout()?.HandCard(false) is not { } card)
        {
            return;
        }

        Player?.TakingPaymentHint(false);
        m_PosTerminal.PlaceCreditCard(card);
        Hud.PosTerminal.PlaceCreditCard(card);
        ChangeState(State.PAYMENT_CREDIT_CARD);
        Player?.PosTerminalHint(true);
        Guidance.Finish(OnboardingManager.TakeCreditCard);
        OpenPaymentPanel();
    }

    public bool TryFinishingCardPayment(float posTotal)
    {
        if (!IsCustomerCheckingOut || !AwaitsCardTotal)
        {
            return Fail(CardMethod);
        }

        if (posTotal != TotalPrice)
        {
            WarningSystem.Instance.RaiseInteractionWarning(InteractionWarningType.INCORRECT_PAYMENT_AMOUNT_ON_POS_TERMINAL);
            return Fail(CardMethod);
        }

        PosInteraction = false;
        BankAndMoveOn(TotalPrice);
        AcknowledgePlayersSale();
        AwardPoints();
        FinishCardLessons();
        RecordPlayersSale(CardMethod);
        OfferInterstitial("close_checkout", "close_set_price");
        return true;
    }

    /// <summary>A one-digit total or a quick hand gets ahead of the lessons, and no other card may ever come.</summary>
    private static void FinishCardLessons()
    {
        if (Guidance.Step < OnboardingManager.InteractWithCardReader)
        {
            return;
        }

        for (var step = Guidance.Step; step <= OnboardingManager.ApproveCardReader; step++)
        {
            Guidance.Advance();
        }
    }
}
