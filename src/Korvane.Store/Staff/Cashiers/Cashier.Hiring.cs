/*
 * A tap opens a yes/no popup. Yes sends a working cashier home, or else shows a rewarded advert
 * whose reward starts the walk to a lane. InInteraction is set at the tap and cleared by a no, by
 * an advert that leads to no walk, or at the end of either walk in GoToWork and GoBack.
 */
namespace Korvane.Store;

// Tapping the advertised cashier hires it or sends it back.
public sealed partial class Cashier : IInteractable
{
    private const string HirePlacement = "hire_cashier_watch_ads";

    public InteractactableType Type => InteractactableType.NPC;

    public bool ContinousInteraction => true;

    public InteractionType InteractionType => InteractionType.ALL;

    public string InstantInteractionHint => "Cashier";

    public string HoldingInteractionHint { get; init; } = "";

    public string SecondInteractionHint { get; init; } = "";

    /// <summary>A popup, an advert or a walk that the player set off is under way, so further taps are ignored.</summary>
    public bool InInteraction { get; set; }

    public bool InstantInteract()
    {
        if (CashierID == EmployeeManager.AdvertisedCashierID && !InInteraction)
        {
            InInteraction = true;
            QuestionYesNoManager.Instance.GetPopup<QuestionCashier>()?.CustomShow(isHire: !IsOnCheckout);
            // What yes will do is settled here, by IsOnCheckout as the popup opens and not as it
            // is answered.
            QuestionYesNoManager.Instance.ShowPopup(
                PopupType.CashierQuestion,
                onYesCallback: IsOnCheckout ? () => GoToBasePosition(isNow: false) : HireForAdvert,
                onNoCallback: () => InInteraction = false);
        }

        return false;
    }

    private void HireForAdvert()
    {
        // If the cashier is heading for a lane when the advert ends, taps stay blocked until
        // GoToWork clears the flag.
        if (!GameAdverts.ShowRewarded(HirePlacement, OnRewarded, onEnded: () => InInteraction = isHeadingForLane))
        {
            InInteraction = false;
        }
    }

    private void OnRewarded()
    {
        GoToCheckOut();
        APIHub.Instance.InsTotalGiftShow(HirePlacement);
        FIRhelper.logEvent("hire_cashier_by_touch");
    }
}
