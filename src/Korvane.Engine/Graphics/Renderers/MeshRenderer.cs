namespace Korvane.Engine;

/// <summary>Draws a mesh that moves with its object.</summary>
public class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    public override Mesh? Shape => Mesh;
}
