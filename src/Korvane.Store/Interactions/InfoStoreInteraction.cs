namespace Korvane.Store;

/// <summary>The mode of the name sign's kind. The sign opens a popup instead, so this only remembers what it is told.</summary>
public sealed class InfoStoreInteraction : Interaction
{
    public override InteractactableType Type => InteractactableType.DOOR;

    public override bool Enable { get; set; }
}
