namespace Korvane.Engine;

/// <summary>The keyboard in this frame.</summary>
public static class Keyboard
{
    /// <summary>The printable characters typed in this frame.</summary>
    public static string Text => InputHub.Current.Text;

    public static bool WasAnyPressed => InputHub.Current.Keys.Pressed.Count > 0;

    public static bool IsDown(Key key) => InputHub.Current.Keys.Held.Contains(key);

    public static bool WasPressed(Key key) => InputHub.Current.Keys.Pressed.Contains(key);

    public static bool WasReleased(Key key) => InputHub.Current.Keys.Released.Contains(key);
}
