using SkiaSharp;

namespace Korvane.Desktop;

/// <summary>Draws the current host's frame just as the window would, but only when asked, and where nobody sees it.</summary>
public sealed class OffScreenView : IDisposable
{
    private readonly GlWindow window = GlWindow.OffScreen();
    private readonly FramePainter painter;
    private RenderTarget? target;

    /// <exception cref="DesktopException">There is no OpenGL 3.3.</exception>
    public OffScreenView() => painter = new FramePainter(window.Gl);

    /// <summary>What the last frame took.</summary>
    public DrawCounts Counts => painter.Counts;

    /// <summary>The calls that the last frame's draws went to the driver in.</summary>
    public int CallsToDriver => painter.CallsToDriver;

    /// <summary>Draws a frame as in play, and waits until the last pixel is done.</summary>
    public void Draw()
    {
        Draw(settle: false);
        window.Gl.Finish();
    }

    /// <summary>Draws a frame with all its reflections up to date, and returns its pixels.</summary>
    public SKBitmap Capture() => Draw(settle: true).ToBitmap();

    public void Dispose()
    {
        painter.Dispose();
        window.Dispose();
    }

    private RenderTarget Draw(bool settle)
    {
        var fitted = RenderTarget.Fit(window.Gl, ref target, Screen.Width, Screen.Height);
        painter.Draw(fitted.Handle, fitted.Width, fitted.Height, settle);
        return fitted;
    }
}
