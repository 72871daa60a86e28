namespace Korvane.Store;

// TODO(customers)
public sealed class CheckoutInteraction : Interaction
{
    public override InteractactableType Type => InteractactableType.CHECKOUT;
    public bool PlacingMode => false;
}
