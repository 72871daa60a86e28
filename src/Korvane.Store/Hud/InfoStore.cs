namespace Korvane.Store;

// TODO(hud)
public sealed class InfoStore : SceneSingleton<InfoStore>, IInteractable
{
    public InteractactableType Type => InteractactableType.DOOR;
    public bool ContinousInteraction => false;
    public InteractionType InteractionType => InteractionType.INSTANT;
    public string InstantInteractionHint => "Edit Name";
}
