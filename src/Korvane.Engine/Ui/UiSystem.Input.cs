/*
 * Turns the frame's input events into presses, wheel turns, typing, shortcuts and hover changes
 * for the interface. RouteInput runs once in each interface phase: it drops the presses that ended
 * last time, routes the events in their order, reports drags, and only then settles the hover. A
 * press is begun, found and ended by its finger, with null standing for the mouse. HasMouse and
 * the hovered object are worked out last, from the state that the events leave behind.
 */
namespace Korvane.Engine;

public sealed partial class UiSystem
{
    private const float DoubleClickSeconds = 0.35f;
    private const float DoubleClickPixels = 12;

    /// <summary>
    /// Ended presses stay here until the next RouteInput, so the frame of a release can still see
    /// them.
    /// </summary>
    private readonly List<Press> presses = [];
    private (double Time, Vector2 Position, int Count) lastPress;
    /// <summary>
    /// While events are routed this follows each move in turn, so a press lands where the mouse was
    /// at that moment and not where it stood at the end of the frame.
    /// </summary>
    private Vector2 mousePosition = InputHub.Current.MousePosition;
    private SceneObject? hovered;

    /// <summary>
    /// Whether the free mouse is over the interface, or holds a press that began on it; the frame of the release counts.
    /// </summary>
    public bool HasMouse { get; private set; }

    /// <summary>The field being edited. While there is one, <see cref="Keyboard"/> shows the game no keys.</summary>
    public UiTextField? FocusedField { get; internal set; }

    internal List<UiButton> ButtonsWithShortcuts { get; } = [];

    private bool WasMousePressTaken()
    {
        foreach (var press in presses)
        {
            if (press is { Pointer.Finger: null, IsTaken: true })
            {
                return true;
            }
        }

        return false;
    }

    private void RouteInput()
    {
        presses.RemoveAll(press => press.HasEnded);
        presses.ForEach(press => press.Pointer.Delta = Vector2.Zero);
        var input = InputHub.Current;
        // Noted before the events, because one of them may end the editing; the keys of that frame
        // still count as taken.
        var wasEditing = FocusedField is not null;
        for (var i = 0; i < input.Events.Count; i++)
        {
            Route(input.Events[i]);
        }

        if (Mouse.IsLocked)
        {
            Held(null)?.End(releasedOn: null);
        }

        // Moves only store a position, so several in one frame lead to a single drag report here.
        // A release makes its own report in EndPress.
        for (var i = 0; i < presses.Count; i++)
        {
            if (!presses[i].HasEnded)
            {
                presses[i].ReportDrag();
            }
        }

        mousePosition = input.MousePosition;
        input.AreKeysTaken = wasEditing || FocusedField is not null;
        UpdateHover();
    }

    private void Route(InputEvent happened)
    {
        switch (happened)
        {
            case InputEvent.MouseMoved moved:
                mousePosition = moved.Position;
                Held(null)?.Pointer.Position = moved.Position;
                break;
            case InputEvent.MouseDown { Button: MouseButton.Left } when !Mouse.IsLocked:
                BeginPress(null, mousePosition);
                break;
            case InputEvent.MouseUp { Button: MouseButton.Left }:
                EndPress(null, mousePosition);
                break;
            case InputEvent.WheelTurned wheel when !Mouse.IsLocked:
                var scrolled = Handlers.Nearest<IWheelHandler>(HitTest(mousePosition)?.Owner);
                Handlers.Call<IWheelHandler, float>(scrolled, wheel.Notches, (to, notches) => to.OnWheel(notches));
                break;
            case InputEvent.TouchDown down:
                BeginPress(down.Finger, down.Position);
                break;
            case InputEvent.TouchMoved moved:
                Held(moved.Finger)?.Pointer.Position = moved.Position;
                break;
            case InputEvent.TouchUp up:
                EndPress(up.Finger, up.Position);
                break;
            case InputEvent.TextTyped typed:
                FocusedField?.Type(typed.Text);
                break;
            // This case must stand before the next: a focused field gets every key, repeats
            // included, and shortcuts work only without one.
            case InputEvent.KeyDown down when FocusedField is { } field:
                field.PressKey(down.Key);
                break;
            case InputEvent.KeyDown { IsRepeat: false } down:
                PressShortcut(down.Key);
                break;
        }
    }

    private Press? Held(int? finger)
    {
        foreach (var press in presses)
        {
            if (press.Pointer.Finger == finger && !press.HasEnded)
            {
                return press;
            }
        }

        return null;
    }

    private void BeginPress(int? finger, Vector2 position)
    {
        // A second press without a release ends the first, so a finger has at most one unended
        // press, which Held relies on.
        Held(finger)?.End(releasedOn: null);
        var hit = HitTest(position);
        // A press that hits nothing also takes the focus away; one inside the field or on a
        // UiKeyboard keeps it.
        if (FocusedField is { } field && hit?.Owner.IsWithin(field.Owner) != true && hit?.Owner.GetAbove<UiKeyboard>() is null)
        {
            field.Unfocus();
        }

        var now = GameTime.PreciseRealNow;
        // Each press is compared with the one before, not with the first: presses at 0, 0.3 and
        // 0.6 seconds on one spot count 1, 2, 3, and another at 1.0 starts again at 1. Mouse and
        // fingers share this memory.
        var repeats = now - lastPress.Time <= DoubleClickSeconds
            && Vector2.Distance(position, lastPress.Position) <= DoubleClickPixels;
        lastPress = (now, position, repeats ? lastPress.Count + 1 : 1);
        var pointer = new PointerEvent
        {
            Finger = finger,
            Position = position,
            PressPosition = position,
            ClickCount = lastPress.Count,
        };
        presses.Add(new Press(pointer, hit));
        presses[^1].Begin();
    }

    private void EndPress(int? finger, Vector2 position)
    {
        if (Held(finger) is { } press)
        {
            // The final position goes in first, so that the last stretch of movement is reported
            // as a drag before the press ends.
            press.Pointer.Position = position;
            press.ReportDrag();
            press.End(HitTest(position));
        }
    }

    // The key goes to the one button that could be clicked right now, and the game never sees it.
    private void PressShortcut(Key key)
    {
        // The button added last is tried first. One whose centre is covered by something else is
        // passed over, while a hit on the button's own child counts as the button.
        for (var i = ButtonsWithShortcuts.Count - 1; i >= 0; i--)
        {
            var button = ButtonsWithShortcuts[i];
            if (button.Shortcut == key && button.CanBeUsed
                && HitTest(button.Rect.ScreenCenter)?.Owner.IsWithin(button.Owner) == true)
            {
                InputHub.Current.Keys.Swallow(key);
                button.Click();
                return;
            }
        }
    }

    private void UpdateHover()
    {
        // A locked mouse or touches in use leave nothing under the pointer, so whatever was
        // hovered is told that the hover is over.
        var hit = Mouse.IsLocked || Touches.AreInUse ? null : HitTest(mousePosition);
        HasMouse = hit is { SharesPointerWithWorld: false } || WasMousePressTaken();
        var over = Handlers.Nearest<IHoverHandler>(hit?.Owner);
        if (over != hovered)
        {
            Handlers.Call<IHoverHandler, bool>(hovered, false, (to, isOver) => to.OnHover(isOver));
            hovered = over;
            Handlers.Call<IHoverHandler, bool>(over, true, (to, isOver) => to.OnHover(isOver));
        }
    }
}
