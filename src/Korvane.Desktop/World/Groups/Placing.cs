namespace Korvane.Desktop;

/// <summary>Where a renderer is drawn and how it is lit, which stays as it is while the renderer stands still.</summary>
internal struct Placing
{
    /// <summary>With its place in the world and its reading of the light map; the rest is each part's own.</summary>
    public Instance Instance;

    /// <summary>The renderer's <see cref="Renderer.ShapeToWorld"/>, for asking the depth after its parts.</summary>
    public Matrix4x4 ToWorld;

    public Shading Lighting;

    public bool IsMirrored;

    /// <summary>The state of the light map that it was lit by; see <see cref="SurfaceCollector"/>.</summary>
    public int LitFor;
}
