namespace Korvane.Engine;

/// <summary>The keyboard in this frame. While a text field is being edited, no key is down.</summary>
public static class Keyboard
{
    private static bool IsFree => !InputHub.Current.AreKeysTaken;

    public static bool IsDown(Key key) => IsFree && InputHub.Current.Keys.Held.Contains(key);

    public static bool WasPressed(Key key) => IsFree && InputHub.Current.Keys.Pressed.Contains(key);
}
