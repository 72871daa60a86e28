namespace Korvane.Store;

/// <summary>An employee who refills the displays from loose boxes and from the racks. This part looks for work.</summary>
public sealed partial class Restocker : Component
{
    private const float m_TaskCheckInterval = 5;
    private const float m_FullRacksWarningInterval = 20;

    public required NavAgent m_Agent;
    public required Transform m_BoxHolder;
    public required RestockerAnimationController m_Animation;

    /// <summary>A slot that is at most this full is worth a trip to the racks.</summary>
    public required float m_MinFillRateForDisplaySlotsToRestock;

    /// <summary>The model's variants, by language.</summary>
    public required List<Animator> restockers;

    private bool m_CheckTasks = true;
    private float m_LastTaskCheckTime;
    private float m_LastFullRacksWarningTime;

    /// <summary>The product that this restocker has reserved, which need not be the one that it is considering.</summary>
    private int? reservedProductID;

    public int RestockerID { get; set; } = IDefinition.NoID;

    public RestockerState State { get; private set; }

    public void SetUpPersonalize()
    {
        if (restockers.ElementAtOrDefault(EmployeeManager.Instance.GetIndexEmployeePersonalize()) is { } chosen)
        {
            restockers.ForEach(variant => variant.Owner.SetActive(variant == chosen));
            m_BoxHolder = chosen.Owner.Find("Box Holder")?.Transform ?? m_BoxHolder;
            m_Animation.SetPersonalizeAnimator(chosen);
        }
    }

    protected override void EachFrame()
    {
        if (!m_CheckTasks || GameTime.Now - m_LastTaskCheckTime < m_TaskCheckInterval)
        {
            return;
        }

        m_LastTaskCheckTime = GameTime.Now;
        if (State == RestockerState.IDLE)
        {
            StartRoutine(TryRestocking());
        }
        else if (State == RestockerState.WAITING_FOR_AVAILABLE_RACK_SLOT)
        {
            LookForRoom();
        }
    }

    private void LookForRoom()
    {
        if (GetAvailableDisplaySlotToRestock())
        {
            StartRoutine(TryRestockingWhileWaitingForEmptyRack());
        }
        else if (CheckForAvailableRackSlotToPlaceBox())
        {
            m_CheckTasks = false;
            StartRoutine(PlaceBoxToRack());
        }
        else if (GameTime.Now - m_LastFullRacksWarningTime >= m_FullRacksWarningInterval)
        {
            m_LastFullRacksWarningTime = GameTime.Now;
            WarningSystem.Instance.SpawnCustomerSpeech(CustomerSpeechType.FULL_RACKS, Transform);
        }
    }

    /// <summary>One pass: a loose box for an empty slot if there is such a pair, or else a racked box for a low one.</summary>
    private IEnumerable<Wait> TryRestocking()
    {
        if (State != RestockerState.IDLE)
        {
            yield break;
        }

        State = RestockerState.RESTOCKING;
        m_CheckTasks = false;
        looseBoxQualified = false;
        ResetTargets();
        yield return Wait.For(FetchLooseBox());
        if (!looseBoxQualified)
        {
            yield return Wait.For(FetchRackedBox());
        }

        yield return Wait.For(CarryingBox ? CarryToSlot(isEmpty: looseBoxQualified) : GoToWaiting(RestockerState.IDLE));
    }

    private IEnumerable<Wait> GoToWaiting(RestockerState state)
    {
        var spot = EmployeeManager.Instance.GetSpawnPosition(RestockerID);
        yield return Wait.For(m_Agent.GoTo(spot.Position, spot.Rotation));
        if (state == RestockerState.IDLE)
        {
            Release();
        }

        State = state;
        m_CheckTasks = true;
    }

    private void Reserve()
    {
        reservedProductID = m_TargetProductID;
        EmployeeManager.Instance.OccupyProductID(m_TargetProductID, true);
    }

    private void Release()
    {
        if (reservedProductID is { } id)
        {
            reservedProductID = null;
            EmployeeManager.Instance.OccupyProductID(id, false);
        }
    }
}
