namespace Korvane.Testing;

// Working the interface. To read it, see OnScreen.
public sealed partial class ScriptedPlayer
{
    private const int MostWheelTurns = 500;

    /// <summary>
    /// Clicks or taps the visible control of that object name or caption; fails if there is none or it is covered.
    /// </summary>
    public void Click(string nameOrCaption, SceneObject? within = null) =>
        Click(OnScreen.Control<UiControl>(nameOrCaption, within));

    /// <summary>Scrolls to a piece of the interface if need be, and presses its middle.</summary>
    public void Click(Component target)
    {
        var rect = target.Require<UiRect>();
        if (!Touches.AreInUse && Mouse.IsLocked)
        {
            throw new InvalidOperationException($"{target} can't be clicked while the cursor is locked.");
        }

        ScrollTo(rect);
        PutKeysAwayFrom(rect);
        if (!rect.IsVisible || !OnScreen.IsInView(rect) || !OnScreen.IsUncovered(rect))
        {
            var found = UiSystem.Current.HitTest(rect.ScreenCenter)?.ToString() ?? "nothing";
            throw new InvalidOperationException($"{target} is hidden or covered: at {rect.ScreenCenter} there is {found}.");
        }

        PressAt(rect.ScreenCenter);
    }

    /// <summary>As a touch player does, ends the typing when the keys on the screen cover what is to be pressed next.</summary>
    private void PutKeysAwayFrom(UiRect rect)
    {
        if (UiKeyboard.Field is not null && !rect.Owner.IsWithin(Keyboard.Owner)
            && UiSystem.Current.HitTest(rect.ScreenCenter)?.Owner.IsWithin(Keyboard.Owner) == true)
        {
            Click(OnScreen.Control<UiButton>("Done", Keyboard.Owner));
            host.Step();
        }
    }

    private static UiKeyboard Keyboard => Scene.Current.Find<UiKeyboard>()!;

    /// <summary>Replaces a field's text by the keys, which also work under touch. The field keeps the focus.</summary>
    public void TypeInto(UiTextField field, string text)
    {
        // The keys on the screen may cover a field that has the focus already.
        if (!field.IsFocused)
        {
            Click(field);
        }

        KeyDown(Key.Control);
        Press(Key.A);
        KeyUp(Key.Control);
        Press(Key.Backspace);
        Type(text);
    }

    public void Choose(UiDropdown dropdown, string option)
    {
        Click(dropdown);
        Click(OnScreen.Control<UiButton>(option, dropdown.OpenList));
    }

    /// <summary>Drags with the mouse or a finger, whichever the controls in use call for.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 6)
    {
        MoveMouseTo(from);
        Post(new InputEvent.MouseDown(MouseButton.Left));
        host.Step();
        for (var frame = 1; frame <= frames; frame++)
        {
            MoveMouseTo(Vector2.Lerp(from, to, (float)frame / frames));
        }

        Post(new InputEvent.MouseUp(MouseButton.Left));
        host.Step();
    }

    private void ScrollTo(UiRect rect)
    {
        if (rect.Owner.GetAbove<UiScrollView>() is not { } view)
        {
            return;
        }

        for (var turns = 0; turns < MostWheelTurns && !view.Rect.ContainsScreenPoint(rect.ScreenCenter); turns++)
        {
            var away = rect.ScreenCenter - view.Rect.ScreenCenter;
            MoveMouseTo(view.Rect.ScreenCenter);
            TurnWheel(MathF.Sign(view.IsHorizontal ? -away.X : away.Y));
        }
    }
}
