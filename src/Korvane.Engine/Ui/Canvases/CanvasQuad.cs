using SkiaSharp;

namespace Korvane.Engine;

/// <summary>Shows a canvas in the world. Its picture is painted only when it has changed and is about to be seen.</summary>
internal sealed class CanvasQuad : Renderer
{
    private readonly UiCanvas canvas;
    private bool isStale = true;

    public CanvasQuad(UiCanvas canvas)
    {
        this.canvas = canvas;
        Material = new Material("Canvas") { Surface = Surface.Transparent, Unlit = true };
    }

    public override Mesh Shape => Mesh.Quad;

    protected override Matrix4x4 Placement
    {
        get
        {
            var area = canvas.Rect.LocalRect;
            var toLocal = Matrix4x4.CreateScale(area.Width, area.Height, 1);
            toLocal.Translation = new Vector3(area.Center, 0);
            return toLocal * Transform.WorldMatrix;
        }
    }

    /// <summary>Any change within the canvas may change its size too, which moves the quad's corners.</summary>
    public override bool IsPlacedByTransform => true;

    public void NoteLook()
    {
        isStale = true;
        NoteReshaped();
    }

    public override void PrepareToDraw()
    {
        if (isStale)
        {
            Repaint();
        }
    }

    // Apart from the test above: the painting's closure would otherwise be made at every call, stale or not.
    private void Repaint()
    {
        var pixels = Vector2.Max(canvas.Rect.Size * canvas.Resolution, Vector2.One);
        var (width, height) = (Maths.CeilToInt(pixels.X), Maths.CeilToInt(pixels.Y));
        Material.Texture?.Invalidate();
        if ((Material.Texture?.Width, Material.Texture?.Height) != (width, height))
        {
            Material.Texture = new Texture(width, height, target => Paint(target, new Vector2(width, height)));
        }

        isStale = false;
    }

    // The pixels are native memory, whose weight the garbage collector doesn't feel.
    protected override void WhenDestroyed() => Material.Texture?.Invalidate();

    private void Paint(SKCanvas target, Vector2 pixels)
    {
        var area = canvas.Rect.LocalRect;
        target.Scale(pixels.X / area.Width, pixels.Y / area.Height);
        target.Translate(-area.X, area.Max.Y);
        using var painter = new UiPainter();
        painter.Paint(target, canvas.Rect);
    }
}
