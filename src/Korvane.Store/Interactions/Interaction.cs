namespace Korvane.Store;

/// <summary>A mode of the player, such as carrying a box. It listens to the hub's input while it is enabled.</summary>
public abstract class Interaction : Component
{
    protected Interaction() => Enabled = false;

    /// <summary>The mode answers the objects of this kind.</summary>
    public abstract InteractactableType Type { get; }

    /// <summary>What the mode works on; the hub sets it just before <see cref="Enable"/>.</summary>
    public virtual IInteractable? Interactable { get; set; }

    public virtual bool Enable
    {
        get => Enabled;
        set => Enabled = value;
    }

    /// <summary>Whether the player has something in hand, which only the mode itself can put down.</summary>
    public virtual bool IsCarrying => false;

    protected static PlayerInteraction Hub => PlayerInteraction.Instance;

    protected static InteractionHintsManager Hints => InteractionHintsManager.Instance;
}
