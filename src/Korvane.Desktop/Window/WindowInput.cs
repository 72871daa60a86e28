/*
 * Carries input between the SDL window and the engine. Pump first passes on the engine's wishes
 * for a locked cursor and an on-screen keyboard, then empties SDL's queue through Handle, and last
 * tells Screen the window's size. Handle turns events into InputEvents for InputHub, or into calls
 * on Host for quitting and minimising. Positions are turned over on the way, as SDL counts y from
 * the top and the engine from the bottom.
 */
using SDL;
using static SDL.SDL3;

namespace Korvane.Desktop;

/// <summary>Hands the window's events to the engine, and the engine's wishes for cursor and typing to the window.</summary>
internal sealed unsafe class WindowInput
{
    private readonly GlWindow window;
    /// <summary>
    /// What SDL was last asked for, so that Pump calls it only when Mouse.IsLocked changes.
    /// </summary>
    private bool isLocked;
    /// <summary>
    /// Follows only the on-screen keyboard; it stays false where typing is left on from the start.
    /// </summary>
    private bool isTyping;

    public WindowInput(GlWindow window)
    {
        this.window = window;

        // With keyboard and mouse, a touch screen is just another mouse.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, Host.Current.Settings.TouchControls ? "0" : "1");
        // The click that brings the window to the front also arrives as a button press.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Where typing brings up a keyboard on the screen, it is asked for only while a field is edited. Elsewhere typing
        // stays on, so that no key that follows the click into a field is lost.
        Screen.HasOwnKeyboard = SDL_HasScreenKeyboardSupport();
        if (!Screen.HasOwnKeyboard)
        {
            SDL_StartTextInput(window.Handle);
        }
    }

    public bool IsMinimized { get; private set; }

    public void Pump()
    {
        if (isLocked != Mouse.IsLocked)
        {
            isLocked = Mouse.IsLocked;
            SDL_SetWindowRelativeMouseMode(window.Handle, isLocked);
        }

        ShowOwnKeyboard(UiSystem.Current.FocusedField is not null);

        SDL_Event happened;
        // Empties the queue, so that no event is left over for the next call.
        while (SDL_PollEvent(&happened))
        {
            Handle(happened);
        }

        // Read afresh on each call, so Handle needs no case for a resized window.
        Screen.Resize(window.PixelSize, SDL_GetWindowDisplayScale(window.Handle));
    }

    private void ShowOwnKeyboard(bool isWanted)
    {
        if (Screen.HasOwnKeyboard && isWanted != isTyping)
        {
            isTyping = isWanted;
            _ = isTyping ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);
        }
    }

    private static void Post(InputEvent happened) => InputHub.Current.Post(happened);

    private static void PostKey(in SDL_KeyboardEvent press)
    {
        // Keys that the engine doesn't know are dropped here, both their press and their release.
        if (KeyMap.Find(press.scancode) is var key and not Key.None)
        {
            Post(press.down ? new InputEvent.KeyDown(key, press.repeat) : new InputEvent.KeyUp(key));
        }
    }

    private static void PostButton(in SDL_MouseButtonEvent click)
    {
        // Buttons beyond these three give null and are not posted.
        MouseButton? known = click.Button switch
        {
            SDLButton.SDL_BUTTON_LEFT => MouseButton.Left,
            SDLButton.SDL_BUTTON_RIGHT => MouseButton.Right,
            SDLButton.SDL_BUTTON_MIDDLE => MouseButton.Middle,
            _ => null,
        };
        if (known is { } button)
        {
            Post(click.down ? new InputEvent.MouseDown(button) : new InputEvent.MouseUp(button));
        }
    }

    // SDL does this for the keys only, and a locked cursor loses its grab, and so the release, along with the focus.
    private static void LetGoOfButtons() =>
        Array.ForEach(Enum.GetValues<MouseButton>(), button => Post(new InputEvent.MouseUp(button)));

    private static void PostFinger(in SDL_TouchFingerEvent touch)
    {
        // SDL's finger numbers have 64 bits; keeping the low 31 gives an int that is never
        // negative, so 0x80000003 becomes 3.
        var finger = (int)((ulong)touch.fingerID & int.MaxValue);
        // SDL gives a finger's place as a share of the window from its top left. On a screen of
        // 800 by 600, (0.25, 0.25) becomes (200, 450).
        var position = new Vector2(touch.x, 1 - touch.y) * Screen.Size;
        // A cancelled touch falls to the last arm with a lifted one, so its finger doesn't stay
        // down.
        Post(touch.type switch
        {
            SDL_EventType.SDL_EVENT_FINGER_DOWN => new InputEvent.TouchDown(finger, position),
            SDL_EventType.SDL_EVENT_FINGER_MOTION => new InputEvent.TouchMoved(finger, position),
            _ => new InputEvent.TouchUp(finger, position),
        });
    }

    private void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                Host.Current.RequestQuit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetMinimized(true);
                break;
            // A minimised window can come back maximised, so either event ends the wait;
            // SetMinimized ignores it if the window wasn't minimised.
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                SetMinimized(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST when isLocked:
                LetGoOfButtons();
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP:
                PostKey(happened.key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Post(new InputEvent.TextTyped(happened.text.GetText() ?? ""));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                PostMotion(happened.motion);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                PostButton(happened.button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Post(new InputEvent.WheelTurned(happened.wheel.y));
                break;
            // Without touch controls these are passed over, as SDL then reports touches as mouse
            // events.
            case >= SDL_EventType.SDL_EVENT_FINGER_DOWN and <= SDL_EventType.SDL_EVENT_FINGER_CANCELED
                when Host.Current.Settings.TouchControls:
                PostFinger(happened.tfinger);
                break;
        }
    }

    private void PostMotion(in SDL_MouseMotionEvent motion)
    {
        // SDL reports the pointer in window units, and Density makes pixels of them: at density 2
        // and a height of 600, a y of 100 becomes 400.
        var position = new Vector2(motion.x * window.Density, Screen.Size.Y - (motion.y * window.Density));
        Post(new InputEvent.MouseMoved(position, new Vector2(motion.xrel, -motion.yrel)));
    }

    // A minimised game waits for its player.
    private void SetMinimized(bool minimized)
    {
        // Suspend and Resume are called only on a change, so they take turns however often SDL
        // repeats an event.
        if (minimized == IsMinimized)
        {
            return;
        }

        IsMinimized = minimized;
        if (minimized)
        {
            Host.Current.Suspend();
        }
        else
        {
            Host.Current.Resume();
        }
    }
}
