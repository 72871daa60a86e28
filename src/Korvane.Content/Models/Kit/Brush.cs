using SkiaSharp;

namespace Korvane.Content;

/// <summary>Paints simple shapes and fitted text on a canvas. x runs right and y down, from the top left corner.</summary>
public sealed class Brush(SKCanvas canvas, float width, float height)
{
    public SKCanvas Canvas { get; } = canvas;

    public float Width { get; } = width;

    public float Height { get; } = height;

    /// <summary>
    /// A texture that is painted when it is first drawn. Keep it in a static field, so that its users share it.
    /// </summary>
    /// <param name="texelsPerMetre">The fewest texels a metre with which any surface shows it, if every surface does.</param>
    public static Texture Define(int width, int height, Action<Brush> paint, bool repeats = false, float texelsPerMetre = 0) =>
        new(width, height, canvas => paint(new Brush(canvas, width, height)))
        {
            Repeats = repeats,
            TexelsPerMetre = texelsPerMetre,
        };

    /// <summary>
    /// Paints a region through a brush of its own size, which is stretched to fill the region and clipped to it.
    /// </summary>
    public void Within(UvRect region, float width, float height, Action<Brush> paint)
    {
        Canvas.Save();
        Canvas.ClipRect(new SKRect(region.Left * Width, region.Top * Height, region.Right * Width, region.Bottom * Height));
        Canvas.Translate(region.Left * Width, region.Top * Height);
        Canvas.Scale((region.Right - region.Left) * Width / width, (region.Bottom - region.Top) * Height / height);
        paint(new Brush(Canvas, width, height));
        Canvas.Restore();
    }

    /// <summary>Paints a drawing that was made in a square of 100, with its middle at a point, at a size and turn.</summary>
    public void Stamp(float x, float y, float size, Action<Brush> drawing, float degrees = 0)
    {
        Canvas.Save();
        Canvas.Translate(x, y);
        Canvas.RotateDegrees(degrees);
        Canvas.Scale(size / 100);
        Canvas.Translate(-50, -50);
        drawing(new Brush(Canvas, 100, 100));
        Canvas.Restore();
    }

    public void Fill(Color color) => Rect(-Width, -Height, Width * 3, Height * 3, color);

    public void Rect(float x, float y, float width, float height, Color color, float radius = 0)
    {
        using SKPaint paint = Solid(color);
        Canvas.DrawRoundRect(x, y, width, height, radius, radius, paint);
    }

    public void Frame(float x, float y, float width, float height, Color color, float thickness, float radius = 0)
    {
        using SKPaint paint = Pen(color, thickness);
        Canvas.DrawRoundRect(x, y, width, height, radius, radius, paint);
    }

