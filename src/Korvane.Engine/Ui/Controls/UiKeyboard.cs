namespace Korvane.Engine;

/// <summary>
/// Keys on the screen, for typing by touch where the platform shows no keyboard of its own. While a field has the focus it
/// shows the keys that the field takes; pressing them leaves the focus where it is.
/// </summary>
public sealed class UiKeyboard : Component
{
    /// <summary>
    /// Where on the screen the keys may stand, best first: under the middle, else beside the window that holds the field,
    /// on the side away from the stick that walks.
    /// </summary>
    private static readonly Vector2[] Places = [new(0.5f, 0), new(1, 0), new(0, 0)];

    private bool isShifted;
    private KeyValuePair<FieldKeys, SceneObject>[]? layouts;

    /// <summary>Shown while the keyboard is in use, with one of the layouts in it.</summary>
    public required SceneObject Panel { get; init; }

    public required IReadOnlyDictionary<FieldKeys, SceneObject> Layouts { get; init; }

    /// <summary>Repeats what is typed, since the keys may cover the field itself.</summary>
    public UiText? Preview { get; init; }

    /// <summary>
    /// Shows the player the case that the next letter takes: told whether it is a capital and whether Shift is on.
    /// </summary>
    public Action<bool, bool>? ShowCase { get; init; }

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

        field.Type((IsCapitalNext(field) ? char.ToUpperInvariant(letter) : char.ToLowerInvariant(letter)).ToString());
        isShifted = false;
    }

    private bool IsCapitalNext(UiTextField field) =>
        (field.IsAllMarked || field.Text is "" || field.Text.EndsWith(' ')) != isShifted;

    public void Shift() => isShifted = !isShifted;

    public void Erase() => Field?.PressKey(Key.Backspace);

    /// <summary>Ends the typing and puts away the keys, so that what held the field can be seen again.</summary>
    public void Done() => Field?.Unfocus();

    protected override void EachLateFrame()
    {
        var field = Field;
        Panel.SetActive(field is not null);
        // Walked every frame: an array, where the dictionary's own enumerator would be made anew each time.
        layouts ??= [.. Layouts];
        foreach (var (keys, layout) in layouts)
        {
            layout.SetActive(field?.Keys == keys);
        }

        if (field is null)
        {
            isShifted = false;
        }
        else
        {
            StandClearOf(WindowOf(field));
            ShowCase?.Invoke(IsCapitalNext(field), isShifted);
            if (Preview is not null)
            {
                Preview.ReadsTags = field.Label.ReadsTags;
                Preview.Text = field.Text;
            }
        }
    }

    /// <summary>
    /// What is typed often changes what the window shows beside the field, such as the profit of a price, and the window
    /// holds the button that takes it; so the keys stand where they cover none of the window, if there is such a place.
    /// </summary>
    private void StandClearOf(Rect window)
    {
        var keys = Panel.Get<UiRect>()!;
        var size = keys.ScreenRect.Size;
        var clear = Array.FindIndex(Places, place => !new Rect(new Vector2((Screen.Size.X - size.X) * place.X, 0), size).Overlaps(window));
        var place = Places[Math.Max(clear, 0)];
        (keys.AnchorMin, keys.AnchorMax, keys.Pivot) = (place, place, place);
    }

    /// <summary>The outermost box round the field that leaves room beside it; a backdrop over all the screen is not one.</summary>
    private static Rect WindowOf(UiTextField field)
    {
        var window = field.Rect.ScreenRect;
        for (var box = field.Rect.Parent; box is not null; box = box.Parent)
        {
            var area = box.ScreenRect;
            if (area.Width < Screen.Size.X)
            {
                window = area;
            }
        }

        return window;
    }
}
