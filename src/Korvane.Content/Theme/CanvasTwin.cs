namespace Korvane.Content;

/// <summary>
/// A world canvas's picture shown a second time, as on both labels of a carton. The picture is painted only once it is about
/// to be seen, so the twin asks for it too: the original may stay out of sight, against a wall, for as long as the box stands.
/// </summary>
internal sealed class CanvasTwin : MeshRenderer
{
    private readonly Renderer original;

    public CanvasTwin(UiCanvas canvas)
    {
        original = canvas.Renderer;
        Mesh = Mesh.Quad;
        Material = original.Material;
    }

    public override void PrepareToDraw() => original.PrepareToDraw();
}
