namespace Korvane.Store;

// What a lane does for its cashier.
public sealed partial class Checkout
{
    /// <summary>Enabled only while a cashier is attached.</summary>
    public required AutomatedCheckout m_AutomatedCheckout;

    /// <summary>True from the moment that a cashier sets off for this lane.</summary>
    public bool HasCashier { get; private set; }

    public int CashierID => m_AutomatedCheckout.CurrentCashierID;

    public Transform CashierPoint => m_AutomatedCheckout.m_CashierPos;

    private Cashier? Cashier => m_AutomatedCheckout.Cashier;

    /// <summary>Reserves the lane for a cashier who is on the way.</summary>
    public void OnUse() => HasCashier = true;

    /// <summary>Has the next hired cashier who is without a lane put on the first lane that is without one.</summary>
    public void RequestCashier() => CheckoutManager.Instance.AddOrMoveCashier(null);

    public void AddCashier(Cashier cashier)
    {
        if (CurrentState != State.CLOSED)
        {
            ChangeState(State.CASHIER);
        }

        HasCashier = true;
        m_AutomatedCheckout.Enabled = true;
        m_AutomatedCheckout.Setup(cashier);
        RefreshCurrentCheckout();
    }

    public void RemoveCashier()
    {
        if (HasCashier)
        {
            m_AutomatedCheckout.RemoveCashier();
            HasCashier = false;
            m_AutomatedCheckout.Enabled = false;
            RefreshCurrentCheckout();
        }
    }

    /// <summary>Cash and card alike go straight back to the pool: a cashier gives no change and types nothing.</summary>
    public void CashierTookPayment(bool paymentViaCreditCard) => GetFirstCustomerCheckout()?.WithdrawPayment();

    public void CashierCompletedCheckout()
    {
        BankAndMoveOn(TotalPrice);
        AwardPoints();
        CountSale();
        SaveManager.Instance.SaveProgression();
    }

    /// <summary>
    /// Starts the sale over for whoever works the lane now. A customer who is still walking up starts it itself.
    /// </summary>
    private void RefreshCurrentCheckout()
    {
        if (GetFirstCustomerCheckout() is { InCheckout: true } head)
        {
            head.WithdrawPayment();
            ClearSale();
            StartCheckout(new ItemQuantity(head.ShoppingCart));
        }
    }

    private void DismissCashier()
    {
        if (CashierID == EmployeeManager.AdvertisedCashierID)
        {
            Cashier?.GoToBasePosition(isNow: true);
        }
        else if (Cashier is not null)
        {
            EmployeeManager.Instance.DespawnCashier(CashierID);
        }

        // This also lifts the reservation of one who is still on the way.
        RemoveCashier();
    }
}
