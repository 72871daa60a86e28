using SkiaSharp;

namespace Korvane.Engine;

/// <summary>Blurs whatever has been drawn so far, the 3D picture included, behind a piece of the interface.</summary>
public static class BackgroundBlur
{
    /// <summary>The blur's reach at full strength, in the canvas's units.</summary>
    private const float FullSigma = 12;

    /// <param name="canvas">The canvas being painted.</param>
    /// <param name="area">What is blurred, in the canvas's units.</param>
    /// <param name="strength">From 0 (sharp) to 1.</param>
    public static void Draw(SKCanvas canvas, SKRect area, float strength)
    {
        if (strength <= 0)
        {
            return;
        }

        using var blur = SKImageFilter.CreateBlur(FullSigma * strength, FullSigma * strength, SKShaderTileMode.Clamp);
        var saved = canvas.Save();
        canvas.ClipRect(area);
        canvas.SaveLayer(new SKCanvasSaveLayerRec { Bounds = area, Backdrop = blur });
        canvas.RestoreToCount(saved);
    }
}
