namespace Korvane.Store;

/// <summary>An outline that an object has of its own, beside the one that follows the aim.</summary>
public sealed class AdaptiveHighlight : Component
{
    private static readonly Color TargetColor = new(0, 1, 1);

    public Color m_OutlineColor = Color.White;
    public Highlightable? highlightable;

    public bool IsLit { get; private set; }

    public void SetHighlight(Highlightable? highlight, bool active)
    {
        highlightable = highlight;
        SetHighlight(active);
    }

    /// <summary>Starts the outline afresh from the highlightable's renderers, or puts it out.</summary>
    public void SetHighlight(bool active)
    {
        if (highlightable is null)
        {
            return;
        }

        var outline = highlightable.Get<Outline>() ?? highlightable.Owner.Add(new Outline());
        outline.Targets.Clear();
        outline.Color = m_OutlineColor;
        outline.Enabled = highlightable.Highlighted = IsLit = active;
        if (active)
        {
            highlightable.RenderersToHighlight.ForEach(outline.AddRenderer);
        }
    }

    /// <summary>Marks something that the guidance points at.</summary>
    public void SetHighLightTargetObject(Highlightable? highLight)
    {
        m_OutlineColor = TargetColor;
        SetHighlight(highLight, true);
    }

    /// <summary>The aim has left the object, which goes back to its own outline, or to none.</summary>
    public void RestoreOutline()
    {
        highlightable ??= Get<Highlightable>();
        SetHighlight(IsLit);
    }

    public void AddOrRemoveRenderer(IReadOnlyList<Renderer> renderers, bool add) =>
        HighlightManager.ChangeOutline(highlightable, renderers, add);

    public void AddRendererTarget(Outline outline, Renderer renderer) => outline.AddRenderer(renderer);

    public void RemoveRenderer() => highlightable?.RemoveRenderer();
}
