namespace Korvane.Store;

/// <summary>The player's mode while moving a rack.</summary>
public sealed class RackInteraction : FixtureInteraction
{
    public override InteractactableType Type => InteractactableType.RACK;
}
