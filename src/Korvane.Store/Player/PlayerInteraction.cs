namespace Korvane.Store;

/// <summary>
/// The hub between the player's input and the store: it keeps what is aimed at, starts the mode that an object asks for,
/// and passes the action buttons on to whichever mode is listening.
/// </summary>
public sealed partial class PlayerInteraction : SceneSingleton<PlayerInteraction>
{
    private List<Interaction> m_Interactions = [];
    private BoxInteraction? m_BoxInteraction;
    private FurnitureBoxInteraction? m_FurnitureBoxInteraction;

    /// <summary>The hub is being disabled; listeners unsubscribe.</summary>
    public event Action? onDisable;

    /// <summary>A display has been picked up, so nobody can shop from it.</summary>
    public event Action<Display>? onDisplayMoved;

    public event Action<bool>? onStartedMovingFurniture;

    public required LayerMask m_InteractableLayer { get; init; }

    /// <summary>The length of the aim ray.</summary>
    public required float m_InteractionDistance { get; init; }

    /// <summary>Seconds that a hold takes to complete.</summary>
    public required float m_HoldingInteractionTime { get; init; }

    /// <summary>Whether a mode is active.</summary>
    public bool InInteraction { get; set; }

    /// <summary>The aimed or tapped object. Setting it changes neither outline nor hints.</summary>
    public IInteractable? CurrentInteractable { get; set; }

    /// <summary>Set by menus and notices; blocks taps, holds and most actions.</summary>
    public bool Pause { get; set; }

    public BoxInteraction BoxInteraction => m_BoxInteraction ??= Require<BoxInteraction>();

    public FurnitureBoxInteraction FurnitureBoxInteraction => m_FurnitureBoxInteraction ??= Require<FurnitureBoxInteraction>();

    /// <summary>Whether the checkout mode is on, be it to serve or to move the lane.</summary>
    public bool IsAtCheckout => Get<CheckoutInteraction>() is { Enable: true };

    public bool IsServing => Get<CheckoutInteraction>() is { Enable: true, PlacingMode: false };

    public bool IsMovingLane => Get<CheckoutInteraction>() is { PlacingMode: true };

    /// <summary>Whether the computer mode is on, be it to use or to move the desk.</summary>
    public bool IsAtComputer => Get<ComputerInteraction>() is { Enable: true };

    public bool IsUsingComputer => Get<ComputerInteraction>() is { Enable: true, PlacingMode: false };

    /// <summary>Whether a carried box or carton is being set down, with its ghost showing where.</summary>
    public bool IsSettingCartonDown =>
        BoxInteraction is { Enable: true, m_PlacingMode: true } || FurnitureBoxInteraction is { Enable: true, m_PlacingMode: true };

    private static InteractionHintsManager Hints => InteractionHintsManager.Instance;

    public bool IsBoxInteracted() => BoxInteraction.Enable;

    public Box? GetBoxInteraction() => IsBoxInteracted() ? CurrentInteractable as Box : null;

    /// <summary>Runs one of the current object's operations, and enters its mode if it asks for that.</summary>
    public void Interact(bool holdInteraction, bool customInteraction, bool isTouch)
    {
        if (CurrentInteractable is not { } target || (isTouch && !target.InteractionType.HasTouchInteraction()))
        {
            return;
        }

        if (target.ContinousInteraction)
        {
            Hints.Clear();
        }

        var entered = customInteraction ? target.CustomInteract()
            : holdInteraction ? target.HoldingInteract()
            : target.InstantInteract();
        if (CurrentInteractable is null)
        {
            // The object handed over to another, as a rack slot does to its box, and that one has been dealt with.
            return;
        }

        InInteraction = entered;
        if (entered)
        {
            Enter(CurrentInteractable, holdInteraction);
        }
        else
        {
            AimedLook.ShowHintsOf(CurrentInteractable);
        }
    }

    /// <summary>Uses an object as if the player had aimed at it.</summary>
    public void InteractWith(IInteractable target)
    {
        CurrentInteractable = target;
        Interact(false, false, false);
    }

    /// <summary>Enables the mode of one kind for the current object, and disables the others.</summary>
    /// <param name="isBoxOpen">The mode was entered by a hold or out of a carton, so the player must be able to walk.</param>
    public void SetCurrentInteraction(InteractactableType type, bool isBoxOpen)
    {
        foreach (var mode in m_Interactions)
        {
            if (mode.Type == type)
            {
                mode.Interactable = CurrentInteractable;
                mode.Enable = true;
                ModeControls.Hide(this, type, isBoxOpen);
            }
            else if (mode.Enable)
            {
                mode.Enable = false;
            }
        }

        InInteraction = true;
    }

    public void InteractionEnd(Interaction interaction)
    {
        interaction.Enable = false;
        InInteraction = false;
        Hints.Clear();
        ModeControls.Restore(interaction.Type);
    }

    /// <summary>Ends the mode, unless that would leave something stuck in the player's hands.</summary>
    public void LeaveCurrentInteraction()
    {
        foreach (var mode in m_Interactions.Where(mode => mode is { Enable: true, IsCarrying: false }))
        {
            InteractionEnd(mode);
        }
    }

    public void RaiseStartedMovingFurniture(bool moving) => onStartedMovingFurniture?.Invoke(moving);

    internal void RaiseDisplayMoved(Display display) => onDisplayMoved?.Invoke(display);

    protected override void WhenCreated() => m_Interactions = [.. Owner.Components.OfType<Interaction>()];

    protected override void EachFrame()
    {
        if (!InInteraction)
        {
            Aim();
            AdvanceHold();
        }

        if (Pause)
        {
            return;
        }

        WatchLongPress();
        if (MobileControl.Instance.IsClicked())
        {
            Tap(MobileControl.Instance.ClickPosition());
        }
    }

    protected override void WhenDisabled() => onDisable?.Invoke();

    private void Enter(IInteractable target, bool byHold)
    {
        SetCurrentInteraction(target.Type, byHold);
        SetCurrentInteractable(null);
        if (target is Box box)
        {
            Hints.InfoItemHint?.ShowCountItem(box.GetCountCurrentProductFromBox());
        }
    }
}
