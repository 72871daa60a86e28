namespace Korvane.Engine;

/// <summary>Draws a mesh that moves with its object.</summary>
public class MeshRenderer : Renderer
{
    public Mesh? Mesh
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                NoteReshaped();
            }
        }
    }

    public override Mesh? Shape => Mesh;

    /// <summary>A mesh given to a renderer is never rebuilt in place; only lines rebuild theirs, which are their own.</summary>
    public override bool IsPlacedByTransform => true;
}
