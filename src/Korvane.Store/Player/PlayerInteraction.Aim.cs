/*
 * Keeps the aimed object up to date. Outside a mode, Aim casts each frame and hands the result to
 * SetCurrentInteractable, which moves the outline, hints and upgrade button when the object
 * changes. Code that sets CurrentInteractable directly skips all of that.
 */
namespace Korvane.Store;

public sealed partial class PlayerInteraction
{
    /// <summary>Displays with a higher furniture id come in one look only.</summary>
    private const int LastUpgradableDisplay = 3;

    /// <summary>Changes the aimed object, with its outline, hints and upgrade button.</summary>
    public void SetCurrentInteractable(IInteractable? interactable)
    {
        if (interactable is DisplaySlot slot)
        {
            // A slot that is gone leaves the aim as it was; an empty one stands for its whole
            // display.
            if (!slot.Exists())
            {
                return;
            }

            interactable = slot.HasProduct ? slot : slot.Display;
        }

        if (interactable == CurrentInteractable)
        {
            return;
        }

        CurrentInteractable = interactable;
        var display = AimedLook.DisplayOrSelf(interactable) as Display;
        InteractionButtonsManager.Instance.SetActiveUpgradeFurniture(
            display is { ID: <= LastUpgradableDisplay, Data.IsMaxLevel: false });
        AimedLook.MoveHighlightTo((interactable as Component)?.Get<Highlightable>());
        if (interactable is not null)
        {
            AimedLook.ShowHintsOf(interactable);
            AimedLook.ShowContentsOf(interactable as Box);
            return;
        }

        CancelHold();
        // Enter clears the aim with InInteraction already true, so the new mode's hints survive.
        if (!InInteraction)
        {
            Hints.Clear();
        }
    }

    private void Aim()
    {
        var aimed = AimedLook.InteractableAt(PlayerView.Aim, PlayerView.AimedHit(m_InteractionDistance, m_InteractableLayer));
        if (aimed is null)
        {
            Hints.Clear();
            AimedLook.ShowContentsOf(null);
        }
        else if (IsWalking)
        {
            // Walking breaks off a hold, so a long press counts only while standing still.
            CancelHold();
        }

        SetCurrentInteractable(aimed);
    }
}
