namespace Korvane.Store;

/// <summary>The touch controls around the player's modes: those in which the player stands still hide them, and give them back.</summary>
internal static class ModeControls
{
    /// <param name="mustWalk">The mode was entered by a hold or out of a carton, so the player must be able to walk.</param>
    public static void Hide(PlayerInteraction hub, InteractactableType type, bool mustWalk)
    {
        var standsStill = type switch
        {
            InteractactableType.COMPUTER => hub.IsUsingComputer,
            InteractactableType.CHECKOUT => hub.IsServing,
            _ => type == InteractactableType.PRICING,
        };
        if (standsStill && !mustWalk)
        {
            MobileControl.Instance.SetActive(false, true, isChangeInput: type == InteractactableType.COMPUTER);
        }
    }

    public static void Restore(InteractactableType type)
    {
        if (type is InteractactableType.CHECKOUT or InteractactableType.PRICING or InteractactableType.COMPUTER)
        {
            MobileControl.Instance.SetActive(true, false, false);
        }
    }
}
