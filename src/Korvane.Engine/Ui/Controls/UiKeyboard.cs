namespace Korvane.Engine;

/// <summary>
/// Keys on the screen, for typing by touch where the platform shows no keyboard of its own. While a field has the focus it
/// shows the keys that the field takes; pressing them leaves the focus where it is.
/// </summary>
public sealed class UiKeyboard : Component
{
    private bool isShifted;

    /// <summary>Shown while the keyboard is in use, with one of the layouts in it.</summary>
    public required SceneObject Panel { get; init; }

    public required IReadOnlyDictionary<FieldKeys, SceneObject> Layouts { get; init; }

    /// <summary>Repeats what is typed, since the keys may cover the field itself.</summary>
    public UiText? Preview { get; init; }

    public bool IsShown => Panel.IsActiveSelf;

    /// <summary>The field that is being typed into, when the keyboard is the way to do it.</summary>
    public static UiTextField? Field =>
        Touches.AreInUse && !Screen.HasOwnKeyboard ? UiSystem.Current.FocusedField : null;

    public void Type(string text) => Field?.Type(text);

    /// <summary>A capital begins the text and each word, unless Shift turned it round.</summary>
    public void TypeLetter(char letter)
    {
        if (Field is not { } field)
        {
            return;
        }

        var isWordStart = field.IsAllMarked || field.Text is "" || field.Text.EndsWith(' ');
        field.Type((isWordStart != isShifted ? char.ToUpperInvariant(letter) : char.ToLowerInvariant(letter)).ToString());
        isShifted = false;
    }

    public void Shift() => isShifted = !isShifted;

    public void Erase() => Field?.PressKey(Key.Backspace);

    /// <summary>Ends the typing and puts away the keys, so that what held the field can be seen again.</summary>
    public void Done() => Field?.Unfocus();

    protected override void EachLateFrame()
    {
        var field = Field;
        Panel.SetActive(field is not null);
        foreach (var (keys, layout) in Layouts)
        {
            layout.SetActive(field?.Keys == keys);
        }

        if (field is null)
        {
            isShifted = false;
        }
        else if (Preview is not null)
        {
            Preview.ReadsTags = field.Label.ReadsTags;
            Preview.Text = field.Text;
        }
    }
}
