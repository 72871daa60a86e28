using System.Diagnostics;

namespace Korvane.Desktop.Tests;

public sealed class FrameShowingTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    [DisplayFact]
    public void APlayedFrameShowsWhileTheNextIsDrawnAndAPresentedOneAtOnce()
    {
        using var display = new VirtualDisplay();
        using var host = new TestHost();
        using var paced = new PacedWindow(host, display);
        host.Launch(store: _ => { }).FinishSplash();
        var cover = Scene.Current.Add(new UiCanvas()).Owner.AddChild("Cover").Add(new UiImage { Color = new Color(1, 0, 0) });
        (cover.Rect.AnchorMin, cover.Rect.AnchorMax, cover.Rect.SizeDelta) = (Vector2.Zero, Vector2.One, Vector2.Zero);
        host.Run(0.1f);
        var window = paced.Window;
        var shown = 0;
        window.FrameShown += () => shown++;

        window.Play(() => { });
        var afterFirst = shown;
        cover.Color = new Color(0, 0, 1);
        window.Play(() => { });
        var afterSecond = shown;
        var showing = WaitForAnyOf(window, display, 0xFF0000, 0x0000FF);
        cover.Color = new Color(0, 1, 0);
        window.Present();

        Assert.Equal((0, 1, 0xFF0000u, 3), (afterFirst, afterSecond, showing, shown));
        Assert.Equal(0x00FF00u, WaitForAnyOf(window, display, 0x00FF00));
    }

    /// <summary>
    /// The first of the colours that the screen shows away from the pointer's mark in its middle. The display takes the frame
    /// in its own time, once the window's connection has sent it.
    /// </summary>
    private static uint WaitForAnyOf(GameWindow window, VirtualDisplay display, params uint[] colours)
    {
        var start = Stopwatch.GetTimestamp();
        while (true)
        {
            var corner = display.Pixels()[(VirtualDisplay.Height / 4 * VirtualDisplay.Width) + (VirtualDisplay.Width / 4)];
            if (colours.Contains(corner))
            {
                return corner;
            }

            Assert.True(Stopwatch.GetElapsedTime(start) < Patience, $"The screen still shows {corner:X6}.");
            Thread.Sleep(10);
            window.PumpInput();
        }
    }
}
