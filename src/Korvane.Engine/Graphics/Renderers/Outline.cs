namespace Korvane.Engine;

/// <summary>A coloured line round the joint silhouette of its targets, drawn by a camera's outline renderer.</summary>
public sealed class Outline : Component
{
    public Color Color { get; set; } = Color.White;

    public List<OutlineTarget> Targets { get; } = [];

    /// <summary>Adds every part of the renderer, unless it already has a target here.</summary>
    public void AddRenderer(Renderer renderer)
    {
        if (IndexOf(renderer) >= 0)
        {
            return;
        }

        for (var part = 0; part < renderer.SubMeshCount; part++)
        {
            Targets.Add(new OutlineTarget(renderer, part));
        }
    }

    public void RemoveRenderer(Renderer renderer)
    {
        for (var index = IndexOf(renderer); index >= 0; index = IndexOf(renderer))
        {
            Targets.RemoveAt(index);
        }
    }

    /// <summary>The place of the renderer's first target, or -1.</summary>
    public int IndexOf(Renderer renderer)
    {
        for (var i = 0; i < Targets.Count; i++)
        {
            if (Targets[i].Renderer == renderer)
            {
                return i;
            }
        }

        return -1;
    }

    protected override void WhenEnabled() => RenderScene.Current.Outlines.Add(this);

    protected override void WhenDisabled() => RenderScene.Current.Outlines.Remove(this);
}
