namespace Korvane.Store;

/// <summary>The styles of input that a usable object accepts.</summary>
public enum InteractionType
{
    INSTANT,
    HOLD,
    BOTH,
    SECONDARY,
    ALL,
    BUTTON,
}
