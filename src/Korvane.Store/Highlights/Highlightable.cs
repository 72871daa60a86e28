namespace Korvane.Store;

/// <summary>Lists the renderers that an outline round this object covers.</summary>
public sealed class Highlightable : Component
{
    private bool m_Highlighted;

    public List<Renderer> m_RenderersToHighlight { get; init; } = [];

    /// <summary>Something below has an outline of its own, which the aim's outline must not drown.</summary>
    public bool ignoreChildren { get; init; }

    /// <summary>Shown together with the outline, for something that has no shape of its own to draw a line round.</summary>
    public SceneObject? Glow { get; init; }

    public List<Renderer> RenderersToHighlight => m_RenderersToHighlight;

    /// <summary>Whether the object carries the aim's outline, or an adaptive one.</summary>
    public bool Highlighted
    {
        get => m_Highlighted;
        set
        {
            m_Highlighted = value;
            Glow?.SetActive(value);
        }
    }

    public void AddOrRemoveRenderer(IReadOnlyList<Renderer> renderers, bool add)
    {
        foreach (var renderer in renderers)
        {
            if (add)
            {
                m_RenderersToHighlight.Add(renderer);
            }
            else
            {
                m_RenderersToHighlight.Remove(renderer);
            }
        }

        if (Highlighted)
        {
            HighlightManager.ChangeOutline(this, renderers, add);
        }
    }

    public void RemoveRenderer() => m_RenderersToHighlight.Clear();
}
