using SkiaSharp;

namespace Korvane.Engine;

/// <summary>Something that is painted in its object's rectangle.</summary>
public abstract class UiGraphic : UiComponent
{
    public Color Color { get; set => SetLook(ref field, value); } = Color.White;

    /// <summary>
    /// Whether the pointer stops here, visible or not, and goes to the nearest handler on or above this object.
    /// </summary>
    public bool BlocksPointer { get; set; }

    /// <summary>For the look pad: it gets the pointer's events, but they still count as the world's.</summary>
    public bool SharesPointerWithWorld { get; set; }

    internal override void Attached()
    {
        base.Attached();
        Rect.Graphics.Add(this);
    }

    protected internal abstract void Paint(UiPainter painter, SKRect area);

    protected internal virtual bool Covers(Vector2 local) => Rect.PlacedRect.Contains(local);
}
