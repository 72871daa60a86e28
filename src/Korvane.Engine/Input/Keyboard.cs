namespace Korvane.Engine;

/// <summary>The keyboard in this frame. While a text field is being edited, no key is down and nothing is typed.</summary>
public static class Keyboard
{
    /// <summary>The printable characters typed in this frame.</summary>
    public static string Text => IsFree ? InputHub.Current.Text : "";

    public static bool WasAnyPressed => IsFree && InputHub.Current.Keys.Pressed.Count > 0;

    private static bool IsFree => !InputHub.Current.AreKeysTaken;

    public static bool IsDown(Key key) => IsFree && InputHub.Current.Keys.Held.Contains(key);

    public static bool WasPressed(Key key) => IsFree && InputHub.Current.Keys.Pressed.Contains(key);

    public static bool WasReleased(Key key) => InputHub.Current.Keys.Released.Contains(key);
}
