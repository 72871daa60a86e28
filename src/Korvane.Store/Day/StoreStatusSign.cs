/*
 * Handles a tap on the store's sign. It refuses silently while the onboarding needs the store
 * open, refuses with a warning after closing time, and otherwise toggles StoreStatus.
 * InstantInteract returns false on every path, so its result does not tell whether the store
 * changed.
 */
namespace Korvane.Store;

/// <summary>The sign with which the player opens and closes the store.</summary>
public sealed class StoreStatusSign : Component, IInteractable
{
    public InteractactableType Type => InteractactableType.STORE_STATUS;
    public bool ContinousInteraction => false;
    public InteractionType InteractionType => InteractionType.INSTANT;
    public string InstantInteractionHint => StoreStatus.Instance.IsOpen ? "Close Store" : "Open Store";

    /// <summary>
    /// Blocks closing only: a store that is still closed can be opened during the onboarding.
    /// </summary>
    private static bool MustStayOpen =>
        !OnboardingManager.Instance.Completed
        && StoreStatus.Instance.IsOpen
        && !ABTestConfigure.IsEnableCanCloseStoreBeforeCompleteTut;

    public bool InstantInteract()
    {
        if (MustStayOpen)
        {
            return false;
        }

        if (DayCycleManager.Instance.IsPastClosingTime)
        {
            WarningSystem.Instance.RaiseInteractionWarning(InteractionWarningType.CAN_NOT_OPEN_STORE);
            return false;
        }

        StoreStatus.Instance.Toggle("sign_interact");
        // Reached only when no refusal above applied, so a refused tap cannot advance the
        // onboarding.
        if (OnboardingManager.Instance.Step == OnboardingManager.OpenStore)
        {
            OnboardingManager.Instance.NextStep();
            IngameScreen.Instance.ActiveFxFirstOpenStore();
        }

        return false;
    }
}
