using static Korvane.Engine.InputEvent;

namespace Korvane.Engine;

/// <summary>
/// Takes events from the window or a script, and turns them into each frame's state of keyboard, mouse and fingers.
/// </summary>
public sealed class InputHub
{
    /// <summary>The finger that the left mouse button stands for under touch controls.</summary>
    public const int MouseFinger = -1;

    private readonly List<InputEvent> posted = [];
    private readonly List<InputEvent> events = [];

    public static InputHub Current => Host.Service<InputHub>();

    /// <summary>This frame's events in their order, for those to whom the order matters.</summary>
    public IReadOnlyList<InputEvent> Events => events;

    /// <summary>The events that wait for the next frame.</summary>
    public IReadOnlyList<InputEvent> Pending => posted;

    internal ButtonStates<Key> Keys { get; } = new();

    internal ButtonStates<MouseButton> Buttons { get; } = new();

    internal List<Touch> Fingers { get; } = [];

    internal Vector2 MousePosition { get; private set; } = Screen.Size / 2f;

    internal Vector2 MouseMotion { get; private set; }

    internal float Wheel { get; private set; }

    internal bool IsCursorLocked { get; set; }

    /// <summary>Whether a text field has this frame's keys to itself.</summary>
    internal bool AreKeysTaken { get; set; }

    /// <summary>The event takes effect in the next frame.</summary>
    public void Post(InputEvent happened) => posted.Add(happened);

    internal void BeginFrame()
    {
        Keys.BeginFrame();
        Buttons.BeginFrame();
        (MouseMotion, Wheel) = (Vector2.Zero, 0f);
        AgeFingers();
        events.Clear();
        foreach (var happened in posted)
        {
            events.Add(Host.Current.Settings.TouchControls ? AsTouch(happened) : happened);
            Apply(events[^1]);
        }

        posted.Clear();
    }

    private InputEvent AsTouch(InputEvent happened) => happened switch
    {
        MouseDown { Button: MouseButton.Left } => new TouchDown(MouseFinger, MousePosition),
        MouseUp { Button: MouseButton.Left } => new TouchUp(MouseFinger, MousePosition),
        MouseMoved moved when IndexOfFinger(MouseFinger) >= 0 => new TouchMoved(MouseFinger, MousePosition = moved.Position),
        _ => happened,
    };

    private void Apply(InputEvent happened)
    {
        switch (happened)
        {
            case KeyDown { IsRepeat: false } down: Keys.Press(down.Key); break;
            case KeyUp up: Keys.Release(up.Key); break;
            case MouseMoved moved: (MousePosition, MouseMotion) = (moved.Position, MouseMotion + moved.Motion); break;
            case MouseDown down: Buttons.Press(down.Button); break;
            case MouseUp up: Buttons.Release(up.Button); break;
            case WheelTurned turned: Wheel += turned.Notches; break;
            case TouchDown down: Fingers.Add(new(down.Finger, down.Position, default, Began: true, Ended: false)); break;
            case TouchMoved moved: MoveFinger(moved.Finger, moved.Position, lifts: false); break;
            case TouchUp up: MoveFinger(up.Finger, up.Position, lifts: true); break;
        }
    }

    private void AgeFingers()
    {
        Fingers.RemoveAll(touch => touch.Ended);
        for (var i = 0; i < Fingers.Count; i++)
        {
            Fingers[i] = Fingers[i] with { Motion = Vector2.Zero, Began = false };
        }
    }

    private void MoveFinger(int finger, Vector2 position, bool lifts)
    {
        if (IndexOfFinger(finger) is var index and >= 0)
        {
            var touch = Fingers[index];
            Fingers[index] = touch with { Position = position, Motion = touch.Motion + position - touch.Position, Ended = lifts };
        }
    }

    private int IndexOfFinger(int finger) => Fingers.FindIndex(touch => touch.Finger == finger && !touch.Ended);
}
