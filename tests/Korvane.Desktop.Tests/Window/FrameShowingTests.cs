/*
 * Checks when the window's frames reach the screen. A frame given to Play is shown by the next
 * Play, and Present shows what is waiting and its own frame at once. Both tests fill the screen
 * with one colour per frame, so that the pixels read back from the virtual display tell which
 * frame is there.
 */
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
        // Anchored from corner to corner with no size added, the image covers the whole canvas.
        var cover = Scene.Current.Add(new UiCanvas()).Owner.AddChild("Cover").Add(new UiImage { Color = new Color(1, 0, 0) });
        (cover.Rect.AnchorMin, cover.Rect.AnchorMax, cover.Rect.SizeDelta) = (Vector2.Zero, Vector2.One, Vector2.Zero);
        host.Run(0.1f);
        var window = paced.Window;
        var shown = 0;
        // Counted from here on, so the frames that the host's run presented are left out.
        window.FrameShown += () => shown++;

        window.Play(() => { });
        var afterFirst = shown;
        cover.Color = new Color(0, 0, 1);
        window.Play(() => { });
        var afterSecond = shown;
        // Red is due, as blue has only been played. Waiting for either lets a blue screen end the
        // wait and fail the comparison below, instead of running out of patience.
        var showing = WaitForAnyOf(window, display, 0xFF0000, 0x0000FF);
        cover.Color = new Color(0, 1, 0);
        window.Present();

        // The first Play shows nothing, the second shows the red frame, and Present adds two: the
        // blue frame that waited and the green one.
        Assert.Equal((0, 1, 0xFF0000u, 3), (afterFirst, afterSecond, showing, shown));
        Assert.Equal(0x00FF00u, WaitForAnyOf(window, display, 0x00FF00));
    }

    [DisplayFact]
    public void EachPlayedFrameIsShownWholeOnceTheNextHasBeenPlayed()
    {
        uint[] colours = [0xFF0000, 0x00FF00, 0x0000FF, 0xFFFF00, 0x00FFFF];
        using var display = new VirtualDisplay();
        using var host = new TestHost();
        using var paced = new PacedWindow(host, display);
        host.Launch(store: _ => { }).FinishSplash();
        var cover = Scene.Current.Add(new UiCanvas()).Owner.AddChild("Cover").Add(new UiImage());
        (cover.Rect.AnchorMin, cover.Rect.AnchorMax, cover.Rect.SizeDelta) = (Vector2.Zero, Vector2.One, Vector2.Zero);
        host.Run(0.1f);
        var window = paced.Window;
        List<string> wrong = [];

        // Each round compares the screen with the colour of the round before, so the first has
        // nothing to check, and the five colours make four comparisons.
        for (var frame = 0; frame < colours.Length; frame++)
        {
            cover.Color = ColourOf(colours[frame]);
            window.Play(() => { });
            // The display is read as soon as Play returns, with no waiting, so the earlier frame
            // must be there in full by then.
            if (frame > 0 && OthersAwayFromTheMiddle(display, colours[frame - 1]) is var others and > 0)
            {
                wrong.Add($"after frame {frame}, {others} pixels not {colours[frame - 1]:X6}");
            }
        }

        Assert.Empty(wrong);
    }

    /// <summary>
    /// Each byte becomes a share of 255: 0xFFFF00 gives (1, 1, 0).
    /// </summary>
    private static Color ColourOf(uint rgb) =>
        new(((rgb >> 16) & 0xFF) / 255f, ((rgb >> 8) & 0xFF) / 255f, (rgb & 0xFF) / 255f);

    /// <summary>The pixels of the top and bottom thirds of the screen, away from the pointer's mark, of another colour.</summary>
    private static int OthersAwayFromTheMiddle(VirtualDisplay display, uint colour)
    {
        // The pixels run row by row, so the first and last thirds of the array are the top and
        // bottom of the screen.
        const int Third = VirtualDisplay.Width * VirtualDisplay.Height / 3;
        var pixels = display.Pixels();
        return pixels[..Third].Count(pixel => pixel != colour) + pixels[^Third..].Count(pixel => pixel != colour);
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
            // One pixel, a quarter of the way down and across, stands for the screen.
            var corner = display.Pixels()[(VirtualDisplay.Height / 4 * VirtualDisplay.Width) + (VirtualDisplay.Width / 4)];
            if (colours.Contains(corner))
            {
                return corner;
            }

            Assert.True(Stopwatch.GetElapsedTime(start) < Patience, $"The screen still shows {corner:X6}.");
            Thread.Sleep(10);
            // The window has to be kept going while the test waits, or its connection might not
            // send the frame.
            window.PumpInput();
        }
    }
}
