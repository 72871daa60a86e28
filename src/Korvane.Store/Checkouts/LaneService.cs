namespace Korvane.Store;

/// <summary>
/// Stops and restarts a lane's service around a closing, a move or a change of who works it, so that the queue, the sale in
/// progress and the cashier end up where they belong.
/// </summary>
internal sealed class LaneService(Checkout lane)
{
    public void Suspend(Checkout.State state)
    {
        lane.StateBeforeMoving = lane.CurrentState;
        lane.ChangeState(state);
        lane.ClearCheckout();
        CheckoutInteraction.Instance.RaiseCheckoutClosed(lane);

        // The queue that kept the day going may just have been sent away, with no last sale to say so.
        if (DayCycleManager.Instance.IsPastClosingTime && DayCycleManager.Instance.CanShowNextDay())
        {
            Checkout.AllowFinishingTheDay();
        }
    }

    public void Resume()
    {
        if (lane.Cashier is null)
        {
            lane.RequestCashier();
        }
        else if (lane.CurrentState != Checkout.State.CLOSED)
        {
            lane.StateBeforeMoving = Checkout.State.CASHIER;
            lane.ChangeState(Checkout.State.CASHIER);
        }

        if (lane.CurrentState != Checkout.State.CLOSED)
        {
            lane.UpdateQueue();
            lane.AskForCustomer();
        }
    }

    /// <summary>
    /// Starts the sale over for whoever works the lane now. A customer who is still walking up starts it itself.
    /// </summary>
    public void RefreshCurrentCheckout()
    {
        if (lane.GetFirstCustomerCheckout() is { InCheckout: true } head)
        {
            head.WithdrawPayment();
            lane.ClearSale();
            lane.StartCheckout(new ItemQuantity(head.ShoppingCart));
        }
    }

    public void DismissCashier()
    {
        if (lane.CashierID == EmployeeManager.AdvertisedCashierID)
        {
            lane.Cashier?.GoToBasePosition(isNow: true);
        }
        else if (lane.Cashier is not null)
        {
            EmployeeManager.Instance.DespawnCashier(lane.CashierID);
        }

        // This also lifts the reservation of one who is still on the way.
        lane.RemoveCashier();
    }
}