    /// <summary>A rectangle that blends through the colours from top to bottom, or from left to right.</summary>
    public void Gradient(float x, float y, float width, float height, Color[] colors, bool sideways = false)
    {
        SKPoint end = sideways ? new SKPoint(x + width, y) : new SKPoint(x, y + height);
        using var shader = SKShader.CreateLinearGradient(new(x, y), end, [.. colors], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        Canvas.DrawRect(x, y, width, height, paint);
    }

    /// <summary>A round patch that fades to nothing at its rim.</summary>
    public void Glow(float x, float y, float radius, Color color)
    {
        using var shader = SKShader.CreateRadialGradient(
            new SKPoint(x, y), radius, [color, color.WithAlpha(0)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        Canvas.DrawCircle(x, y, radius, paint);
    }

    public void Circle(float x, float y, float radius, Color color) => Oval(x, y, radius, radius, color);

    public void Ring(float x, float y, float radius, Color color, float thickness)
    {
        using SKPaint paint = Pen(color, thickness);
        Canvas.DrawCircle(x, y, radius, paint);
    }

    public void Oval(float x, float y, float radiusX, float radiusY, Color color)
    {
        using SKPaint paint = Solid(color);
        Canvas.DrawOval(x, y, radiusX, radiusY, paint);
    }

    public void Line(float x0, float y0, float x1, float y1, Color color, float thickness)
    {
        using SKPaint paint = Pen(color, thickness);
        Canvas.DrawLine(x0, y0, x1, y1, paint);
    }

    /// <summary>Fills an outline written as SVG path data.</summary>
    public void Shape(string path, Color color)
    {
        using SKPaint paint = Solid(color);
        DrawPath(path, paint);
    }

    /// <summary>Draws a line along SVG path data.</summary>
    public void Stroke(string path, Color color, float thickness)
    {
        using SKPaint paint = Pen(color, thickness);
        DrawPath(path, paint);
    }

    /// <summary>One line of text with the middle of its capitals at a point, made smaller if it would be too wide.</summary>
    public void Text(string text, float x, float y, float size, Color color, float maxWidth = float.MaxValue,
        FontWeight weight = FontWeight.Bold, Color? outline = null)
    {
        const float CapitalHeight = 0.714f;
        using SKFont font = Fonts.Create(size, weight);
        font.Size *= MathF.Min(1, maxWidth / MathF.Max(font.MeasureText(text), 1));
        float baseline = y + font.Size * CapitalHeight / 2;
        if (outline is { } edge)
        {
            using SKPaint pen = Pen(edge, font.Size * 0.2f);
            Canvas.DrawText(text, x, baseline, SKTextAlign.Center, font, pen);
        }

        using SKPaint paint = Solid(color);
        Canvas.DrawText(text, x, baseline, SKTextAlign.Center, font, paint);
    }

    /// <summary>Draws another texture into a rectangle.</summary>
    public void Picture(Texture texture, float x, float y, float width, float height)
    {
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        using var pixels = texture.Borrow();
        Canvas.DrawImage(pixels.Image, SKRect.Create(x, y, width, height), sampling);
    }

    /// <summary>
    /// Scatters dots, or streaks if they are wider than high, for grain. They wrap round, so the picture tiles.
    /// </summary>
    public void Speckle(int count, float radiusX, float radiusY, Color color, int seed = 0)
    {
        // One paint for all the dots: a paint made for each of a grain's thousands of dots left megabytes of them for the
        // collector in a store's start.
        using SKPaint paint = Solid(color);
        for (int i = 0; i < count; i++)
        {
            float x = Scatter(seed, i * 3) * Width;
            float y = Scatter(seed, i * 3 + 1) * Height;
            float size = 0.5f + Scatter(seed, i * 3 + 2) / 2;
            float wrappedX = x + (x < Width / 2 ? Width : -Width);
            float wrappedY = y + (y < Height / 2 ? Height : -Height);
            foreach ((float left, float top) in (ReadOnlySpan<(float, float)>)[(x, y), (wrappedX, y), (x, wrappedY)])
            {
                Canvas.DrawOval(left, top, radiusX * size, radiusY * size, paint);
            }
        }
    }

    /// <summary>A number from 0 to 1 that looks random but is always the same, and leaves the game's dice alone.</summary>
    public static float Scatter(int seed, int index)
    {
        uint bits = unchecked((uint)index * 0x9E3779B1 + (uint)seed * 0x85EBCA77 + 0x165667B1);
        bits = (bits ^ bits >> 16) * 0x7FEB352D;
        bits = (bits ^ bits >> 15) * 0x846CA68B;
        return (bits ^ bits >> 16) / (float)uint.MaxValue;
    }

    private void DrawPath(string data, SKPaint paint)
    {
        using SKPath path = SKPath.ParseSvgPathData(data) ?? throw new ArgumentException($"Not a path: {data}", nameof(data));
        Canvas.DrawPath(path, paint);
    }

    private static SKPaint Solid(Color color) => new() { Color = color, IsAntialias = true };

    private static SKPaint Pen(Color color, float thickness) => new()
    {
        Color = color,
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = thickness,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };
}
