/*
 * Takes a screenshot of a real window on a virtual display and reads single pixels of the encoded
 * PNG to check its size, its orientation and its opacity.
 */
using Korvane.Sdk;
using SkiaSharp;

namespace Korvane.Desktop.Tests;

public sealed class ScreenCaptureTests
{
    [DisplayFact]
    public void AScreenshotIsTheWholeWindowTheRightWayUp()
    {
        using var display = new VirtualDisplay();
        using var host = new TestHost();
        using var window = new PacedWindow(host, display);
        host.Launch(store: _ => { }).FinishSplash();
        // With no size beyond its anchors, the image covers the left half and the upper half of
        // the canvas, so red belongs only in the top left quarter.
        var mark = Scene.Current.Add(new UiCanvas()).Owner.AddChild("Mark").Add(new UiImage { Color = new Color(1, 0, 0) }).Rect;
        (mark.AnchorMin, mark.AnchorMax, mark.SizeDelta) = (new Vector2(0, 0.5f), new Vector2(0.5f, 1), Vector2.Zero);
        Texture? picture = null;

        SDKManager.Instance.Screenshot(taken => picture = taken);
        host.Run(0.1f);

        using var pixels = SKBitmap.Decode(picture!.EncodePng());
        Assert.Equal((Screen.Width, Screen.Height), (pixels.Width, pixels.Height));
        Assert.Equal(SKColors.Red, pixels.GetPixel(10, 10));
        // A picture stored upside down would be red here instead.
        Assert.NotEqual(SKColors.Red, pixels.GetPixel(10, pixels.Height - 10));
        Assert.Equal(byte.MaxValue, pixels.GetPixel(10, pixels.Height - 10).Alpha);
    }
}
