/*
 * Handles the counter as furniture: opening and closing it, carrying it, and boxing it up.
 * Carrying suspends service in the PLACING state, and PlaceCheckout brings back StateBeforeMoving
 * and resumes service. Boxing clears the sale and the queue, so nothing is left to resume.
 */
namespace Korvane.Store;

// Opening, closing, carrying and boxing the counter.
public sealed partial class Checkout : IInteractable
{
    public InteractactableType Type => InteractactableType.CHECKOUT;

    public bool ContinousInteraction => true;

    public InteractionType InteractionType => InteractionType.ALL;

    public string InstantInteractionHint => HintTexts.Interact;

    public string HoldingInteractionHint => HintTexts.CarryHold;

    /// <summary>
    /// Names what the press will do, hence the opposite of the present state.
    /// </summary>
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
        // Writes to the lane's saved record through Data, so the choice is stored with it.
        IsOpen = !IsOpen;
        if (IsOpen)
        {
            ChangeState(State.IDLE);
            Service.Resume();
        }
        else
        {
            Service.Suspend(State.CLOSED);
        }

        return false;
    }

    public void StartPlacingMode()
    {
        FurniturePlacer.Instance.StartPlacingMode(m_PlacingMode);
        Cashier?.Owner.SetActive(false);
        Service.Suspend(State.PLACING);
    }

    public void PlaceCheckout()
    {
        Data.Transform = Pose;
        // A sale that began while the counter was carried set StateBeforeMoving to SCANNING, so
        // the lane goes straight to scanning here.
        ChangeState(StateBeforeMoving);
        if (Cashier is not null)
        {
            // The cashier was hidden for the move and is repositioned before being shown.
            m_AutomatedCheckout.UpdateCashiersPosition();
            Cashier.Owner.SetActive(true);
        }

        Service.Resume();
        SaveManager.Instance.SaveProgression();
    }

    public void BoxUp()
    {
        Service.DismissCashier();
        // Overwrites the remembered state, so that a later PlaceCheckout doesn't return to a sale
        // that was cleared.
        StateBeforeMoving = State.IDLE;
        ChangeState(State.IDLE);
        ClearCheckout();
    }

    /// <summary>Shrinks the counter away; the manager forgets it at once.</summary>
    public void Despawn()
    {
        FurniturePlacer.Instance.ShrinkIntoPool(Owner);
        CheckoutManager.Instance.RemoveCheckout(this);
        // The next read of Data builds a fresh record from the current pose and m_ID.
        m_CheckoutData = null;
    }
}
