/*
 * Runs the game in a real window on a virtual display and checks how it reacts when the desktop
 * minimises, closes, resizes or leaves the window, or fingers touch it. Each test makes the
 * display first, then the host, then the window that needs both, and they are disposed in the
 * reverse order. Events that the display can't produce go through Push, which queues them with SDL
 * and steps the host.
 */
using SDL;
using static SDL.SDL3;

namespace Korvane.Desktop.Tests;

/// <summary>
/// What a desktop does to a window. The virtual display has no window manager or touch screen, so their events are pushed.
/// </summary>
public sealed class WindowEventTests
{
    [DisplayFact]
    public void MinimisingHoldsTheGameAndACloseRequestEndsIt()
    {
        using var display = new VirtualDisplay();
        using var host = new TestHost();
        using var window = new PacedWindow(host, display);

        Push(host, new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED });
        // The repeated event must leave the game held; a handler that merely toggled would set it
        // running again.
        Push(host, new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED });
        Assert.Equal(0, GameTime.Delta);

        Push(host, new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_WINDOW_RESTORED });
        Assert.NotEqual(0, GameTime.Delta);

        Push(host, new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT });
        Assert.True(Host.Current.QuitRequested);
    }

    [DisplayFact]
    public void KeysAndButtonsAreLetGoWhenTheFocusLeaves()
    {
        using var display = new VirtualDisplay();
        using var host = new TestHost();
        using var window = new PacedWindow(host, display);
        Mouse.IsLocked = true;
        host.Step();
        host.Player.KeyDown(Key.W);
        host.Player.Send(new InputEvent.MouseDown(MouseButton.Left));
        host.Step();
        // Without this check, a key that never went down would pass below as let go.
        Assert.True(Keyboard.IsDown(Key.W) && Mouse.IsDown(MouseButton.Left));

        // A search of depth 0 goes no further than the root window, and focusing that takes the
        // focus from the game.
        Assert.True(display.Do("search --maxdepth 0 \"\" windowfocus"));

        window.PlayUntil(() => !Keyboard.IsDown(Key.W));
        Assert.False(Mouse.IsDown(MouseButton.Left));
    }

    [DisplayFact]
    public void TwoFingersWalkAndLookAtOnceAfterTheWindowWasResized()
    {
        using var display = new VirtualDisplay();
        using var host = new TestHost(touch: true).WithoutAdverts().WithSave();
        using var window = new PacedWindow(host, display);
        host.Start();
        display.Do("search --name ^Korvane$ windowsize 800 600");
        // The resize arrives some frames later, and the points below must be worked out from the
        // new size.
        window.PlayUntil(() => Screen.Size == new Vector2(800, 600));
        var eye = Camera.Main!.Transform;
        var (stood, faced) = (eye.Position, eye.Forward);
        var stick = Scene.Current.Find<UiJoystick>()!.Rect.ScreenCenter;
        var pad = Screen.Size * 0.6f;

        Push(host, Finger(SDL_EventType.SDL_EVENT_FINGER_DOWN, 7, stick), Finger(SDL_EventType.SDL_EVENT_FINGER_DOWN, 8, pad));
        // By the last step the stick finger is 300 pixels up and the other 120 to the right.
        for (var step = 1; step <= 15; step++)
        {
            Push(
                host,
                Finger(SDL_EventType.SDL_EVENT_FINGER_MOTION, 7, stick + new Vector2(0, 20 * step)),
                Finger(SDL_EventType.SDL_EVENT_FINGER_MOTION, 8, pad + new Vector2(8 * step, 0)));
        }

        // One finger is lifted and the other cancelled, since both endings must clear the touch.
        // It takes effect in the second frame of Push, hence one more step.
        Push(host, Finger(SDL_EventType.SDL_EVENT_FINGER_UP, 7, stick), Finger(SDL_EventType.SDL_EVENT_FINGER_CANCELED, 8, pad));
        host.Step();

        Assert.True(Vector3.Dot(eye.Position - stood, faced) > 0.3f, "The player walked forwards.");
        // The cross product points up for a turn to the right: (0, 0, 1) turned to (1, 0, 0) gives
        // Y = 1.
        Assert.True(Vector3.Cross(faced, eye.Forward).Y > 0.02f, "The player turned right.");
        Assert.Empty(Touches.All);
        Assert.Empty(host.Errors);
    }

    /// <summary>
    /// SDL counts from 0 to 1 with y downwards, the game in pixels with y upwards: (480, 360) on
    /// 800 by 600 becomes (0.6, 0.4).
    /// </summary>
    private static SDL_Event Finger(SDL_EventType type, ulong finger, Vector2 point) => new()
    {
        tfinger = { type = type, fingerID = (SDL_FingerID)finger, x = point.X / Screen.Width, y = 1 - point.Y / Screen.Height },
    };

    /// <summary>The events are read after one frame, and take effect in the next.</summary>
    private static unsafe void Push(TestHost host, params SDL_Event[] events)
    {
        foreach (var happened in events)
        {
            Assert.True(SDL_PushEvent(&happened));
        }

        host.Step(2);
    }
}
