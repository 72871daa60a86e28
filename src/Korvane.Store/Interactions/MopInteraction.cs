namespace Korvane.Store;

/// <summary>The mode for holding a mop. Nothing in the store enters it yet.</summary>
public sealed class MopInteraction : Interaction
{
    public override InteractactableType Type => InteractactableType.MOP;

    public override IInteractable? Interactable
    {
        get => null;
        set { }
    }
}
