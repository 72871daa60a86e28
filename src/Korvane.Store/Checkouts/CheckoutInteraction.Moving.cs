/*
 * Covers the time from picking a counter up to letting go of it. Setting PlacingMode decides
 * whether the lane may be boxed, swaps the hints and tells the hub. A use in the PLACING state
 * then leads to PutDown, while the close key or the end of the day leads to BoxUpCarriedLane. Both
 * clear PlacingMode before they end the interaction.
 */
namespace Korvane.Store;

// Carrying a counter, putting it down and boxing it up.
public sealed partial class CheckoutInteraction
{
    private const float RestaffingDelay = 0.1f;

    private bool mayBoxUp;

    /// <summary>Raised after a counter was packed into a box.</summary>
    public event Action<Checkout>? onCheckoutBoxed;

    /// <summary>Whether a counter is being carried.</summary>
    public bool PlacingMode
    {
        get;
        set
        {
            // Setting the same value again does nothing, so the hub hears of each change once.
            if (field != value)
            {
                field = value;
                // Decided once, at pick-up. With one lane the count test fails and boxing is off;
                // with two it depends on whose lane is aimed at. Putting down sets it to false,
                // which also silences OnClose.
                mayBoxUp = value && CheckoutManager.Instance.GetCountCheckout > 1 && !IsAimingAtAdvertisedCashiersLane();
                MovingHints(value);
                Hub.RaiseStartedMovingFurniture(value);
            }
        }
    }

    public void OnRotate(bool clockvise)
    {
        if (m_State == Checkout.State.PLACING)
        {
            FurniturePlacer.Instance.Rotate(clockvise);
        }
    }

    /// <summary>The key can do no more than the button: the store keeps its last lane, and the advertised cashier's.</summary>
    public void OnClose()
    {
        if (mayBoxUp)
        {
            BoxUpCarriedLane();
        }
    }

    private static bool IsAimingAtAdvertisedCashiersLane() =>
        Hub.CurrentInteractable is Checkout aimed
        && (aimed.CashierID == EmployeeManager.AdvertisedCashierID
            || (aimed.CurrentState == Checkout.State.CASHIER
                && CheckoutManager.Instance.GetCheckoutAvailableCashier()?.CashierID == EmployeeManager.AdvertisedCashierID));

    private void PutDown(Checkout lane)
    {
        // When the placer refuses the spot nothing has changed yet, so the player simply goes on
        // carrying.
        if (!FurniturePlacer.Instance.PlaceFurniture())
        {
            return;
        }

        PlacingMode = false;
        lane.InInteraction = false;
        Hub.InteractionEnd(this);
        lane.PlaceCheckout();
        // Read after PlaceCheckout, so that the key handlers start from the state of the standing
        // lane.
        m_State = lane.CurrentState;
        SFXManager.Instance.PlayDroppingBoxSFX();
    }

    private void BoxUpCarriedLane()
    {
        // The end of the day calls this whatever the player is doing, so anything but a carried
        // lane is passed over.
        if (m_Checkout is not { CurrentState: Checkout.State.PLACING } lane)
        {
            return;
        }

        lane.IsOpen = true;
        PlacingMode = false;
        FurniturePlacer.Instance.BoxUp();
        lane.BoxUp();
        lane.Despawn();
        Hub.InteractionEnd(this);
        // The mode lets go of the lane before it turns to the box; the local variable still serves
        // the event and the delayed request for a cashier.
        m_Checkout = null;
        Hub.InteractWith(FurnitureBox.Pack(lane.ID, lane.Transform.Position));
        onCheckoutBoxed?.Invoke(lane);
        CallAfter(RestaffingDelay, lane.RequestCashier);
    }
}
