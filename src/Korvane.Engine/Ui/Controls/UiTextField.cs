namespace Korvane.Engine;

/// <summary>One line of editable text. Focusing it marks all of the text, so that typing replaces it.</summary>
public sealed class UiTextField : UiControl
{
    private const float BlinkSeconds = 0.5f;

    private string text = "";
    private int caret;
    private bool isAllMarked;
    private float lastEditTime;

    /// <summary>Raised by typing and by <see cref="Text"/>, when the text really changes.</summary>
    public event Action<string>? Changed;

    /// <summary>Raised whenever the focus leaves: by Enter, Esc, Tab, a press elsewhere, or the field being hidden.</summary>
    public event Action<string>? EditingEnded;

    /// <summary>Raised by Enter, after <see cref="EditingEnded"/>.</summary>
    public event Action<string>? Submitted;

    public required UiText Label { get; init; }

    /// <summary>Shown while the field is empty.</summary>
    public SceneObject? Placeholder { get; init; }

    /// <summary>Shown while the field has the focus.</summary>
    public SceneObject? FocusMark { get; init; }

    /// <summary>With 0 there is no limit.</summary>
    public int MaxLength { get; set; }

    public CharacterValidator? Validator { get; set; }

    /// <summary>What a keyboard on the screen offers for it.</summary>
    public FieldKeys Keys { get; set; }

    public bool IsFocused => UiSystem.Current.FocusedField == this;

    public string Text
    {
        get => text;
        set
        {
            if ((value ?? "") != text)
            {
                SetSilently(value ?? "");
                Changed?.Invoke(text);
            }
        }
    }

    /// <summary>Whether the next character typed replaces all of the text.</summary>
    public bool IsAllMarked => isAllMarked;

    public void SetSilently(string value)
    {
        text = value;
        caret = Math.Min(caret, text.Length);
        Label?.Text = text;
        Placeholder?.SetActive(text.Length == 0);
    }

    public void Focus()
    {
        if (IsFocused || !CanBeUsed)
        {
            return;
        }

        UiSystem.Current.FocusedField?.Unfocus();
        UiSystem.Current.FocusedField = this;
        FocusMark?.SetActive(true);
        MoveCaret(text.Length);
        isAllMarked = true;
    }

    public void Unfocus()
    {
        if (IsFocused)
        {
            UiSystem.Current.FocusedField = null;
            Label.Selection = null;
            FocusMark?.SetActive(false);
            EditingEnded?.Invoke(text);
        }
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        if (!IsFocused)
        {
            Focus();
        }
        else if (Label.Rect.TryScreenToLocal(pointer.Position, out var local))
        {
            MoveCaret(Label.GapAt(local.X));
            isAllMarked = pointer.ClickCount > 1;
        }
    }

    internal void Type(string typed)
    {
        foreach (var character in typed)
        {
            var (edited, position) = isAllMarked ? ("", 0) : (text, caret);
            var accepted = (Validator ?? Insert)(ref edited, ref position, character) != '\0';
            if (accepted && (MaxLength == 0 || edited.Length <= MaxLength))
            {
                Edit(edited, position);
            }
        }
    }

    internal void PressKey(Key key)
    {
        switch (key)
        {
            case Key.Backspace or Key.Delete when isAllMarked:
                Edit("", 0);
                break;
            case Key.Backspace:
                Edit(text[..Before(caret)] + text[caret..], Before(caret));
                break;
            case Key.Delete:
                Edit(text[..caret] + text[After(caret)..], caret);
                break;
            case Key.Left or Key.Home:
                MoveCaret(key == Key.Home || isAllMarked ? 0 : Before(caret));
                break;
            case Key.Right or Key.End:
                MoveCaret(key == Key.End || isAllMarked ? text.Length : After(caret));
                break;
            case Key.A when InputHub.Current.Keys.Held.Contains(Key.Control):
                isAllMarked = true;
                break;
            case Key.Escape or Key.Tab:
                Unfocus();
                break;
            case Key.Enter:
                Unfocus();
                Submitted?.Invoke(text);
                break;
        }
    }

    protected override void WhenCreated() => SetSilently(text);

    protected override void EachLateFrame()
    {
        if (IsFocused)
        {
            var blinksOn = (int)((GameTime.RealNow - lastEditTime) / BlinkSeconds) % 2 == 0;
            Label.Selection = isAllMarked ? (0, text.Length) : blinksOn ? (caret, caret) : null;
        }
    }

    protected override void WhenDisabled()
    {
        base.WhenDisabled();
        Unfocus();
    }

    private static char Insert(ref string text, ref int caret, char typed)
    {
        text = text.Insert(caret++, typed.ToString());
        return typed;
    }

    // A character outside the basic plane takes two places, and the caret never stands between them.
    private int Before(int position) => Math.Max(0, position - (position > 1 && char.IsLowSurrogate(text[position - 1]) ? 2 : 1));

    private int After(int position) =>
        Math.Min(text.Length, position + (position < text.Length && char.IsHighSurrogate(text[position]) ? 2 : 1));

    private void Edit(string edited, int position)
    {
        Text = edited;
        MoveCaret(position);
    }

    private void MoveCaret(int position) =>
        (caret, isAllMarked, lastEditTime) = (Math.Clamp(position, 0, text.Length), false, GameTime.RealNow);
}
