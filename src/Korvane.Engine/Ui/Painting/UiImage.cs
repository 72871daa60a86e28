/*
 * Paints a tinted texture, or without one a rounded shape, with optional shadow, rim, border and
 * partial fill. Paint first settles what the steps share (shaded colour, fitted area, capped
 * radius), clips the canvas to the filled part, then draws shadow, face and border, each over the
 * last. The painter hands out one shared brush that each Brush call resets, so every step must
 * draw with its brush before asking for another. Besides its settings, an image keeps just its
 * latest tint filter between paintings.
 */
using SkiaSharp;

namespace Korvane.Engine;

/// <summary>A texture multiplied by a colour or, without one, a rounded shape in that colour.</summary>
public sealed class UiImage : UiGraphic
{
    /// <summary>A corner radius that makes a circle or a pill of any size.</summary>
    public const float Round = 10_000;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);
    private static readonly Color ShadowColor = new(0.03f, 0.07f, 0.13f, 0.26f);

    /// <summary>
    /// Starts as a fully transparent colour without a filter; PaintPicture asks for opaque colours,
    /// so its first request doesn't match.
    /// </summary>
    private (SKColor Color, SKColorFilter? Filter) tint;

    /// <summary>
    /// Images stop the pointer unless told otherwise, whereas other graphics let it pass by
    /// default.
    /// </summary>
    public UiImage() => BlocksPointer = true;

    public Texture? Texture { get; set => SetLook(ref field, value); }

    /// <summary>For a slot that waits for its picture: without a texture, nothing is drawn.</summary>
    public bool IsPictureOnly { get; set => SetLook(ref field, value); }

    /// <summary>Whether the texture keeps its proportions, centred, instead of stretching.</summary>
    public bool PreserveAspect { get; set => SetLook(ref field, value); } = true;

    public float CornerRadius { get; set => SetLook(ref field, value); }

    public float BorderWidth { get; set => SetLook(ref field, value); }

    public Color BorderColor { get; set => SetLook(ref field, value); }

    /// <summary>How far the shape seems to float: the reach of its soft shadow.</summary>
    public float Elevation { get; set => SetLook(ref field, value); }

    /// <summary>The height of a darker rim along the bottom, which makes a shape look like a key.</summary>
    public float Lip { get; set => SetLook(ref field, value); }

    public float FillAmount { get; set => SetLook(ref field, Maths.Clamp01(value)); } = 1;

    public FillMode FillMode { get; set => SetLook(ref field, value); }

    protected internal override void Paint(UiPainter painter, SKRect area)
    {
        // The negated comparison also turns away NaN.
        if (!(FillAmount > 0) || area.Width <= 0 || area.Height <= 0 || (Texture is null && IsPictureOnly))
        {
            return;
        }

        var color = Rect.Control?.Shade(Color) ?? Color;
        // Clip, shadow and border all follow the fitted picture: a square texture in a 100 by 50
        // area leaves 50 by 50.
        area = Texture is not null && PreserveAspect ? area.AspectFit(new SKSize(Texture.Width, Texture.Height)) : area;
        // At most half the shorter side, so Round on an 80 by 30 shape gives 15.
        var radius = MathF.Min(CornerRadius, MathF.Min(area.Width, area.Height) / 2);
        // Without the restore below, the fill's clip would also cut later graphics and the
        // children.
        var saved = painter.Canvas.Save();
        ClipToFill(painter.Canvas, area);
        PaintShadow(painter, area, radius, color.A);
        if (Texture is null)
        {
            PaintShape(painter, area, radius, color);
        }
        else
        {
            PaintPicture(painter, area, radius, color, painter.PictureOf(Texture));
        }

        PaintBorder(painter, area, radius);
        painter.Canvas.RestoreToCount(saved);
    }

    private void ClipToFill(SKCanvas canvas, SKRect area)
    {
        if (FillAmount >= 1)
        {
            return;
        }

        if (FillMode == FillMode.Radial)
        {
            using var sector = new SKPathBuilder();
            sector.MoveTo(area.MidX, area.MidY);
            // The oval is three times the area's size, so the sector reaches past the corners. It
            // starts at the top: 0.25 uncovers the upper right quarter.
            sector.ArcTo(SKRect.Inflate(area, area.Width, area.Height), -90, 360 * FillAmount, forceMoveTo: false);
            using var path = sector.Detach();
            canvas.ClipPath(path, antialias: true);
            return;
        }

        canvas.ClipRect(FillMode == FillMode.FromLeft
            ? area with { Right = area.Left + area.Width * FillAmount }
            : area with { Top = area.Bottom - area.Height * FillAmount });
    }

    private void PaintShadow(UiPainter painter, SKRect area, float radius, float alpha)
    {
        if (Elevation > 0)
        {
            // Moves a copy, as SKRect is a struct. An elevation of 6 lowers the shadow by 2 and
            // blurs it with a sigma of 3.
            area.Offset(0, Elevation / 3);
            painter.Canvas.DrawRoundRect(
                area, radius, radius, painter.Brush(ShadowColor.WithAlpha(ShadowColor.A * alpha), blur: Elevation / 2));
        }
    }

    private void PaintShape(UiPainter painter, SKRect area, float radius, Color color)
    {
        // The border is still painted, so a clear colour can leave a bare outline.
        if (color.A <= 0)
        {
            return;
        }

        // A control that can't be used lies flat; it is also see-through, and would show the rim behind its face.
        if (Lip > 0 && Rect.Control is not { Interactable: false })
        {
            // With a lip of 4 on a height of 40, the rim spans 4 to 40 and the face 0 to 36, so
            // the rim shows just at the bottom.
            painter.FillRoundRect(area with { Top = area.Top + Lip }, radius, painter.Brush(color.Darker(0.22f)));
            area.Bottom -= Lip;
        }

        painter.FillRoundRect(area, radius, painter.Brush(color));
    }

    private void PaintPicture(UiPainter painter, SKRect area, float radius, Color color, SKImage image)
    {
        // Opacity goes into the brush and the hue into the filter, so fading alone doesn't rebuild
        // the filter. It is set after Brush, which clears it.
        var brush = painter.Brush(Color.White.WithAlpha(color.A));
        brush.ColorFilter = TintFor(color.WithAlpha(1));
        if (radius <= 0)
        {
            painter.Canvas.DrawImage(image, area, Smooth, brush);
            return;
        }

        // Maps the image's pixels onto the area; the rounded corners come from the shape drawn.
        var placement =
            SKMatrix.CreateScaleTranslation(area.Width / image.Width, area.Height / image.Height, area.Left, area.Top);
        using var shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Smooth, placement);
        brush.Shader = shader;
        painter.Canvas.DrawRoundRect(area, radius, radius, brush);
    }

    private void PaintBorder(UiPainter painter, SKRect area, float radius)
    {
        if (BorderWidth > 0)
        {
            // A stroke straddles its path, so half its width inwards keeps it within the area:
            // radius 10 and width 4 give a path of radius 8.
            var inset = BorderWidth / 2;
            var inner = MathF.Max(0, radius - inset);
            painter.Canvas.DrawRoundRect(
                SKRect.Inflate(area, -inset, -inset), inner, inner, painter.Brush(BorderColor, BorderWidth));
        }
    }

    /// <summary>
    /// The filter belongs to this cache and is disposed when the colour changes, so don't keep it.
    /// White needs none, since multiplying by it changes nothing.
    /// </summary>
    private SKColorFilter? TintFor(SKColor color)
    {
        if (tint.Color != color)
        {
            tint.Filter?.Dispose();
            tint = (color, color == SKColors.White ? null : SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate));
        }

        return tint.Filter;
    }
}
