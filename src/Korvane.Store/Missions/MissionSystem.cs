/*
 * Starts one of two kinds of objectives and feeds it with the game's events. WhenStarted picks the
 * chain or the remote missions by IsRemote and subscribes to checkouts and purchases. Each event
 * reaches Happened, which drops it unless its type is tracked and otherwise hands it to the
 * running kind. Both share tracked, isOver, the boards and Celebrate.
 */
namespace Korvane.Store;

/// <summary>The objectives that follow the first day: a fixed chain, or a list of missions that a remote value picks.</summary>
public sealed partial class MissionSystem : SceneSingleton<MissionSystem>
{
    // In real seconds.
    private const float StartDelay = 0.1f;
    private const float BoardChangeSeconds = 0.92f;

    public required SceneObject m_MissionCanvas;
    public required Color m_CompletedObjectiveTextColor;

    /// <summary>Real seconds for which a reached objective stays up.</summary>
    public required float m_CompletedObjectiveLifetime;

    private bool isOver;

    /// <summary>What is being counted now; none between objectives.</summary>
    private MissionType? tracked;

    private static bool IsRemote => ABTestConfigure.MissionNumber >= 1;

    private static bool IsAtComputer => PlayerInteraction.Instance.IsAtComputer;

    /// <summary>
    /// Callers may ask for the canvas at any time: it stays hidden before the guidance is complete
    /// and after the last objective.
    /// </summary>
    public void ActiveMissionCanvas(bool state) => m_MissionCanvas.SetActive(state && !isOver && Guidance.IsComplete);

    protected override void WhenStarted()
    {
        Action begin = IsRemote ? LoadMissionData : LookForNewObjective;
        // The same start is tried twice, shortly after loading and when onboarding completes; it
        // returns early while the guidance is incomplete.
        OnboardingManager.Instance.onOnboardingCompleted += begin;
        Tween.AfterRealTime(StartDelay, begin, this);

        CheckoutManager.Instance.onCheckoutCompleted += () => Happened(MissionType.Checkout);
        DisplayManager.Instance.onPurchasedDisplay += () => Happened(MissionType.BuyFurniture);
        DisplayManager.Instance.onPurchasedProduct += () => Happened(MissionType.BuyProduct);
        ProductLicenseManager.Instance.onLicensePurchased += _ => Happened(MissionType.BuyLicense);
        SectionManager.Instance.onSectionPurchased += _ => Happened(MissionType.BuySection);
        StorageSectionManager.Instance.onStoragePurchased += () => Happened(MissionType.BuyStorage);
    }

    private void Happened(MissionType type)
    {
        // Between objectives tracked is null, which equals no type, so every event is dropped.
        if (type != tracked)
        {
            return;
        }

        if (_currentMission is null)
        {
            CountForChain(type);
        }
        else
        {
            CurrentCountNumber++;
            CheckMission(_currentMission);
        }
    }

    private void Celebrate(ObjectiveBoard board, Action then)
    {
        // The colour stays until the board's next Open restores it.
        board.Counter.Color = m_CompletedObjectiveTextColor;
        Tween.AfterRealTime(m_CompletedObjectiveLifetime, then, this);
    }

    /// <summary>
    /// Sets isOver as well as hiding the canvas, because a later ActiveMissionCanvas(true) would
    /// otherwise show it again.
    /// </summary>
    private void EndForGood()
    {
        (isOver, tracked) = (true, null);
        m_MissionCanvas.SetActive(false);
    }
}
