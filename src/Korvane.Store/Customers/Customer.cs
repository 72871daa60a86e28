namespace Korvane.Store;

/// <summary>A shopper: walks in, works through a list, queues, pays and walks away.</summary>
public sealed partial class Customer : Component
{
    private const float PenaltyDelay = 0.5f;

    public required CustomerAnimator m_Animator;
    public required NavAgent m_Agent;
    public required Transform m_RightHand;
    public required SceneObject m_ShoppingBag;

    /// <summary>Store points lost when it leaves without everything.</summary>
    public required int m_StorePointPenalty;

    private ItemQuantity m_ShoppingCart = new();
    private bool m_IsSatisfiedCustomer = true;
    internal bool m_StartedShopping;

    /// <summary>What it still wants.</summary>
    public ItemQuantity ShoppingList
    {
        get => m_Data.ShoppingList;
        set => m_Data.ShoppingList = value;
    }

    public ItemQuantity ShoppingCart
    {
        get => m_ShoppingCart;
        set => m_Data.ShoppingCart = m_ShoppingCart = value;
    }

    public bool IsSatisfied
    {
        set => m_IsSatisfiedCustomer = value;
    }

    /// <summary>Whether the cart holds anything. Setting it shows or hides the bag.</summary>
    public bool IsShopping
    {
        get => ShoppingCart.Products.Count > 0;
        set
        {
            m_ShoppingBag.SetActive(value);
            m_Animator.Shopping = value;
        }
    }

    internal CustomerComplaints Complaints => field ??= new(this);

    private static Vector3 Door => CustomerManager.Instance.StoreDoor.Position;

    public void GoToStore(Vector3 door) => StartRoutine(Arrive(door));

    /// <summary>Ends the visit, counts it in the day's figures and sends the customer home.</summary>
    public void FinishShopping(bool shortchange)
    {
        CurrentState = State.EXITSTORE;
        CheckForProductsMissing(shortchange);
        Interrupt();
        ForgetLane();
        StartRoutine(ExitStore());
        if (m_IsSatisfiedCustomer)
        {
            DailyStatisticsManager.Instance.AddSatisfiedCustomer();
        }

        DailyStatisticsManager.Instance.AddCustomer();
    }

    /// <summary>Gives back what it holds, which would otherwise come out of the pool in the next visitor's hand.</summary>
    public void EmptyHands()
    {
        ReleaseProduct();
        WithdrawPayment();
    }

    protected override void WhenEnabled()
    {
        if (PlayerInteraction.InstanceOrNull is { } hub)
        {
            WhileEnabled(handler => hub.onDisplayMoved += handler, handler => hub.onDisplayMoved -= handler, OnDisplayMoved);
        }
    }

    protected override void WhenDisabled()
    {
        CheckoutManager.InstanceOrNull?.RemoveCustomer(this);
        Transform.KillTweens();
        ForgetLane();
        m_IsSatisfiedCustomer = true;
        IsShopping = false;
        IsPlayingAnimation = false;
        Picking.Reset();
        m_StartedShopping = false;
        m_TargetDisplay = null;

        // The record keeps its cart: a customer who goes with the scene is still in the save.
        m_ShoppingCart = new ItemQuantity();
    }

    private IEnumerable<Wait> MoveTo(Vector3 target) => m_Agent.MoveTo(target);

    private IEnumerable<Wait> Arrive(Vector3 door)
    {
        yield return Wait.For(MoveTo(door));
        if (StoreStatus.Instance.IsOpen)
        {
            StartShopping();
        }
        else
        {
            yield return Wait.For(ExitStore());
        }
    }

    private IEnumerable<Wait> ExitStore()
    {
        CustomerManager.Instance.RemoveCustomer(this);
        yield return Wait.For(MoveTo(Door));
        yield return Wait.For(MoveTo(Rng.Pick(CustomerGenerator.Instance.SpawningTransforms).Position));
        CustomerGenerator.Instance.DeSpawn(this);
    }

    /// <summary>Drops whatever it was doing.</summary>
    private void Interrupt()
    {
        StopAllRoutines();
        Transform.KillTweens();
        m_Agent.Stop();
        m_Agent.HoldsGround = false;
    }

    private void LoseStorePoints()
    {
        IsSatisfied = false;
        Tween.After(PenaltyDelay, () => StoreLevelManager.Instance.RemovePoint(m_StorePointPenalty), this).InRealTime();
    }
}
