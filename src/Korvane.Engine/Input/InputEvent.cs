namespace Korvane.Engine;

/// <summary>Something that the player did. Positions and motions are in pixels, y up.</summary>
public abstract record InputEvent
{
    /// <param name="IsRepeat">The key is being held and the system repeats it; only text editing cares.</param>
    public sealed record KeyDown(Key Key, bool IsRepeat = false) : InputEvent;

    public sealed record KeyUp(Key Key) : InputEvent;

    /// <summary>Printable characters only; Backspace and Enter come as keys.</summary>
    public sealed record TextTyped(string Text) : InputEvent;

    /// <param name="Motion">How far the mouse moved, also while the cursor is locked.</param>
    public sealed record MouseMoved(Vector2 Position, Vector2 Motion) : InputEvent;

    public sealed record MouseDown(MouseButton Button) : InputEvent;

    public sealed record MouseUp(MouseButton Button) : InputEvent;

    /// <param name="Notches">Positive away from the player.</param>
    public sealed record WheelTurned(float Notches) : InputEvent;

    public sealed record TouchDown(int Finger, Vector2 Position) : InputEvent;

    public sealed record TouchMoved(int Finger, Vector2 Position) : InputEvent;

    public sealed record TouchUp(int Finger, Vector2 Position) : InputEvent;
}
