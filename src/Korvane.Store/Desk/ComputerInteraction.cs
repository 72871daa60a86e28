/*
 * Turns the use, cancel and rotate input into actions on one computer, which is either being used
 * or being moved, as PlacingMode tells. It listens to the hub only while enabled. Moving ends
 * through PlaceComputer and using through OnCancel, and both finish with Hub.InteractionEnd.
 * Disabling clears the hints and tells the listeners that the interaction has stopped.
 */
namespace Korvane.Store;

/// <summary>The player's mode while using or moving the computer.</summary>
public sealed class ComputerInteraction : Interaction
{
    private Computer? m_Computer;

    static ComputerInteraction() => RunState.Register(() => Instance = null);



    /// <summary>The player has left the computer, or put it down.</summary>
    public event Action? onComputerInteractionStopped;
    public event Action? onDestroyed;

    public static ComputerInteraction? Instance { get; private set; }

    public override InteractactableType Type => InteractactableType.COMPUTER;

    public override bool IsCarrying => PlacingMode;

    public override IInteractable? Interactable
    {
        get => m_Computer;
        set => m_Computer = value as Computer;
    }

    /// <summary>Whether the computer is being moved.</summary>
    public bool PlacingMode
    {
        get;
        set
        {
            // Setting the same value again does nothing, so the hub hears of real changes only.
            if (field != value)
            {
                field = value;
                ShowHints();
                Hub.RaiseStartedMovingFurniture(value);
            }
        }
    }

    public void DefaultHint(bool show)
    {
        InteractionHintsManager.InstanceOrNull?.Clear();
        if (show)
        {
            Hints.AddHint(InputActionID.CANCEL, HintTexts.Back);
        }
    }

    public void MovingHints(bool show)
    {
        InteractionHintsManager.InstanceOrNull?.Clear();
        if (show)
        {
            Hints.AddHint(InputActionID.USE, HintTexts.Place);
            Hints.AddHint(InputActionID.SCROLL, HintTexts.Rotate);
        }
    }

    public void PlaceComputer()
    {
        // PlaceFurniture does the placing as well as reporting on it. If it returns false,
        // PlacingMode stays on and the player can try another spot.
        if (m_Computer is null || !FurniturePlacer.Instance.PlaceFurniture())
        {
            return;
        }

        // The placer has saved already, but with the old pose.
        m_Computer.PlaceComputer();
        SaveManager.Instance.SaveProgression();
        // IsCarrying follows this flag, so it is cleared before the hub is told that the
        // interaction ends.
        PlacingMode = false;
        Hub.InteractionEnd(this);
        SFXManager.Instance.PlayDroppingBoxSFX();
    }

    public void OnUse(bool down)
    {
        if (down && PlacingMode)
        {
            PlaceComputer();
        }
    }

    /// <summary>The player's cancel closes the screen; the one that the closed screen raises in turn ends the mode.</summary>
    public void OnCancel()
    {
        if (m_Computer is null || PlacingMode)
        {
            return;
        }

        // While the screen opens it is shown but not yet open, so a cancel does nothing. While it
        // closes, isOpen still holds, but the repeated Hide finds no computer and returns. Only
        // once the screen is gone does a cancel reach Back.
        var screen = ComputerScreen.Instance;
        if (screen.isOpen)
        {
            screen.Hide();
        }
        else if (!screen.IsShown)
        {
            m_Computer.Back();
            Hub.InteractionEnd(this);
        }
    }

    public void OnRotate(bool clockwise)
    {
        if (PlacingMode)
        {
            FurniturePlacer.Instance.Rotate(clockwise);
        }
    }

    protected override void WhenCreated()
    {
        Instance ??= this;
        // A second instance finds Instance taken and disables itself. The &= keeps a component
        // that was already disabled from being switched on here.
        Enabled &= Instance == this;
    }

    protected override void WhenEnabled()
    {
        Hub.onUse += OnUse;
        Hub.onCancel += OnCancel;
        Hub.onRotate += OnRotate;
        ShowHints();
    }

    protected override void WhenDisabled()
    {
        Hub.onUse -= OnUse;
        Hub.onCancel -= OnCancel;
        Hub.onRotate -= OnRotate;
        DefaultHint(false);
        onComputerInteractionStopped?.Invoke();
    }

    protected override void WhenDestroyed()
    {
        onDestroyed?.Invoke();
        // A duplicate that is destroyed must not clear the reference to the instance in use.
        if (Instance == this)
        {
            Instance = null;
        }
    }

    private void ShowHints()
    {
        if (PlacingMode)
        {
            MovingHints(true);
        }
        else
        {
            DefaultHint(true);
        }
    }
}
