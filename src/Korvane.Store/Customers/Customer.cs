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

    private CustomerData m_Data = new();
    private ItemQuantity m_ShoppingCart = new();
    private State currentState;
    private bool m_IsSatisfiedCustomer = true;
    private bool m_StartedShopping;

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

    /// <summary>The saved record. Setting it carries on with that visit.</summary>
    public CustomerData Data
    {
        get => m_Data;
        set
        {
            m_Data = value;
            Initialize();
        }
    }

    /// <summary>Tracked, and saved at every change, only while customers are saved at all.</summary>
    public State CurrentState
    {
        get => currentState;
        set
        {
            if (ABTestConfigure.IsEnableSaveCustomer)
            {
                currentState = m_Data.CustomerState = value;
                RecordPose();
                SaveManager.Instance.SaveProgression();
            }
        }
    }

    private static Vector3 Door => CustomerManager.Instance.StoreDoor.Position;

    public void SetUp(int index, bool isNewCustomer)
    {
        if (isNewCustomer)
        {
            m_Data = new CustomerData { CustomerIndex = index };
            m_ShoppingCart = m_Data.ShoppingCart;
            currentState = State.GOTOSTORE;
        }

        RecordPose();
        if (isNewCustomer && ABTestConfigure.IsEnableSaveCustomer)
        {
            CustomerManager.Instance.AddCustomer(m_Data);
        }
    }

    public void RecordPose() => m_Data.Transform = new TransformData(Transform.Position, Transform.Rotation);

    /// <summary>Carries on from where its record left off.</summary>
    public void Initialize()
    {
        Transform.SetPose(m_Data.Transform.Position, m_Data.Transform.Rotation);
        ShoppingList ??= new ItemQuantity();
        ShoppingCart = m_Data.ShoppingCart ?? new ItemQuantity();
        m_StartedShopping = ShoppingCart.Products.Count > 0;
        IsShopping = m_StartedShopping;
        CurrentState = m_Data.CustomerState;
        switch (m_Data.CustomerState)
        {
            case State.GOTOSTORE:
                GoToStore(Door);
                break;
            case State.SHOPPING:
                StartRoutine(Shopping());
                break;
            case State.CHECKOUT:
                GoToCheckout();
                break;
            default:
                FinishShopping(shortchange: false);
                break;
        }
    }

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
        PlayerInteraction.InstanceOrNull?.onDisplayMoved += OnDisplayMoved;
    }

    protected override void WhenDisabled()
    {
        PlayerInteraction.InstanceOrNull?.onDisplayMoved -= OnDisplayMoved;
        CheckoutManager.InstanceOrNull?.RemoveCustomer(this);
        Transform.KillTweens();
        ForgetLane();
        m_IsSatisfiedCustomer = true;
        IsShopping = false;
        IsPlayingAnimation = false;
        m_IsPickingUp = false;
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
