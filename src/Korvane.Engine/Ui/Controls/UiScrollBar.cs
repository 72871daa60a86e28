/*
 * Draws a thumb from the view's Progress and VisibleShare, and writes Progress back when pressed
 * or dragged. The position lives only in the view, so the bar has nothing to keep in step. A press
 * runs the same code as a drag, so the thumb jumps to the pointer at once.
 */
using SkiaSharp;

namespace Korvane.Engine;

/// <summary>Shows where a vertical scroll view stands and lets it be dragged there; invisible while everything fits.</summary>
public sealed class UiScrollBar : UiGraphic, IPressHandler, IDragHandler
{
    private const float Thickness = 6;
    private const float ShortestThumb = 32;

    public UiScrollBar() => BlocksPointer = true;

    public required UiScrollView View { get; init; }

    public void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        if (Rect.TryScreenToLocal(pointer.Position, out var local))
        {
            var track = Rect.LocalRect;
            var half = ThumbLength(track.Height) / 2;
            // The thumb's centre follows the pointer, and the ends are swapped because y is up
            // while Progress 0 is the top. A track from -100 to 100 with a thumb of 50 gives 0 at
            // 75 and 1 at -75.
            View.Progress = Maths.InverseLerp(track.Max.Y - half, track.Y + half, local.Y);
        }
    }

    protected internal override bool Covers(Vector2 local) => base.Covers(local) && View.MaxOffset > 0;

    protected internal override void Paint(UiPainter painter, SKRect area)
    {
        if (View.MaxOffset > 0)
        {
            var length = ThumbLength(area.Height);
            var thumb =
                SKRect.Create(area.MidX - Thickness / 2, area.Top + (area.Height - length) * View.Progress, Thickness, length);
            painter.Canvas.DrawRoundRect(thumb, Thickness / 2, Thickness / 2, painter.Brush(Color));
        }
    }

    private float ThumbLength(float trackLength) => MathF.Max(ShortestThumb, trackLength * View.VisibleShare);
}
