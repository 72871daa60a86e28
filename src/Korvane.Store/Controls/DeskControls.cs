/*
 * Turns keyboard and mouse state into calls on PlayerInteraction, here called Hub, and on
 * InputActions. Each frame it first decides whether game input is live, then feeds walking,
 * looking and the left button when the mouse scheme is on. Held actions, single presses and the
 * cancel key follow under either scheme. Walking, looking and held actions are told when input is
 * not live rather than skipped, because they keep state that has to be zeroed or ended.
 */
namespace Korvane.Store;

/// <summary>
/// The bridge from keyboard and mouse to a game whose rules are written for touch. The action keys work under touch
/// controls too. It must run before the hub and the first-person controller, so that the view never lags a frame.
/// </summary>
public sealed partial class DeskControls : SceneSingleton<DeskControls>
{
    private static readonly InputContext Started = new(InputPhase.Started);
    private static readonly InputContext Canceled = new(InputPhase.Canceled);

    /// <summary>
    /// True from the Started call until its matching Canceled call, so that each hold is ended
    /// once.
    /// </summary>
    private bool isTaking;
    private bool isSelling;

    private static PlayerInteraction Hub => PlayerInteraction.Instance;

    private static bool IsPriceMenuOpen => SettingPriceCanvas.InstanceOrNull is { IsEnable: true };

    protected override void EachFrame()
    {
        // A blocking screen, the price menu or a pause takes input away from the game.
        var isLive = NeedsPointer.Blocker is null && !IsPriceMenuOpen && !Hub.Pause;
        if (InputActions.Instance.useMouse)
        {
            Walk(isLive);
            Look(isLive);
            ReadLeftButton(isLive);
        }

        // Called even when input is not live, since a hold that was under way must still get its
        // Canceled.
        ReadHeldActions(isLive);
        if (isLive)
        {
            ReadActions();
        }

        if (WasPressed(InputActionID.CANCEL))
        {
            GoBack();
        }
    }

    /// <summary>
    /// A press of a mouse button does not count while the UI has the mouse, but a key still does:
    /// over a panel, TAKE on the right button is ignored and DROP on G works.
    /// </summary>
    private static bool WasPressed(InputActionID action) => InputBindings.Of(action) switch
    {
        { Button: not null } when UiSystem.Current.HasMouse => false,
        var binding => binding.WasPressed,
    };

    /// <summary>
    /// Opposite keys held together cancel out: 1 - 1 = 0.
    /// </summary>
    private static float Axis(Key less, Key more) => (Keyboard.IsDown(more) ? 1 : 0) - (Keyboard.IsDown(less) ? 1 : 0);

    private static void Walk(bool isLive)
    {
        var direction =
            new Vector2(Axis(InputBindings.Left, InputBindings.Right), Axis(InputBindings.Back, InputBindings.Forward));
        // Normalizing keeps a diagonal from being faster: W with D gives (1, 1), of length 1.41,
        // and is cut to length 1. InputActions keeps the last vector it was given, so zero must be
        // sent to stop the player.
        InputActions.Instance.MoveInput(isLive && MobileControl.Instance.IsJoystickActive ? direction.Normalized : Vector2.Zero);
    }

    private static void Look(bool isLive)
    {
        var settings = SaveManager.Instance.Settings;
        // With InvertYAxis on, a Y motion of 10 at density 2 becomes -5 here, and LookInput then
        // negates Y once more, to 5.
        var motion = Mouse.Motion / Screen.Density * new Vector2(settings.InvertXAxis ? -1 : 1, settings.InvertYAxis ? -1 : 1);
        InputActions.Instance.LookInput(isLive && Mouse.IsLocked && MobileControl.Instance.IsPadActive ? motion : Vector2.Zero);
    }

    private static void ReadActions()
    {
        Relay(InputActionID.DROP, static () => Hub.OnDrop(Started));
        Relay(InputActionID.THROW, static () => Hub.OnThrow(Started));
        Relay(InputActionID.CLOSE, static () => Hub.OnClose(Started));
        Relay(InputActionID.OPENCLOSE, static () => Hub.OnOpenClose(Started));
        Relay(InputActionID.APPROVE, static () => Hub.OnApproveCheckout(Started));
        Relay(InputBindings.FinishDay, static () => Hub.OnFinishDay(Started));
        Relay(InputBindings.Upgrade, static () => InteractionButtonsManager.Instance.upgradeBtn.Click());
        Relay(InputBindings.FreeCursor, static () => CursorControl.Instance.IsBorrowed ^= true);

        if (MobileControl.Instance.IsJoystickActive)
        {
            Relay(InputBindings.Jump, static () => InputActions.Instance.JumpInput());
        }

        // Sent on each live frame, whether or not the wheel has turned.
        Hub.OnScroll(new InputContext(InputPhase.Performed, Mouse.Wheel));
    }

    private static void Relay(InputActionID action, Action handler)
    {
        if (WasPressed(action))
        {
            handler();
        }
    }

    private static void Relay(Key key, Action handler)
    {
        if (Keyboard.WasPressed(key))
        {
            handler();
        }
    }

    /// <summary>
    /// Pairs each Started with one Canceled, with isHeld as the memory between frames. Losing live
    /// input ends a hold just as letting go does, and only a new press starts another. A key
    /// already up again in the frame of its press gets both calls at once.
    /// </summary>
    private static void RelayHeld(InputActionID action, ref bool isHeld, bool isLive, Action<InputContext> handler)
    {
        if (isLive && WasPressed(action))
        {
            isHeld = true;
            handler(Started);
        }

        if (isHeld && !(isLive && InputBindings.Of(action).IsDown))
        {
            isHeld = false;
            handler(Canceled);
        }
    }

    /// <summary>Closes whatever is in front, or else opens or closes the pause menu.</summary>
    private static void GoBack()
    {
        var blocker = NeedsPointer.Blocker?.Owner;
        // A screen is in front if nothing blocks, or if the blocker sits under the same root as
        // the screen.
        bool IsInFront(Component screen) => blocker is null || blocker.Root == screen.Owner.Root;

        // An open price menu takes the key even when something else covers it, and then nothing
        // closes. The computer screen below works the same way, and also needs its back button to
        // be enabled.
        if (IsPriceMenuOpen)
        {
            if (IsInFront(SettingPriceCanvas.Instance))
            {
                SettingPriceCanvas.Instance.CloseMenu();
            }
        }
        else if (Hub.IsUsingComputer)
        {
            if (ComputerScreen.Instance is { m_BackBtn.Interactable: true } screen && IsInFront(screen))
            {
                screen.Hide();
            }
        }
        else if (Hub.IsServing && blocker is null)
        {
            // As the leave button does, which also shows a new player where to go next.
            Hub.OnCancel();
        }
        else if (blocker is null || Hub.Pause)
        {
            // While paused this goes through in spite of a blocker. Otherwise a blocker that no
            // branch above deals with swallows the key.
            Hub.OnCancel(Started);
        }
    }

    private void ReadHeldActions(bool isLive)
    {
        InputActions.Instance.SprintInput(isLive && Keyboard.IsDown(InputBindings.Sprint));
        RelayHeld(InputActionID.TAKE, ref isTaking, isLive, static context => Hub.OnTake(context));
        RelayHeld(InputActionID.SELL, ref isSelling, isLive, static context => Hub.OnSell(context));
    }
}
