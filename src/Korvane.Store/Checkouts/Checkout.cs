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

    private CheckoutData? m_CheckoutData;

    public int ID => m_ID;

    public State CurrentState { get; private set; }

    /// <summary>Remembered when the lane is closed or picked up.</summary>
    public State StateBeforeMoving { get; internal set; }

    public CheckoutBelt Belt => m_Belt;

    public FurniturePlacingMode PlacingMode => m_PlacingMode;

    public bool IsOpen
    {
        get => Data.IsOpen;
        set => Data.IsOpen = value;
    }

    public bool TakesCustomers => CurrentState is not (State.CLOSED or State.PLACING);

    public bool Full => Line.Full;

    public bool IsCustomerCheckingOut => Line.Members.Count > 0;

    /// <summary>Head first.</summary>
    public IReadOnlyList<Customer> Customers => Line.Members;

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

    private LaneQueue Line => field ??= new(this);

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

    public Customer? GetFirstCustomerCheckout() => Line.Members.FirstOrDefault();

    public void Subscribe(Customer customer) => Line.Join(customer);

    public void Unsubscribe(Customer customer) => Line.Leave(customer);

    /// <summary>Drops a customer without moving the others up.</summary>
    public void RemoveCustomerDeactive(Customer customer) => Line.Members.Remove(customer);

    public void UpdateQueue() => Line.MoveUp();

    /// <summary>Fills the queue with customers who are waiting for a lane.</summary>
    public void AskForCustomer() => Line.CallWaiting();

    protected override void WhenEnabled() => DayCycleManager.Instance.OnDayFinished += ClearCheckout;

    protected override void WhenStarted()
    {
        ResetCashRegister();
        m_CheckoutScreen.UpdateTotalPrice();
        Ending.Cooldown.Restart();
    }

    protected override void EachFrame() => Ending.Cooldown.Tick();

    protected override void WhenDisabled() => DayCycleManager.InstanceOrNull?.OnDayFinished -= ClearCheckout;
}
