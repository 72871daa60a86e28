namespace Korvane.Store;

/// <summary>The objectives that follow the first day: a fixed chain, or a list of missions that a remote value picks.</summary>
public sealed partial class MissionSystem : SceneSingleton<MissionSystem>
{
    // In real seconds.
    private const float StartDelay = 0.1f;
    private const float BoardChangeSeconds = 0.92f;

    public required SceneObject m_MissionCanvas;
    public required ObjectiveBoard m_CheckoutObjective;
    public required ObjectiveBoard m_LicenseObjective;
    public required ObjectiveBoard m_ShelfObjective;
    public required ObjectiveBoard m_SecitonObjective;
    public required ObjectiveBoard m_StorageObjective;
    public required ObjectiveBoard m_ProductObjective;
    public required Color m_CompletedObjectiveTextColor;

    /// <summary>Real seconds for which a reached objective stays up.</summary>
    public required float m_CompletedObjectiveLifetime;

    private bool isOver;

    /// <summary>What is being counted now; none between objectives.</summary>
    private MissionType? tracked;

    private static bool IsRemote => ABTestConfigure.MissionNumber >= 1;

    private static bool IsAtComputer => PlayerInteraction.Instance.IsAtComputer;

    public void ActiveMissionCanvas(bool state) => m_MissionCanvas.SetActive(state && !isOver && Guidance.IsComplete);

    protected override void WhenStarted()
    {
        Action begin = IsRemote ? LoadMissionData : LookForNewObjective;
        Action<MissionType> count = IsRemote ? CountForMission : CountForChain;
        OnboardingManager.Instance.onOnboardingCompleted += begin;
        Tween.AfterRealTime(StartDelay, begin, this);

        void Happened(MissionType type)
        {
            if (type == tracked)
            {
                count(type);
            }
        }

        CheckoutManager.Instance.onCheckoutCompleted += () => Happened(MissionType.Checkout);
        DisplayManager.Instance.onPurchasedDisplay += () => Happened(MissionType.BuyFurniture);
        DisplayManager.Instance.onPurchasedProduct += () => Happened(MissionType.BuyProduct);
        ProductLicenseManager.Instance.onLicensePurchased += _ => Happened(MissionType.BuyLicense);
        SectionManager.Instance.onSectionPurchased += _ => Happened(MissionType.BuySection);
        StorageSectionManager.Instance.onStoragePurchased += () => Happened(MissionType.BuyStorage);
    }

    private ObjectiveBoard BoardOf(MissionType type) => type switch
    {
        MissionType.Checkout => m_CheckoutObjective,
        MissionType.BuyProduct => m_ProductObjective,
        MissionType.BuyFurniture => m_ShelfObjective,
        MissionType.BuyLicense => m_LicenseObjective,
        MissionType.BuySection => m_SecitonObjective,
        _ => m_StorageObjective,
    };

    private void Celebrate(ObjectiveBoard board, Action then)
    {
        board.Counter.Color = m_CompletedObjectiveTextColor;
        Tween.AfterRealTime(m_CompletedObjectiveLifetime, then, this);
    }

    private void EndForGood()
    {
        (isOver, tracked) = (true, null);
        m_MissionCanvas.SetActive(false);
    }
}
