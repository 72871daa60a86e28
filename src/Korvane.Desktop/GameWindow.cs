using System.Diagnostics;
using SkiaSharp;

namespace Korvane.Desktop;

/// <summary>The window that the game is played in. It plays the current host's frames until that asks to quit.</summary>
public sealed class GameWindow : IDisposable
{
    /// <summary>The shortest frame, for displays that don't make the swap wait.</summary>
    private static readonly TimeSpan ShortestFrame = TimeSpan.FromSeconds(1.0 / 250);

    /// <summary>A sleep that overran would miss the display's next refresh.</summary>
    private static readonly TimeSpan WakeEarly = TimeSpan.FromMilliseconds(0.5);

    /// <summary>A minimised window is not drawn, so no display sets its pace.</summary>
    private static readonly TimeSpan UnseenFrame = TimeSpan.FromMilliseconds(50);

    private readonly GlWindow window;
    private readonly FramePainter painter;
    private readonly MemoryWatch memory;
    private WindowInput? input;

    /// <summary>Nothing shows until <see cref="Run"/> or <see cref="Show"/>.</summary>
    /// <exception cref="DesktopException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(int width, int height)
    {
        window = GlWindow.OnScreen(width, height);
        painter = new FramePainter(window.Gl);
        memory = new MemoryWatch(() => painter.SkiaBytes);
    }

    public event Action? FrameShown;

    public Vector2 PixelSize => window.PixelSize;

    /// <summary>The figures of the frame after which the process was largest.</summary>
    public MemoryFigures MemoryAtPeak => memory.Peak;

    /// <summary>How much 3D the last frame drew.</summary>
    public DrawCounts Counts => painter.Counts;

    public void Run(Host host, CancellationToken quit)
    {
        Show();
        using var audio = new AudioOutput();
        var frameStart = Stopwatch.GetTimestamp();
        while (!host.QuitRequested && !quit.IsCancellationRequested)
        {
            WaitOut(frameStart);
            var now = Stopwatch.GetTimestamp();
            PumpInput();
            host.Step((float)Stopwatch.GetElapsedTime(frameStart, now).TotalSeconds);
            frameStart = now;
            if (input is { IsMinimized: true })
            {
                Thread.Sleep(UnseenFrame);
            }
            else
            {
                Present();
            }
        }
    }

    /// <summary>Puts the window on the screen, for the current host.</summary>
    public void Show()
    {
        window.Show();
        Screen.CaptureWith(Capture);
        Screen.Modes = window.ListDisplayModes();
        input = new WindowInput(window);
    }

    /// <summary>Hands what the player has done since the last call to the next frame.</summary>
    public void PumpInput() => input?.Pump();

    /// <summary>Draws the host's current frame and shows it.</summary>
    public void Present()
    {
        Host.Guard(Draw);
        window.Swap();
        memory.Look();
        FrameShown?.Invoke();
    }

    public void Dispose()
    {
        memory.Dispose();
        painter.Dispose();
        window.Dispose();
    }

    private static void WaitOut(long frameStart)
    {
        var frame = Screen.TargetFrameRate is { } rate ? TimeSpan.FromSeconds(1.0 / rate) : ShortestFrame;
        if (frame - WakeEarly - Stopwatch.GetElapsedTime(frameStart) is { Ticks: > 0 } left)
        {
            Thread.Sleep(left);
        }
    }

    private Engine.Texture Capture()
    {
        using var target = new RenderTarget(window.Gl, Screen.Width, Screen.Height);
        painter.Draw(target.Handle, target.Width, target.Height, settle: false);
        using var pixels = target.ToBitmap();
        var picture = SKImage.FromBitmap(pixels);
        return new Engine.Texture(
            target.Width, target.Height, canvas => canvas.DrawImage(picture, 0, 0, SKSamplingOptions.Default));
    }

    private void Draw() => painter.Draw(framebuffer: 0, Screen.Width, Screen.Height, settle: false);
}
