using static Korvane.Engine.InputEvent;

namespace Korvane.Testing;

/// <summary>
/// Plays the game as a person would: it may look at anything, but acts only through key, mouse and touch events.
/// </summary>
public sealed partial class ScriptedPlayer(HeadlessHost host)
{
    private const int TapFinger = 0;

    /// <summary>The look pad takes anything shorter for an accident.</summary>
    private const float ShortestTap = 0.03f;

    /// <summary>What would end each press that is going on.</summary>
    private readonly HashSet<InputEvent> releases = [];

    /// <summary>How an event reaches the game's next frame.</summary>
    public Action<InputEvent> Send { get; set; } = happened => InputHub.Current.Post(happened);

    public void KeyDown(Key key) => Post(new KeyDown(key));

    public void KeyUp(Key key) => Post(new KeyUp(key));

    public void Press(Key key) => Gesture(new KeyDown(key), new KeyUp(key));

    public void Hold(Key key, float seconds) => Gesture(new KeyDown(key), new KeyUp(key), seconds);

    public void Type(string text)
    {
        foreach (var character in text)
        {
            Post(new TextTyped(character.ToString()));
            host.Step();
        }
    }

    /// <summary>Moves the mouse by so many pixels, which turns the view while the cursor is locked.</summary>
    public void MoveMouseBy(Vector2 motion)
    {
        Post(new MouseMoved(Mouse.Position + motion, motion));
        host.Step();
    }

    public void MoveMouseTo(Vector2 point) => MoveMouseBy(point - Mouse.Position);

    public void Click(MouseButton button = MouseButton.Left) => Hold(button, 0f);

    public void Hold(MouseButton button, float seconds) => Gesture(new MouseDown(button), new MouseUp(button), seconds);

    public void TurnWheel(float notches)
    {
        Post(new WheelTurned(notches));
        host.Step();
    }

    /// <summary>Clicks or taps a point of the screen, whichever the controls in use call for.</summary>
    public void PressAt(Vector2 point, float seconds = 0f)
    {
        if (Touches.AreInUse)
        {
            Gesture(new TouchDown(TapFinger, point), new TouchUp(TapFinger, point), MathF.Max(seconds, ShortestTap));
            return;
        }

        MoveMouseTo(point);
        Hold(MouseButton.Left, seconds);
    }

    /// <summary>Lifts every key, button and finger that a routine which was broken off has left down.</summary>
    public void ReleaseEverything()
    {
        releases.ToList().ForEach(Post);
        host.Step();
    }

    private void Post(InputEvent happened)
    {
        Send(happened);
        releases.Remove(happened is TouchUp lifted ? new TouchUp(lifted.Finger, default) : happened);
        InputEvent? release = happened switch
        {
            KeyDown down => new KeyUp(down.Key),
            MouseDown down => new MouseUp(down.Button),
            TouchDown down => new TouchUp(down.Finger, default),
            _ => null,
        };
        if (release is not null)
        {
            releases.Add(release);
        }
    }

    private void Gesture(InputEvent begin, InputEvent end, float seconds = 0f)
    {
        Post(begin);
        host.Step();
        host.Run(seconds);
        Post(end);
        host.Step();
    }
}
