using SkiaSharp;

namespace Korvane.Engine;

/// <summary>
/// Where a painting hides what lies behind it: boxes of its target, in whole pixels from the top left, that it fills with
/// opaque colour. What is drawn beneath the interface, such as the world's picture, needn't be finished there. Once
/// something painted reads what lies behind it, as a background blur does, no box is known.
/// </summary>
public sealed class OpaqueAreas
{
    /// <summary>
    /// How far inside a shape's edge, and inside the clip's bounds, its colour is known to be whole: anti-aliasing softens
    /// an edge over less than a pixel.
    /// </summary>
    private const float EdgeMargin = 1;

    private readonly List<SKRectI> boxes = [];
    private bool readsBehind;

    /// <summary>The boxes noted since the painting began; they may overlap.</summary>
    public IReadOnlyList<SKRectI> Boxes => readsBehind ? [] : boxes;

    internal void Clear()
    {
        boxes.Clear();
        readsBehind = false;
    }

    /// <summary>Something painted takes its colours from what lies behind it: what is behind is needed everywhere.</summary>
    internal void ReadBehind() => readsBehind = true;

    /// <summary>Notes a round rectangle just filled on a canvas, if the brush filled it with opaque colour alone.</summary>
    internal void AddFilled(SKCanvas canvas, SKRect area, float radius, SKPaint brush)
    {
        if (readsBehind || !PaintsOpaque(brush) || !canvas.IsClipRect || canvas.TotalMatrix is not
            { SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0, ScaleX: > 0, ScaleY: > 0 } placing)
        {
            return;
        }

        // A round rectangle is whole across the middle between its corners, and up the middle between them.
        var clip = canvas.DeviceClipBounds;
        Add(placing.MapRect(SKRect.Inflate(area, -radius, 0)), clip);
        if (radius > 0)
        {
            Add(placing.MapRect(SKRect.Inflate(area, 0, -radius)), clip);
        }
    }

    private static bool PaintsOpaque(SKPaint brush) => brush is
    {
        Color.Alpha: byte.MaxValue, IsStroke: false, BlendMode: SKBlendMode.SrcOver, Shader: null, ColorFilter: null,
        MaskFilter: null, ImageFilter: null,
    };

    private void Add(SKRect onTarget, SKRectI clip)
    {
        var box = new SKRectI(
            (int)MathF.Ceiling(MathF.Max(onTarget.Left, clip.Left) + EdgeMargin),
            (int)MathF.Ceiling(MathF.Max(onTarget.Top, clip.Top) + EdgeMargin),
            (int)MathF.Floor(MathF.Min(onTarget.Right, clip.Right) - EdgeMargin),
            (int)MathF.Floor(MathF.Min(onTarget.Bottom, clip.Bottom) - EdgeMargin));
        if (box.Width > 0 && box.Height > 0)
        {
            boxes.Add(box);
        }
    }
}
