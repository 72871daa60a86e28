/*
 * Paints small coloured pictures from SVG outlines into textures of 192 by 192 pixels. Each
 * picture passes a painter to Draw, which scales the canvas first, so the painter works in grid
 * units. Most painting goes through Shape, which fills an outline and then draws its edge, so
 * later shapes cover earlier ones.
 */
using SkiaSharp;

namespace Korvane.Content;

/// <summary>The interface's small pictures in full colour, drawn on the same grid as the <see cref="Icons"/>.</summary>
public static class Pictures
{
    private const int Pixels = 192;
    private const float Grid = 24;

    /// <summary>
    /// The pointing finger tops out at about (8.9, 1.5). Fingertip gives nearly the same spot as
    /// shares counted from the left and the bottom, 0.37 and 0.93, so it must change along with
    /// this outline.
    /// </summary>
    private const string HandOutline =
        "M7 13V3.4a1.9 1.9 0 0 1 3.8 0V9a1.7 1.7 0 0 1 3.4.6a1.7 1.7 0 0 1 3.3.9a1.6 1.6 0 0 1 3.2.9V16q0 2.8-1.7 4.5" +
        "H9.2Q7 19 3.2 14a1.7 1.7 0 0 1 2.5-2.2z";

    /// <summary>Where <see cref="Hand"/> points, as a pivot.</summary>
    public static readonly Vector2 Fingertip = new(0.37f, 0.93f);

    public static readonly Texture Hand = Draw(PaintHand);

    /// <summary>The hand, mirrored.</summary>
    public static readonly Texture LeftHand = Draw(canvas =>
    {
        // Flips about the middle of the grid, so x = 7 lands on 17. It has to come before the
        // painting, as it affects only what is drawn after it.
        canvas.Scale(-1, 1, Grid / 2, 0);
        PaintHand(canvas);
    });

    public static readonly Texture Cash = Draw(canvas =>
    {
        canvas.RotateDegrees(-12, 12, 12);
        Shape(canvas, "M3 9.5h19v10H3z", Palette.Green.Darker(0.12f), Palette.Green.Darker(0.4f));
        Shape(canvas, "M2 5.5h19v10.5H2z", Palette.Green.Lighter(0.3f), Palette.Green.Darker(0.4f));
        Shape(canvas, "M5.5 7.5h12l1.5 1.5v3.5l-1.5 1.5h-12L4 12.5V9z", Palette.Green.Lighter(0.65f));
        Shape(canvas, "M8.2 10.75a3.3 3.6 0 1 0 6.6 0a3.3 3.6 0 1 0-6.6 0z", Palette.Green.Darker(0.1f));
        using var font = Fonts.Create(6, FontWeight.ExtraBold);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawText("$", 11.5f, 12.9f, SKTextAlign.Center, font, ink);
    });

    public static readonly Texture Energy = Draw(canvas =>
    {
        Shape(canvas, "M14.5 1.5L4.5 13.7h6.3L9.5 22.5l10-12.2h-6.3z", Palette.Gold, Palette.Orange.Darker(0.15f));
        Shape(canvas, "M13 5l-6 7.4h3.5z", Palette.Gold.Lighter(0.6f));
    });

    public static readonly Texture Star = Draw(canvas =>
    {
        // A star of radius 11 reaches 11 up but only 8.9 down, so it is lowered a little to look
        // centred.
        canvas.Translate(0, 0.8f);
        Shape(canvas, Icons.Star(5, 11, 5.8f), Palette.Gold, Palette.Orange);
    });

    /// <summary>A soft burst of light, to stand behind a prize.</summary>
    public static readonly Texture Rays = Draw(canvas =>
    {
        // The tips lie beyond the 12 units at which the gradient has faded out, so their flat ends
        // never show.
        using var path = SKPath.ParseSvgPathData(Icons.Star(10, 13, 3, blunt: true));
        using var fade =
            SKShader.CreateRadialGradient(new(12, 12), 12, [Palette.Gold, Palette.Gold.WithAlpha(0)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = fade, IsAntialias = true };
        canvas.DrawPath(path, paint);
    });

    private static Texture Draw(Action<SKCanvas> paint) => new(Pixels, Pixels, canvas =>
    {
        canvas.Scale(Pixels / Grid);
        paint(canvas);
    });

    private static void PaintHand(SKCanvas canvas)
    {
        Shape(canvas, HandOutline, Palette.Paper, Palette.Ink);
        Shape(canvas, "M10.8 9v2.5M14.2 9.6v2.2M17.5 10.5v1.8", Color.Clear, Palette.Ink);
        Shape(canvas, "M8.7 20.2h10.8v2.8H8.7z", Palette.Gold, Palette.Ink);
    }

    /// <summary>
    /// The edge comes second, or the fill would hide the inner half of its line. That line is 1
    /// grid unit wide, 8 pixels.
    /// </summary>
    private static void Shape(SKCanvas canvas, string outline, Color fill, Color edge = default)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        using var paint = new SKPaint
        {
            Color = fill,
            IsAntialias = true,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeCap = SKStrokeCap.Round,
        };
        canvas.DrawPath(path, paint);
        (paint.Color, paint.IsStroke, paint.StrokeWidth) = (edge, true, 1);
        canvas.DrawPath(path, paint);
    }
}
