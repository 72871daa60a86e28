namespace Korvane.Store;

/// <summary>A cashier. Hired ones are simply put on a lane; the advertised one walks there and back.</summary>
public sealed partial class Cashier : Component
{
    public required CashierAnimationController m_Animation;
    public required NavAgent m_Agent;

    /// <summary>Whether its walks change the saved list of hired cashiers.</summary>
    public required bool m_CanSave;

    /// <summary>The model's variants, by language.</summary>
    public required List<Animator> cashiers;
    public required Highlightable m_Highlightable;

    private Vector3 basePosition;
    private Quaternion baseRotation = Quaternion.Identity;
    private bool isHeadingForLane;
    private Checkout? reservedLane;

    /// <summary>Raised when it sets off for a lane.</summary>
    public event Action<Cashier>? OnHire;

    /// <summary>Raised when it sets off from its lane.</summary>
    public event Action<Cashier>? OnFire;

    public int CashierID { get; set; } = IDefinition.NoID;

    public bool IsOnCheckout { get; set; }

    public bool CanSave => m_CanSave;

    public void Setup(int id, bool isActiveAgent)
    {
        CashierID = id;
        m_Agent.Enabled = isActiveAgent;
        OnFire = null;
        OnHire = null;
        var spot = EmployeeManager.Instance.m_CashierFreeAdsSpawnPosition;
        basePosition = spot.Position;
        baseRotation = spot.Rotation;
        SetUpPersonalize();
    }

    public void SetUpPersonalize()
    {
        if (cashiers.ElementAtOrDefault(EmployeeManager.Instance.GetIndexEmployeePersonalize()) is not { } chosen)
        {
            return;
        }

        cashiers.ForEach(variant => variant.Owner.SetActive(variant == chosen));
        m_Animation.m_Animator = chosen;
        m_Highlightable.RemoveRenderer();
        m_Highlightable.AddOrRemoveRenderer(chosen.Owner.GetAllBelow<Renderer>(), true);
    }

    public void ScanAnimation() => m_Animation.Scan();

    public void TakePaymentAnimation() => m_Animation.TakePayment();

    public void GoToCheckOut()
    {
        if (IsOnCheckout || isHeadingForLane)
        {
            return;
        }

        StartRoutine(GoToWork());
        OnHire?.Invoke(this);
        if (m_CanSave)
        {
            EmployeeManager.Instance.AddCashierData(CashierID);
        }
    }

    /// <param name="isNow">True to be there at once, false to walk.</param>
    public void GoToBasePosition(bool isNow)
    {
        // A day that ends while it is still on its way to a lane ends its work too.
        if (!IsOnCheckout && !(isNow && isHeadingForLane))
        {
            return;
        }

        StopAllRoutines();
        reservedLane?.RemoveCashier();
        reservedLane = null;
        isHeadingForLane = false;
        Owner.SetActive(true);
        m_Agent.Enabled = true;
        CheckoutManager.Instance.MoveCashier(this);
        StartRoutine(GoBack(isNow));
        OnFire?.Invoke(this);
        if (m_CanSave)
        {
            EmployeeManager.Instance.RemoveCashierData(CashierID);
        }
    }

    private IEnumerable<Wait> GoToWork()
    {
        m_Agent.Enabled = true;
        isHeadingForLane = true;

        // The lane may be boxed up while it is on its way, and then it looks for another.
        while (reservedLane is not { HasCashier: true })
        {
            if ((reservedLane = CheckoutManager.Instance.GetAvailableCheckoutCanInteraction()) is not { } lane)
            {
                yield return Wait.Frame;
                continue;
            }

            lane.OnUse();
            yield return Wait.For(m_Agent.GoTo(lane.CashierPoint.Position, lane.CashierPoint.Rotation));
            yield return Wait.While(() => lane.CurrentState == Checkout.State.PLACING);
        }

        InInteraction = false;
        m_Agent.Enabled = false;
        isHeadingForLane = false;
        CheckoutManager.Instance.AddCashier(reservedLane, this);
        reservedLane = null;
        IsOnCheckout = true;
    }

    private IEnumerable<Wait> GoBack(bool isNow)
    {
        if (isNow)
        {
            m_Agent.Stop();
            Transform.KillTweens();
            Transform.SetPose(basePosition, baseRotation);
        }
        else
        {
            yield return Wait.For(m_Agent.GoTo(basePosition, baseRotation));
        }

        m_Agent.HoldsGround = true;
        IsOnCheckout = false;
        InInteraction = false;
    }
}
