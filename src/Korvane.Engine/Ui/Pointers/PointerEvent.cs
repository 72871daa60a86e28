namespace Korvane.Engine;

/// <summary>
/// The mouse or one finger, in screen pixels with y up. The object stays up to date for as long as the press lasts.
/// </summary>
public sealed class PointerEvent
{
    /// <summary>The finger's number; none for the mouse.</summary>
    public int? Finger { get; init; }

    public Vector2 Position { get; internal set; }

    /// <summary>The step that the latest drag call reported; zero in a frame without one.</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    public bool HasEnded { get; internal set; }

    /// <summary>2 for the second press of a double click, and so on.</summary>
    public int ClickCount { get; internal set; }
}
