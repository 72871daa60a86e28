namespace Korvane.Store;

// Opening, closing, carrying and boxing the counter.
public sealed partial class Checkout : IInteractable
{
    public InteractactableType Type => InteractactableType.CHECKOUT;

    public bool ContinousInteraction => true;

    public InteractionType InteractionType => InteractionType.ALL;

    public string InstantInteractionHint => HintTexts.Interact;

    public string HoldingInteractionHint => HintTexts.CarryHold;

    public string SecondInteractionHint => IsOpen ? "Close Checkout" : "Open Checkout";

    public bool HoldingInteract()
    {
        CheckoutInteraction.Instance.PlacingMode = true;
        StartPlacingMode();
        return true;
    }

    /// <summary>Opens or closes the lane.</summary>
    public bool CustomInteract()
    {
        IsOpen = !IsOpen;
        if (IsOpen)
        {
            ChangeState(State.IDLE);
            ResumeService();
        }
        else
        {
            SuspendService(State.CLOSED);
        }

        return false;
    }

    public void StartPlacingMode()
    {
        FurniturePlacer.Instance.StartPlacingMode(m_PlacingMode);
        Cashier?.Owner.SetActive(false);
        SuspendService(State.PLACING);
    }

    public void PlaceCheckout()
    {
        Data.Transform = Pose;
        ChangeState(StateBeforeMoving);
        if (Cashier is not null)
        {
            m_AutomatedCheckout.UpdateCashiersPosition();
            Cashier.Owner.SetActive(true);
        }

        ResumeService();
        SaveManager.Instance.SaveProgression();
    }

    public void BoxUp()
    {
        DismissCashier();
        StateBeforeMoving = State.IDLE;
        ChangeState(State.IDLE);
        ClearCheckout();
    }

    /// <summary>Shrinks the counter away; the manager forgets it at once.</summary>
    public void Despawn()
    {
        FurniturePlacer.Instance.ShrinkIntoPool(Owner);
        CheckoutManager.Instance.RemoveCheckout(this);
        m_CheckoutData = null;
    }

    private void SuspendService(State state)
    {
        StateBeforeMoving = CurrentState;
        ChangeState(state);
        ClearCheckout();
        CheckoutInteraction.Instance.RaiseCheckoutClosed(this);

        // The queue that kept the day going may just have been sent away, with no last sale to say so.
        if (DayCycleManager.Instance.IsPastClosingTime && DayCycleManager.Instance.CanShowNextDay())
        {
            AllowFinishingTheDay();
        }
    }

    private void ResumeService()
    {
        if (Cashier is null)
        {
            RequestCashier();
        }
        else if (CurrentState != State.CLOSED)
        {
            StateBeforeMoving = State.CASHIER;
            ChangeState(State.CASHIER);
        }

        if (CurrentState != State.CLOSED)
        {
            UpdateQueue();
            AskForCustomer();
        }
    }
}
