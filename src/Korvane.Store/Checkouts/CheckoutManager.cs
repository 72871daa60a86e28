namespace Korvane.Store;

/// <summary>Knows every lane, and shares customers and cashiers out among them.</summary>
public sealed partial class CheckoutManager : SceneSingleton<CheckoutManager>
{
    private readonly List<Customer> m_CustomersAwaiting = [];
    private readonly List<Checkout> m_Checkouts = [];

    /// <summary>Raised after every sale, by the player or a cashier.</summary>
    public event Action? onCheckoutCompleted;

    public IReadOnlyList<Checkout> Checkouts => m_Checkouts;

    /// <summary>Those who found every lane full, oldest first.</summary>
    public IReadOnlyList<Customer> CustomersAwaiting => m_CustomersAwaiting;

    public int GetCountCheckout => m_Checkouts.Count;

    /// <summary>Any of the lanes that have room for a customer.</summary>
    public Checkout? GetAvailableCheckout =>
        m_Checkouts.FindAll(lane => lane.TakesCustomers && !lane.Full) is { Count: > 0 } lanes ? Rng.Pick(lanes) : null;

    public bool HasCustomerOnCheckout() => m_Checkouts.Exists(lane => lane.IsCustomerCheckingOut);

    public bool HasAvailableCashierSlot(int totalCashierCount) => m_Checkouts.Count >= totalCashierCount;

    public Checkout? GetCheckoutAvailableCashier() => m_Checkouts.Find(lane => lane.CurrentState == Checkout.State.CASHIER);

    public Checkout? GetAvailableCheckoutForEmployee()
    {
        EnsureSetUp();
        return m_Checkouts.Find(NeedsStaff);
    }

    /// <summary>A lane that a cashier can walk to without pushing the player aside.</summary>
    public Checkout? GetAvailableCheckoutCanInteraction() => m_Checkouts.Find(lane => NeedsStaff(lane) && !lane.InInteraction);

    /// <summary>The lane that the player serves.</summary>
    public Checkout? GetInteractionCheckout() => m_Checkouts.Find(lane => NeedsStaff(lane) && lane.IsServedByPlayer);

    public void AddAwaitingCustomer(Customer customer)
    {
        if (!m_CustomersAwaiting.Contains(customer))
        {
            m_CustomersAwaiting.Add(customer);
        }
    }

    /// <summary>Takes up to that many off the waiting list; none at all when nobody waits.</summary>
    public List<Customer>? GetAwaitingCustomer(int amount)
    {
        if (m_CustomersAwaiting.Count == 0)
        {
            return null;
        }

        var called = m_CustomersAwaiting.Take(amount).ToList();
        m_CustomersAwaiting.RemoveRange(0, called.Count);
        return called;
    }

    public void RemoveCustomer(Customer customer)
    {
        m_Checkouts.ForEach(lane => lane.RemoveCustomerDeactive(customer));
        m_CustomersAwaiting.Remove(customer);
    }

    /// <summary>Staffs the first lane that needs it with the given cashier, or with the next hired one who has no lane.</summary>
    public void AddOrMoveCashier(Cashier? loadcashier)
    {
        if (GetAvailableCheckoutForEmployee() is { } lane)
        {
            AddCashier(lane, loadcashier ?? EmployeeManager.Instance.GetAvailableCashier());
        }
        else if (loadcashier is not null)
        {
            Pool.Despawn(loadcashier);
        }
    }

    public void AddCashier(Checkout targetCheckout, Cashier? loadCashier)
    {
        EnsureSetUp();
        if (loadCashier is not null)
        {
            targetCheckout.AddCashier(loadCashier);
        }
    }

    public void MoveCashier(Cashier cashier) => RemoveCashier(cashier);

    public void RemoveCashier(Cashier cashier) => m_Checkouts.Find(lane => lane.CashierID == cashier.CashierID)?.RemoveCashier();

    internal void RaiseCheckoutCompleted() => onCheckoutCompleted?.Invoke();

    protected override void WhenStarted()
    {
        EnsureSetUp();
        DayCycleManager.Instance.OnStartedNewDay += m_CustomersAwaiting.Clear;
    }

    private static bool NeedsStaff(Checkout lane) => !lane.HasCashier && lane.CurrentState != Checkout.State.PLACING;
}
