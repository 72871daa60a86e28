namespace Korvane.Store;

/// <summary>The key, mouse button or (with neither) the wheel that an action is bound to.</summary>
public readonly record struct Binding(Key Key, MouseButton? Button = null)
{
    public bool WasPressed => Button is { } button ? Mouse.WasPressed(button) : Keyboard.WasPressed(Key);

    public bool IsDown => Button is { } button ? Mouse.IsDown(button) : Keyboard.IsDown(Key);

    /// <summary>What a key cap on the screen says.</summary>
    public string Caption => this switch
    {
        { Button: MouseButton.Left } => "Click",
        { Button: not null } => "Right click",
        { Key: Key.None } => "Wheel",
        { Key: Key.Escape } => "Esc",
        _ => Key.ToString(),
    };

    public string Path => this switch
    {
        { Button: { } button } => $"<Mouse>/{button}Button",
        { Key: Key.None } => "<Mouse>/scroll",
        _ => $"<Keyboard>/{Key}",
    };
}
