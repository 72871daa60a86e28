namespace Korvane.Store;

/// <summary>
/// Something that the player can aim at and use. An interact operation answers true when the player has entered the mode
/// of the object's type. An object implements only the styles that it accepts.
/// </summary>
public interface IInteractable
{
    InteractactableType Type { get; }

    /// <summary>Whether the hints are cleared before an interact operation runs.</summary>
    bool ContinousInteraction { get; }

    InteractionType InteractionType { get; }

    string InstantInteractionHint => "";

    string HoldingInteractionHint => "";

    string SecondInteractionHint => "";

    bool InstantInteract() => false;

    bool HoldingInteract() => false;

    bool CustomInteract() => false;
}
