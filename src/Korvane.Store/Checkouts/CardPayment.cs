namespace Korvane.Store;

/// <summary>A lane's payments by card: the card laid on the terminal, and the total that the player types for it.</summary>
internal sealed class CardPayment(Checkout lane)
{
    private const string CardMethod = "card";

    private static IngameScreen Hud => IngameScreen.Instance;

    public void TookCustomersCard()
    {
        if (lane.GetFirstCustomerCheckout()?.HandCard(false) is not { } card)
        {
            return;
        }

        lane.Player?.TakingPaymentHint(false);
        lane.m_PosTerminal.PlaceCreditCard(card);
        Hud.PosTerminal.PlaceCreditCard(card);
        lane.ChangeState(Checkout.State.PAYMENT_CREDIT_CARD);
        lane.Player?.PosTerminalHint(true);
        Guidance.Finish(OnboardingManager.TakeCreditCard);
        lane.OpenPaymentPanel();
    }

    public bool TryFinishing(float posTotal, SaleEnding ending)
    {
        if (!lane.IsCustomerCheckingOut || !lane.AwaitsCardTotal)
        {
            return SaleEnding.Fail(CardMethod);
        }

        if (posTotal != lane.TotalPrice)
        {
            WarningSystem.Instance.RaiseInteractionWarning(InteractionWarningType.INCORRECT_PAYMENT_AMOUNT_ON_POS_TERMINAL);
            return SaleEnding.Fail(CardMethod);
        }

        lane.PosInteraction = false;
        ending.BankAndMoveOn(lane.TotalPrice);
        ending.AcknowledgePlayersSale();
        ending.AwardPoints();
        FinishCardLessons();
        ending.RecordPlayersSale(CardMethod);
        ending.OfferInterstitial("close_checkout", "close_set_price");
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
