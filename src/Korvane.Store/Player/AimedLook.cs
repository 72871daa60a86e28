namespace Korvane.Store;

/// <summary>What the player is shown of the thing it aims at: which object that is, its outline, its hints and its contents.</summary>
internal static class AimedLook
{
    private static InteractionHintsManager Hints => InteractionHintsManager.Instance;

    /// <summary>The usable object that a collider belongs to. A racked box is used only through its slot.</summary>
    public static IInteractable? InteractableOf(Collider? collider)
    {
        var found = collider?.Owner.GetAbove<IInteractable>();
        return found is Box { Racked: true } box ? box.Owner.Parent?.Get<IInteractable>() : found;
    }

    /// <summary>
    /// The usable object that a ray hits. A display's lip, glass or frame stands for the slot behind it, as the goods
    /// there are what a player who aims at a display's front means.
    /// </summary>
    public static IInteractable? InteractableAt(Ray ray, RayHit? hit)
    {
        var found = InteractableOf(hit?.Collider);
        return found is Display display && hit is { } onDisplay ? display.SlotInFrontOf(ray, onDisplay) ?? found : found;
    }

    public static IInteractable? DisplayOrSelf(IInteractable? interactable) =>
        (interactable as DisplaySlot)?.Display ?? interactable;

    public static void MoveHighlightTo(Highlightable? highlightable)
    {
        var highlights = HighlightManager.Instance;
        bool IsAnother(Outline outline) => outline.Enabled && outline.Color != highlights.m_OutlineColor;

        var wouldDrownAnother = highlightable is { ignoreChildren: true }
            && highlightable.Owner.GetAllBelow<Outline>().Exists(IsAnother);
        highlights.SetHighlight(wouldDrownAnother ? null : highlightable);
    }

    public static void ShowHintsOf(IInteractable interactable)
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

    public static void ShowContentsOf(Box? box)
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
}
