namespace Korvane.Store;

// TODO(desk)
public sealed class ComputerInteraction : Interaction
{
    public override InteractactableType Type => InteractactableType.COMPUTER;
    public bool PlacingMode => false;
}
