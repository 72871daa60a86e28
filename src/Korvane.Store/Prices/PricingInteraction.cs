namespace Korvane.Store;

/// <summary>The player's mode while the price menu is open.</summary>
public sealed class PricingInteraction : Interaction
{
    private PriceTag? m_PriceTag;

    public override InteractactableType Type => InteractactableType.PRICING;

    public override IInteractable? Interactable
    {
        get => m_PriceTag;
        set => m_PriceTag = value as PriceTag;
    }

    public void ClosePricingMenu()
    {
        SettingPriceCanvas.Instance.Enable = false;

        // Filling a slot can open the menu too, and then the player goes on carrying the box.
        if (!Hub.IsBoxInteracted())
        {
            Hub.InteractionEnd(this);
        }
    }

    protected override void WhenEnabled() => Hub.onCancel += ClosePricingMenu;

    protected override void WhenDisabled() => PlayerInteraction.InstanceOrNull?.onCancel -= ClosePricingMenu;
}
