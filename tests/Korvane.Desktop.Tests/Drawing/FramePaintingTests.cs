/*
 * Checks that a frame shows the scene as it stood at Begin, although the colours change before
 * Finish. A camera background and an interface image over the left half are set up, the frame is
 * begun, both are recoloured, and Finish then paints into an off-screen target that is read back.
 */
using SkiaSharp;

namespace Korvane.Desktop.Tests;

public sealed class FramePaintingTests : IDisposable
{
    private readonly HeadlessHost host = new(settings => settings with { ScreenSize = new Vector2(320, 180) });

    public void Dispose() => host.Dispose();

    [DisplayFact]
    public void AFrameShowsItsWorldAndItsInterfaceAsTheyWereWhenItBegan()
    {
        var camera = Scene.Current.Add(new Camera { Background = Color.Red });
        var mark = Scene.Current.Add(new UiCanvas()).Owner.AddChild("Mark").Add(new UiImage { Color = Color.Green });
        (mark.Rect.AnchorMin, mark.Rect.AnchorMax, mark.Rect.SizeDelta) = (Vector2.Zero, new Vector2(0.5f, 1), Vector2.Zero);
        using var window = GlWindow.OffScreen();
        using var painter = new FramePainter(window.Gl);
        using var target = new RenderTarget(window.Gl, Screen.Width, Screen.Height);

        painter.Begin(target.Width, target.Height, settle: false);
        (camera.Background, mark.Color) = (Color.Blue, Color.White);
        painter.Finish(target.Handle, target.Width, target.Height);

        // The image's anchors run from 0 to 0.5 across, so a quarter across lies on it and three
        // quarters across on the background.
        using var picture = target.ToBitmap();
        Assert.Equal(
            (SKColors.Lime, SKColors.Red),
            (picture.GetPixel(target.Width / 4, target.Height / 2), picture.GetPixel(target.Width * 3 / 4, target.Height / 2)));
    }
}
