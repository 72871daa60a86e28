namespace Korvane.Store;

// The saved record, from which a visit carries on after a restart.
public sealed partial class Customer
{
    private CustomerData m_Data = new();
    private State currentState;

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
}
