namespace Korvane.Store;

/// <summary>A checkout lane: the counter, its queue and the sale in progress, worked by the player or a cashier.</summary>
public sealed partial class Checkout : Component
{
    /// <summary>The lane's furniture id.</summary>
    public required int m_ID;
    public required Queue m_Queue;
    public required CheckoutBelt m_Belt;
    public required SceneObject m_ShoppingBag;
    public required SceneObject m_ClosedSign;
    public required FurniturePlacingMode m_PlacingMode;

    private readonly List<Customer> m_Customers = [];
    private CheckoutData? m_CheckoutData;

    public int ID => m_ID;

    public State CurrentState { get; private set; }

    /// <summary>Remembered when the lane is closed or picked up.</summary>
    public State StateBeforeMoving { get; private set; }

    public CheckoutBelt Belt => m_Belt;

    public FurniturePlacingMode PlacingMode => m_PlacingMode;

    public bool IsOpen
    {
        get => Data.IsOpen;
        set => Data.IsOpen = value;
    }

    public bool TakesCustomers => CurrentState is not (State.CLOSED or State.PLACING);

    public bool Full => m_Customers.Count >= m_Queue.Length;

    public bool IsCustomerCheckingOut => m_Customers.Count > 0;

    /// <summary>Head first.</summary>
    public IReadOnlyList<Customer> Customers => m_Customers;

    /// <summary>The saved record, made on first use. Setting it moves the lane there and opens or closes it.</summary>
    public CheckoutData Data
    {
        get => m_CheckoutData is { FurnitureID: not IDefinition.NoID }
            ? m_CheckoutData
            : m_CheckoutData = new CheckoutData { Transform = Pose, FurnitureID = m_ID };
        set
        {
            m_CheckoutData = value;
            Transform.SetPose(value.Transform.Position, value.Transform.Rotation);
            ChangeState(value.IsOpen ? State.IDLE : State.CLOSED);
        }
    }

    private TransformData Pose => new(Transform.Position, Transform.Rotation);

    public void ChangeState(State newState)
    {
        if (newState == CurrentState)
        {
            return;
        }

        CurrentState = newState;
        if (newState is State.IDLE or State.CLOSED)
        {
            m_ClosedSign.SetActive(newState == State.CLOSED);
            m_ShoppingBag.SetActive(false);
        }
        else if (newState == State.SCANNING)
        {
            m_ShoppingBag.SetActive(true);
        }

        CheckoutInteraction.InstanceOrNull?.CheckoutStateChanged();
    }

    public Customer? GetFirstCustomerCheckout() => m_Customers.FirstOrDefault();

    public void Subscribe(Customer customer)
    {
        if (!m_Customers.Contains(customer))
        {
            m_Customers.Add(customer);
            SendToSpot(m_Customers.Count - 1);
        }
    }

    public void Unsubscribe(Customer customer)
    {
        if (m_Customers.Remove(customer))
        {
            UpdateQueue();
        }
    }

    /// <summary>Drops a customer without moving the others up.</summary>
    public void RemoveCustomerDeactive(Customer customer) => m_Customers.Remove(customer);

    public void UpdateQueue()
    {
        for (var index = 0; index < m_Customers.Count; index++)
        {
            SendToSpot(index);
        }
    }

    /// <summary>Fills the queue with customers who are waiting for a lane.</summary>
    public void AskForCustomer() =>
        CheckoutManager.Instance.GetAwaitingCustomer(m_Queue.Length - m_Customers.Count)?.ForEach(Subscribe);

    protected override void WhenEnabled() => DayCycleManager.Instance.OnDayFinished += ClearCheckout;

    protected override void WhenStarted()
    {
        ResetCashRegister();
        m_CheckoutScreen.UpdateTotalPrice();
        cooldown.Restart();
    }

    protected override void EachFrame() => cooldown.Tick();

    protected override void WhenDisabled() => DayCycleManager.InstanceOrNull?.OnDayFinished -= ClearCheckout;

    private void SendToSpot(int index) =>
        m_Customers[index].OrNull()?.MoveCheckoutPosition(this, m_Queue.GetQueuePosition(index), isFirst: index == 0);
}
