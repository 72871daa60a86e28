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
        var display = DisplayOrSelf(interactable) as Display;
        InteractionButtonsManager.Instance.SetActiveUpgradeFurniture(
            display is { ID: <= LastUpgradableDisplay, Data.IsMaxLevel: false });
        MoveHighlightTo((interactable as Component)?.Get<Highlightable>());
        if (interactable is not null)
        {
            ShowHintsOf(interactable);
            ShowContentsOf(interactable as Box);
            return;
        }

        CancelHold();
        if (!InInteraction)
        {
            Hints.Clear();
        }
    }

    /// <summary>The usable object that a collider belongs to. A racked box is used only through its slot.</summary>
    private static IInteractable? InteractableOf(Collider? collider)
    {
        var found = collider?.Owner.GetAbove<IInteractable>();
        return found is Box { Racked: true } box ? box.Owner.Parent?.Get<IInteractable>() : found;
    }

    private static IInteractable? DisplayOrSelf(IInteractable? interactable) =>
        (interactable as DisplaySlot)?.Display ?? interactable;

    private static void MoveHighlightTo(Highlightable? highlightable)
    {
        var highlights = HighlightManager.Instance;
        bool IsAnother(Outline outline) => outline.Enabled && outline.Color != highlights.m_OutlineColor;

        var wouldDrownAnother = highlightable is { ignoreChildren: true }
            && highlightable.Owner.GetAllBelow<Outline>().Exists(IsAnother);
        highlights.SetHighlight(wouldDrownAnother ? null : highlightable);
    }

    private static void ShowHintsOf(IInteractable interactable)
    {
        Hints.Clear();
        var style = interactable.InteractionType;
        if (style.HasInstantInteraction())
        {
            Hints.AddHint(InputActionID.USE, interactable.InstantInteractionHint);
        }

        if (style.HasHoldingInteraction())
        {
            Hints.AddHint(InputActionID.USE_HOLD, interactable.HoldingInteractionHint);
        }

        if (style.HasCustomInteraction())
        {
            Hints.AddHint(InputActionID.OPENCLOSE, interactable.SecondInteractionHint);
        }
    }

    private static void ShowContentsOf(Box? box)
    {
        if (box?.Product is null)
        {
            Hints.InfoItemHint?.RefreshUI();
        }
        else
        {
            Hints.InfoItemHint?.ShowInfoItem(box);
        }
    }

    private void Aim()
    {
        var aimed = InteractableOf(PlayerView.AimedCollider(m_InteractionDistance, m_InteractableLayer));
        if (aimed is null)
        {
            Hints.Clear();
            ShowContentsOf(null);
        }
        else if (IsWalking)
        {
            CancelHold();
        }

        SetCurrentInteractable(aimed);
    }
}
