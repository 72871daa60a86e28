using SkiaSharp;

namespace Korvane.Engine;

/// <summary>Blurs what lies behind its rectangle.</summary>
public sealed class UiBlur : UiGraphic
{
    /// <summary>From 0 (sharp) to 1.</summary>
    public float Size { get; set => SetLook(ref field, value); } = 1;

    protected internal override void Paint(UiPainter painter, SKRect area)
    {
        painter.Opaque.ReadBehind();
        BackgroundBlur.Draw(painter.Canvas, area, Size);
    }
}
