using SkiaSharp;

namespace Korvane.Engine;

/// <summary>A dark layer with a hole that follows a target; the pointer passes through the hole alone.</summary>
public sealed class UiHoleMask : UiGraphic
{
    public UiHoleMask()
    {
        BlocksPointer = true;
        Color = Color.Black.WithAlpha(0.6f);
    }

    /// <summary>What shows through the hole; it may be on any canvas.</summary>
    public UiRect? Target { get; set => SetLook(ref field, value); }

    /// <summary>The hole's; <see cref="UiImage.Round"/> makes a circle of a square target.</summary>
    public float CornerRadius { get; set => SetLook(ref field, value); }

    /// <summary>How much larger than its target the hole is.</summary>
    public float Margin { get; set => SetLook(ref field, value); } = 6;

    /// <summary>The hole in this rectangle's space.</summary>
    public Rect Hole => Target.Exists() ? Rect.AreaOf(Target).Grown(Margin) : default;

    protected internal override bool Covers(Vector2 local) => base.Covers(local) && !Hole.Contains(local);

    protected internal override void Paint(UiPainter painter, SKRect area)
    {
        var hole = UiPainter.ToSkia(Hole);
        using var outer = new SKRoundRect(SKRect.Inflate(SKRect.Union(area, hole), 1, 1));
        using var inner = new SKRoundRect(hole, MathF.Min(CornerRadius, MathF.Min(hole.Width, hole.Height) / 2));
        painter.Canvas.DrawRoundRectDifference(outer, inner, painter.Brush(Color));
    }
}
