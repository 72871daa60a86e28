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

    /// <summary>The share of the time that a showing took which a frame too short to show in forgets.</summary>
    private const int ShowingForgotten = 8;

    private readonly GlWindow window;
    private readonly FramePainter painter;
    private readonly MemoryWatch memory;
    private readonly CompilerPages compilerPages;

    /// <summary>Only for the game's own run: a window opened for measuring frames has no start of the game in it.</summary>
    private StartCodePages? startCode;
    private WindowInput? input;

    /// <summary>A frame's 3D and interface are handed over, and its smoothing and interface are still to be drawn.</summary>
    private bool begunUnfinished;

    /// <summary>A frame waits in the window's hidden buffer.</summary>
    private bool drawnUnshown;

    private bool shownUnannounced;

    /// <summary>How long showing a filled frame took the last time that it was shown before a wait.</summary>
    private TimeSpan showing;

    /// <summary>Nothing shows until <see cref="Run"/> or <see cref="Show"/>.</summary>
    /// <exception cref="DesktopException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(int width, int height)
    {
        window = GlWindow.OnScreen(width, height);
        painter = new FramePainter(window.Gl);
        memory = new MemoryWatch(() => painter.SkiaBytes);
        compilerPages = new CompilerPages();
    }

    public event Action? FrameShown;

    public Vector2 PixelSize => window.PixelSize;

    /// <summary>The figures of the frame after which the process was largest.</summary>
    public MemoryFigures MemoryAtPeak => memory.Peak;

    /// <summary>How much 3D the last frame drew.</summary>
    public DrawCounts Counts => painter.Counts;

    /// <summary>The calls that the last frame's draws went to the driver in, where a run of draws of one look takes one.</summary>
    public int CallsToDriver => painter.CallsToDriver;

    public void Run(Host host, CancellationToken quit)
    {
        startCode = new StartCodePages();
        painter.SweepsAfterFirstFrames = true;
        Show();
        using var audio = new AudioOutput();
        var frameStart = Stopwatch.GetTimestamp();
        while (!host.QuitRequested && !quit.IsCancellationRequested)
        {
            WaitOut(frameStart);
            var now = Stopwatch.GetTimestamp();
            var seconds = (float)Stopwatch.GetElapsedTime(frameStart, now).TotalSeconds;
            frameStart = now;
            Play(() => host.Step(seconds));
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

    /// <summary>
    /// Has how far the simpler forms of meshes that the scene about to come into play shows stray measured on a worker, one
    /// form after another, so that they are known before the meshes are first drawn; the meshes are built there too if need
    /// be.
    /// </summary>
    public void MeasureFormsAhead(IEnumerable<Mesh> meshes)
    {
        foreach (var mesh in meshes)
        {
            FormError.MeasureAhead(mesh);
        }
    }

    /// <summary>As <see cref="MeasureFormsAhead"/>, for meshes that may come into the scene later, after those it shows.</summary>
    public void MeasureFormsLater(IEnumerable<Mesh> meshes)
    {
        foreach (var mesh in meshes)
        {
            FormError.MeasureLater(mesh);
        }
    }

    /// <summary>Hands what the player has done since the last call to the next frame.</summary>
    public void PumpInput() => input?.Pump();

    /// <summary>
    /// Plays a frame with <paramref name="step"/>, then draws it. The frame before is finished into the window's hidden
    /// buffer only after the step, and shown while this one's 3D is drawn, at the point where the playing thread would wait
    /// for the driver's threads to fill it: those threads fill the last frame's end while the playing thread plays the step
    /// and places this frame's triangles.
    /// </summary>
    public void Play(Action step)
    {
        PumpInput();
        step();
        if (input is { IsMinimized: true })
        {
            ShowDrawn();
            Thread.Sleep(UnseenFrame);
            return;
        }

        Host.Guard(DrawFrame);
        Announce();
    }

    /// <summary>Draws the host's current frame and shows it at once.</summary>
    public void Present()
    {
        ShowDrawn();
        Host.Guard(DrawFrame);
        ShowDrawn();
    }

    public void Dispose()
    {
        memory.Dispose();
        painter.Dispose();
        window.Dispose();
    }

    private void DrawFrame()
    {
        FinishBegun();
        try
        {
            painter.Begin(Screen.Width, Screen.Height, settle: false, whileFilled: SwapDrawn);
            begunUnfinished = true;
        }
        finally
        {
            // Without a main camera, the last frame leaves the buffer that this one is drawn into only now.
            SwapDrawn();
        }
    }

    /// <summary>
    /// Draws the frame begun last into the window's hidden buffer. What it shows was fixed as it began, so the next step may
    /// play first: its smoothing reads the whole of its 3D, and would have the playing thread wait for the driver's threads
    /// to fill the end of it.
    /// </summary>
    private void FinishBegun()
    {
        if (begunUnfinished)
        {
            begunUnfinished = false;
            drawnUnshown = true;
            painter.Finish(framebuffer: 0, Screen.Width, Screen.Height);
        }
    }

    private void ShowDrawn()
    {
        Host.Guard(FinishBegun);
        SwapDrawn();
        Announce();
    }

    private void SwapDrawn()
    {
        if (drawnUnshown)
        {
            drawnUnshown = false;
            window.Swap();
            shownUnannounced = true;
        }
    }

    /// <summary>Outside the drawing, so that what follows a shown frame never runs in the middle of the next one.</summary>
    private void Announce()
    {
        if (shownUnannounced)
        {
            shownUnannounced = false;
            memory.Look();
            compilerPages.Look();
            startCode?.Look();
            FrameShown?.Invoke();

            // Between the splash's first frame and its second, where a frame's wait for them goes unseen.
            painter.MakeWorld();
        }
    }

    private static TimeSpan TimeLeft(long frameStart)
    {
        var frame = Screen.TargetFrameRate is { } rate ? TimeSpan.FromSeconds(1.0 / rate) : ShortestFrame;
        return frame - WakeEarly - Stopwatch.GetElapsedTime(frameStart);
    }

    /// <summary>
    /// A machine that is quick enough to wait has nothing to do while the drawn frame is filled, so the player sees it
    /// before the wait rather than a step later. Showing it waits for the driver's threads to fill it, which they would
    /// otherwise do during the wait and the next step: it is shown first only if it is filled in time to be shown within
    /// the frame, lest the frame take longer than the wait and the fill together.
    /// </summary>
    private void WaitOut(long frameStart)
    {
        var left = TimeLeft(frameStart);
        if (left <= TimeSpan.Zero)
        {
            return;
        }

        var forFilling = left - showing;
        if (forFilling > TimeSpan.Zero && painter.IsFilledWithin(forFilling))
        {
            var start = Stopwatch.GetTimestamp();
            ShowDrawn();
            showing = Stopwatch.GetElapsedTime(start);
        }
        else if (forFilling <= TimeSpan.Zero)
        {
            // A showing that took long once, as a frame that made its shaders, is tried again before long.
            showing -= showing / ShowingForgotten;
        }

        if (TimeLeft(frameStart) is { Ticks: > 0 } rest)
        {
            Thread.Sleep(rest);
        }
    }

    private Engine.Texture Capture()
    {
        // The picture would be drawn where the drawn frame waits to be shown.
        ShowDrawn();
        using var target = new RenderTarget(window.Gl, Screen.Width, Screen.Height);
        painter.Draw(target.Handle, target.Width, target.Height, settle: false);
        using var pixels = target.ToBitmap();
        var picture = SKImage.FromBitmap(pixels);
        return new Engine.Texture(
            target.Width, target.Height, canvas => canvas.DrawImage(picture, 0, 0, SKSamplingOptions.Default));
    }

}
