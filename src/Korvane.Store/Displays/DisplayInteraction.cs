namespace Korvane.Store;

/// <summary>The player's mode while moving a display.</summary>
public sealed class DisplayInteraction : FixtureInteraction
{
    public override InteractactableType Type => InteractactableType.DISPLAY;
}
