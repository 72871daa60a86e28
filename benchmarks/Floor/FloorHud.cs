/*
 * Draws a fixed HUD with Skia straight into the window's framebuffer, on the GL context that the
 * 3D scene also uses. The constructor wraps framebuffer 0 as a surface once. Paint then draws over
 * whatever the scene left there, so it has to run after the scene and before the swap.
 */
using SkiaSharp;

namespace Korvane.Benchmarks;

/// <summary>A heads-up display of cards, text and buttons, painted by Skia over the 3D on the same context.</summary>
internal sealed class FloorHud : IDisposable
{
    private readonly GRContext skia;
    private readonly SKSurface surface;
    private readonly SKPaint card = new() { Color = new SKColor(255, 255, 255, 220), IsAntialias = true };
    private readonly SKPaint ink = new() { Color = new SKColor(40, 44, 52), IsAntialias = true };
    private readonly SKFont font = new(SKTypeface.Default, 22);
    private int frame;

    public FloorHud(int width, int height)
    {
        using var functions = GRGlInterface.Create(name => name.StartsWith("egl") ? 0 : GlWindow.FindFunction(name));
        skia = GRContext.CreateGl(functions);
        var info = new GRGlFramebufferInfo(0, (uint)Silk.NET.OpenGL.InternalFormat.Rgba8);
        using var target = new GRBackendRenderTarget(width, height, 0, FramePainter.StencilBits, info);
        // GL counts framebuffer rows from the bottom, so any other origin would turn the HUD
        // upside down.
        surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }

    public void Paint()
    {
        // The scene changes GL state without Skia knowing, so Skia must forget what it remembers
        // or it would draw with stale settings.
        skia.ResetContext();
        var canvas = surface.Canvas;
        var width = surface.Canvas.DeviceClipBounds.Width;
        canvas.DrawRoundRect(new SKRect(20, 20, 320, 70), 14, 14, card);
        // The hour moves on every 60 frames and wraps after 23: frame 150 gives 150 / 60 % 24 = 2,
        // shown as 02:00.
        canvas.DrawText($"$8,462.35   Day 24  {frame++ / 60 % 24:00}:00", 36, 54, SKTextAlign.Left, font, ink);
        canvas.DrawRoundRect(new SKRect(width - 260, 20, width - 20, 70), 14, 14, card);
        canvas.DrawText("Level 27", width - 240, 54, SKTextAlign.Left, font, ink);
        for (var button = 0; button < 4; button++)
        {
            canvas.DrawCircle(width - 60 - (button * 70), 640, 28, card);
        }

        canvas.DrawCircle(640, 360, 3, card);
        skia.Flush();
    }

    public void Dispose()
    {
        card.Dispose();
        ink.Dispose();
        font.Dispose();
        surface.Dispose();
        skia.Dispose();
    }
}
