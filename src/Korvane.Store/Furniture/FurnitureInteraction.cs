namespace Korvane.Store;

/// <summary>The player's mode while moving plain furniture.</summary>
public sealed class FurnitureInteraction : FixtureInteraction
{
    public override InteractactableType Type => InteractactableType.FURNITURE;
}
