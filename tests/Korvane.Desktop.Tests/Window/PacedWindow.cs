using System.Diagnostics;
using System.Runtime.InteropServices;
using static Korvane.Engine.InputEvent;

namespace Korvane.Desktop.Tests;

/// <summary>
/// Puts a test's game in the real window, and has its scripted player act through the display's keyboard and pointer. The test
/// still steps the frames, and none passes while an event is on its way, so a slow machine plays the same game as a fast one.
/// </summary>
internal sealed class PacedWindow : IDisposable
{
    /// <summary>A software renderer would take many minutes to draw every frame of a day.</summary>
    private const int FramesPerPicture = 60;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly string? ownDisplay = Environment.GetEnvironmentVariable("DISPLAY");
    private readonly TestHost host;
    private readonly VirtualDisplay display;
    private readonly GameWindow window;
    private int frames;

    public PacedWindow(TestHost host, VirtualDisplay display)
    {
        (this.host, this.display) = (host, display);
        UseDisplay(display.Name);
        window = new GameWindow(VirtualDisplay.Width, VirtualDisplay.Height);
        window.Show();
        PumpUntil(() => display.Do("search --onlyvisible --name ^Korvane$ windowfocus --sync"), "The window");
        host.Stepped += FollowFrame;
        host.Player.Send = Send;
    }

    /// <summary>The window itself, for a test that plays its own frames in it without stepping the host.</summary>
    public GameWindow Window => window;

    /// <summary>Plays on until something that was done to the display has had its effect.</summary>
    public void PlayUntil(Func<bool> condition) => PumpUntil(() => host.TryRunUntil(condition, host.FrameSeconds), "The effect");

    public void Dispose()
    {
        window.Dispose();
        UseDisplay(ownDisplay);
    }

    // The runtime keeps a copy of the environment to itself, and the X libraries read the process's.
    private static void UseDisplay(string? name) => SetVariable("DISPLAY", name ?? "", overwrite: 1);

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern void SetVariable(string name, string value, int overwrite);

    /// <summary>Xdotool's command for an event; none for a move of less than a pixel.</summary>
    private static string? CommandFor(InputEvent happened) => happened switch
    {
        KeyDown down => $"keydown {NameOf(down.Key)}",
        KeyUp up => $"keyup {NameOf(up.Key)}",
        TextTyped typed => $"type \"{typed.Text}\"",
        MouseDown down => $"mousedown {NumberOf(down.Button)}",
        MouseUp up => $"mouseup {NumberOf(up.Button)}",
        WheelTurned turned => $"click {(turned.Notches > 0 ? 4 : 5)}",
        MouseMoved moved when Vector2.Round(moved.Motion) == Vector2.Zero => null,
        MouseMoved moved when Mouse.IsLocked => $"mousemove_relative -- {moved.Motion.X:0} {-moved.Motion.Y:0}",
        MouseMoved moved => $"mousemove {moved.Position.X:0} {VirtualDisplay.Height - moved.Position.Y:0}",
        _ => throw new NotSupportedException($"The display has no device for {happened}."),
    };

    private static string NameOf(Key key) => key switch
    {
        >= Key.A and <= Key.Z or Key.Space => $"{key}".ToLowerInvariant(),
        Key.Enter => "Return",
        Key.Backspace => "BackSpace",
        Key.Control or Key.Shift => $"{key}_L",
        _ => $"{key}",
    };

    private static int NumberOf(MouseButton button) => button == MouseButton.Left ? 1 : button == MouseButton.Middle ? 2 : 3;

    private static bool IsArrivalOf(InputEvent sent, InputEvent arrived) =>
        arrived == sent || (sent, arrived) is (MouseMoved, MouseMoved);

    private void FollowFrame()
    {
        if (frames++ % FramesPerPicture == 0)
        {
            window.Present();
        }

        window.PumpInput();
    }

    private void Send(InputEvent happened)
    {
        if (CommandFor(happened) is { } command)
        {
            var pending = InputHub.Current.Pending;
            var earlier = pending.Count;
            Assert.True(display.Do(command), $"xdotool {command} failed.");
            PumpUntil(() => pending.Skip(earlier).Any(arrived => IsArrivalOf(happened, arrived)), $"xdotool {command}");
        }
    }

    private void PumpUntil(Func<bool> hasArrived, string what)
    {
        var start = Stopwatch.GetTimestamp();
        for (window.PumpInput(); !hasArrived(); window.PumpInput())
        {
            Assert.True(Stopwatch.GetElapsedTime(start) < Patience, $"{what} never arrived.");
            Thread.Sleep(1);
        }
    }
}
