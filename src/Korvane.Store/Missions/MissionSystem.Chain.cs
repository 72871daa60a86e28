/*
 * Runs five objectives in a fixed order. LookForNewObjective takes the first one that isn't
 * complete, and StartObjective tracks it and opens its card. Happened passes matching events to
 * CountForChain, which celebrates a reached goal and then looks again. When none is left, the
 * missions end for good.
 */
namespace Korvane.Store;

// The fixed chain. Each objective is read from the game's own saved state, so a reload resumes it by itself.
public sealed partial class MissionSystem
{
    public required int m_CheckoutObjectiveGoal;
    public required int m_LicenseObjectiveGoal;
    public required int m_ShelfObjectiveGoal;
    public required int m_SecitonObjectiveGoal;
    public required int m_StorageObjectiveGoal;

    /// <summary>
    /// Stays false under remote missions, however many checkouts were made.
    /// </summary>
    public bool CompletedCheckoutObjective => !IsRemote && IsReached(MissionType.Checkout);

    public bool CompletedLicenseObjective => IsReached(MissionType.BuyLicense);

    /// <summary>
    /// A saved flag that CountForChain sets, so furniture bought before this objective is tracked
    /// doesn't complete it.
    /// </summary>
    public bool CompletedShelfObjective => SaveManager.Instance.Onboarding.CompletedShelfObjective;

    public bool CompletedSectionObjective => IsReached(MissionType.BuySection);

    public bool CompletedStorageObjective => SaveManager.Instance.Storage.Purchased;

    /// <summary>
    /// The order of the tests is the order of the chain. An objective whose goal was met early is
    /// passed over when its turn comes.
    /// </summary>
    private MissionType? FirstOpenObjective =>
        !CompletedCheckoutObjective ? MissionType.Checkout
        : !CompletedLicenseObjective ? MissionType.BuyLicense
        : !CompletedShelfObjective ? MissionType.BuyFurniture
        : !CompletedSectionObjective ? MissionType.BuySection
        : !CompletedStorageObjective ? MissionType.BuyStorage
        : null;

    public void LookForNewObjective()
    {
        if (!IsAtComputer && !IngameScreen.Instance.IsShowWarningCanNotEndTheDay && !IngameScreen.Instance.InPurchasing)
        {
            ActiveMissionCanvas(true);
        }

        // Nothing starts before the guidance is complete; onOnboardingCompleted calls this method
        // again.
        if (!Guidance.IsComplete)
        {
            return;
        }

        if (FirstOpenObjective is { } objective)
        {
            StartObjective(objective);
        }
        else
        {
            EndForGood();
        }
    }

    /// <summary>The objective must not ask for a licence that the store's level forbids.</summary>
    private static void HelpTowardsFirstLicense()
    {
        // Adds as many points as the next level requires, before the licence card opens.
        if (!TutorialManager.Instance.computerOperatingSystem.IsAvailableBuyFirstLicense)
        {
            StoreLevelManager.Instance.AddPoint(StoreLevelManager.Instance.NextLevelRequirement);
        }
    }

    /// <summary>
    /// The two flags become counts of 0 or 1, so with a goal of 1 a card goes from 0/1 to 1/1. The
    /// last arm serves BuyStorage; the chain never asks for BuyProduct.
    /// </summary>
    private (int Count, int Goal) ProgressOf(MissionType objective) => objective switch
    {
        MissionType.Checkout => (SaveManager.Instance.Progression.CompletedCheckoutCount, m_CheckoutObjectiveGoal),
        MissionType.BuyLicense => (ProductLicenseManager.Instance.UnlockedLicenseCount, m_LicenseObjectiveGoal),
        MissionType.BuyFurniture => (CompletedShelfObjective ? 1 : 0, m_ShelfObjectiveGoal),
        MissionType.BuySection => (SaveManager.Instance.Progression.StoreUpgradeLevel, m_SecitonObjectiveGoal),
        _ => (CompletedStorageObjective ? 1 : 0, m_StorageObjectiveGoal),
    };

    private bool IsReached(MissionType objective) => ProgressOf(objective) is var (count, goal) && count >= goal;

    private void StartObjective(MissionType objective)
    {
        if (objective == MissionType.BuyLicense)
        {
            HelpTowardsFirstLicense();
        }

        // Set before the card opens, so a checkout made while the first card still waits is
        // counted.
        tracked = objective;
        var (board, (count, goal)) = (Boards[objective], ProgressOf(objective));
        board.ShowProgress(count, goal);

        // The first objective waits for the first day's last board to close.
        if (objective == MissionType.Checkout)
        {
            Tween.AfterRealTime(BoardChangeSeconds, board.Open, this);
        }
        else
        {
            board.Open();
        }
    }

    private void CountForChain(MissionType objective)
    {
        // The flag must be set before ProgressOf is called below, as that is where the furniture
        // count comes from.
        if (objective == MissionType.BuyFurniture)
        {
            SaveManager.Instance.Onboarding.CompletedShelfObjective = true;
            SaveManager.Instance.SaveOnBoarding();
        }

        var (board, (count, goal)) = (Boards[objective], ProgressOf(objective));
        board.ShowProgress(count, goal);
        if (count >= goal)
        {
            // Stops the counting during the celebration, so a further event can't celebrate the
            // same objective twice. Such an event isn't lost if it shows in the saved state, which
            // the next search reads.
            tracked = null;
            Celebrate(board, () =>
            {
                board.Canvas.SetActive(false);
                LookForNewObjective();
            });
        }
    }
}
