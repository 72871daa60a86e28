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

    internal Cashier? Cashier => m_AutomatedCheckout.Cashier;

    private LaneService Service => field ??= new(this);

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
        Service.RefreshCurrentCheckout();
    }

    public void RemoveCashier()
    {
        if (HasCashier)
        {
            m_AutomatedCheckout.RemoveCashier();
            HasCashier = false;
            m_AutomatedCheckout.Enabled = false;
            Service.RefreshCurrentCheckout();
        }
    }

    /// <summary>Cash and card alike go straight back to the pool: a cashier gives no change and types nothing.</summary>
    public void CashierTookPayment(bool paymentViaCreditCard) => GetFirstCustomerCheckout()?.WithdrawPayment();

    public void CashierCompletedCheckout()
    {
        Ending.BankAndMoveOn(TotalPrice);
        Ending.AwardPoints();
        SaleEnding.CountSale();
        SaveManager.Instance.SaveProgression();
    }
}
