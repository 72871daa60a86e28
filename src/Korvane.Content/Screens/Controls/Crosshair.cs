/*
 * Paints the ring's picture once as a texture, then builds a screen with a small dot and the ring,
 * which starts hidden. The dot goes to PlayerAimCanvas, and the ring with its group to
 * HoldingInteractionIndicator.
 */
namespace Korvane.Content;

/// <summary>The dot in the middle of the view, and the ring that fills round it during a hold.</summary>
internal static class Crosshair
{
    private const int RingPixels = 128;

    private static readonly Texture Ring = new(RingPixels, RingPixels, canvas =>
    {
        // The dark circle goes down first and is wider, 22 against 15, so a 3.5-pixel rim shows on
        // both sides of the gold. Its outer edge, 50 + 11 = 61, stays within the texture's half
        // width of 64.
        using var pen = new SkiaSharp.SKPaint { IsAntialias = true, IsStroke = true, Color = Palette.Scrim, StrokeWidth = 22 };
        canvas.DrawCircle(RingPixels / 2f, RingPixels / 2f, 50, pen);
        (pen.Color, pen.StrokeWidth) = (Palette.Gold, 15);
        canvas.DrawCircle(RingPixels / 2f, RingPixels / 2f, 50, pen);
    });

    public static SceneObject Build()
    {
        var canvas = Ui.Screen("Crosshair", CanvasOrder.Aim);
        var dot = canvas.Shape(Palette.Paper, UiImage.Round).Named("Dot").Sized(8, 8).Bordered(Palette.Scrim);
        var ring = canvas.Picture(Ring, 56).Named("Hold").Hidden();
        ring.FillMode = FillMode.Radial;
        canvas.Owner.Add(new PlayerAimCanvas { m_AimIndicator = dot.Owner });
        canvas.Owner.Add(new HoldingInteractionIndicator
        {
            m_Indicator = ring,
            m_IndicatorCanvasGroup = ring.Owner.Add(new UiGroup()),
            m_MinHoldingPercentageToShowIndicator = 0.06f,
        });
        return canvas.Owner;
    }
}
