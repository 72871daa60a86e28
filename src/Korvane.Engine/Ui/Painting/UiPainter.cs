using SkiaSharp;

namespace Korvane.Engine;

/// <summary>Paints a tree of rectangles. Each graphic finds the origin at its pivot, with y down as Skia has it.</summary>
public sealed class UiPainter : IDisposable
{
    private const float UnusableOpacity = 0.75f;
    private const float PressedScale = 0.96f;

    // How far shadows and badges may reach beyond a list item that is itself out of view.
    private const float Overhang = 24;

    private readonly SKPaint brush = new() { IsAntialias = true };
    private readonly SKRoundRect clip = new();
    private readonly Dictionary<float, SKMaskFilter> blurs = [];
    private float opacity;

    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>Where what has been painted since <see cref="Begin"/> hides what lies behind it.</summary>
    public OpaqueAreas Opaque { get; } = new();

    /// <summary>
    /// Where the pictures drawn come from: a copy of a texture's pixels kept by whoever shows the screen, or without one,
    /// the texture's own pixels.
    /// </summary>
    internal Func<Texture, SKImage>? Pictures { get; set; }

    public SKImage PictureOf(Texture texture) => Pictures?.Invoke(texture) ?? texture.Image;

    public static SKRect ToSkia(Rect rect) => new(rect.X, -rect.Max.Y, rect.Max.X, -rect.Y);

    /// <summary>
    /// The shared paint, set to a colour faded by the groups above. With a width it strokes instead of filling.
    /// </summary>
    public SKPaint Brush(Color color, float strokeWidth = 0, float blur = 0)
    {
        brush.Color = color.WithAlpha(color.A * opacity);
        brush.IsStroke = strokeWidth > 0;
        brush.StrokeWidth = strokeWidth;
        brush.StrokeJoin = SKStrokeJoin.Round;
        brush.Shader = null;
        brush.ColorFilter = null;
        brush.MaskFilter = blur > 0 ? Blur(blur) : null;
        return brush;
    }

    /// <summary>Fills a round rectangle with a brush, noting where it hides what lies behind it.</summary>
    public void FillRoundRect(SKRect area, float radius, SKPaint paint)
    {
        Canvas.DrawRoundRect(area, radius, radius, paint);
        Opaque.AddFilled(Canvas, area, radius, paint);
    }

    /// <summary>Starts a painting of one or more trees, which may hide what lies behind it.</summary>
    internal void Begin() => Opaque.Clear();

    public void Dispose()
    {
        brush.Dispose();
        clip.Dispose();
        foreach (var blur in blurs.Values)
        {
            blur.Dispose();
        }
    }

    /// <summary>Paints a canvas's tree onto a target whose origin is the root canvas's pivot.</summary>
    internal void Paint(SKCanvas target, UiRect layer)
    {
        Canvas = target;
        PaintTree(layer, layer.ToRoot, layer.Parent?.Opacity ?? 1, mayBeOutOfView: false);
    }

    private void PaintTree(UiRect rect, Matrix3x2 pose, float opacityAbove, bool mayBeOutOfView)
    {
        var own = opacityAbove * rect.OwnOpacity * (rect.Control is { Interactable: false } ? UnusableOpacity : 1);
        if (own <= 0)
        {
            return;
        }

        var saved = Canvas.Save();
        var area = ToSkia(rect.PlacedRect);
        Canvas.Concat(new SKMatrix(pose.M11, -pose.M21, pose.M31, -pose.M12, pose.M22, -pose.M32, 0, 0, 1));
        if (rect.Control is UiButton { IsPressed: true })
        {
            Canvas.Scale(PressedScale, PressedScale, area.MidX, area.MidY);
        }

        if (!mayBeOutOfView || !Canvas.QuickReject(SKRect.Inflate(area, Overhang, Overhang)))
        {
            PaintGraphics(rect, area, own);
            PaintChildren(rect, area, own);
        }

        Canvas.RestoreToCount(saved);
    }

    private void PaintGraphics(UiRect rect, SKRect area, float ownOpacity)
    {
        opacity = ownOpacity;
        foreach (var graphic in rect.Graphics)
        {
            if (graphic.Enabled)
            {
                graphic.Paint(this, area);
            }
        }
    }

    private void PaintChildren(UiRect rect, SKRect area, float ownOpacity)
    {
        if (rect.Mask is { } mask)
        {
            clip.SetRect(area, mask.CornerRadius, mask.CornerRadius);
            Canvas.ClipRoundRect(clip, antialias: mask.CornerRadius > 0);
        }

        foreach (var child in rect.Owner.ChildSpan)
        {
            if (child.IsActiveSelf && child.Get<UiRect>() is { Canvas: not { IsLayer: true } } inner)
            {
                PaintTree(inner, inner.ToParent, ownOpacity, mayBeOutOfView: rect.Layout is not null);
            }
        }
    }

    private SKMaskFilter Blur(float sigma)
    {
        if (!blurs.TryGetValue(sigma, out var blur))
        {
            blurs[sigma] = blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma);
        }

        return blur;
    }
}
