/*
 * Keeps a single aimed-at object lit and puts the previous one back as it was. SetHighlight
 * releases the old object, then fills the new one's Outline from its RenderersToHighlight, adding
 * the component when there is none. ChangeOutline alters the targets of an outline that is already
 * up, and Highlightable and AdaptiveHighlight use it too.
 */
namespace Korvane.Store;

/// <summary>Moves the one outline that marks what the player aims at.</summary>
public sealed class HighlightManager : SceneSingleton<HighlightManager>
{
    public required Color m_OutlineColor { get; init; }

    public Highlightable? m_CurrentHighligtedObject { get; private set; }

    public static void AddRendererTarget(Outline outline, Renderer renderer) => outline.AddRenderer(renderer);

    public void SetHighlight(Highlightable? highlightable)
    {
        // Repeated calls with the same object end here, so its renderers aren't added again while
        // the aim rests on it.
        if (highlightable == m_CurrentHighligtedObject)
        {
            return;
        }

        if (m_CurrentHighligtedObject.Exists())
        {
            Release(m_CurrentHighligtedObject);
        }

        m_CurrentHighligtedObject = highlightable;
        if (highlightable is null)
        {
            return;
        }

        var outline = highlightable.Get<Outline>() ?? highlightable.Owner.Add(new Outline());
        outline.Enabled = true;
        // The Outline may be left from an earlier aim or carry an AdaptiveHighlight's colour, so
        // the colour is set each time.
        outline.Color = m_OutlineColor;
        highlightable.RenderersToHighlight.ForEach(outline.AddRenderer);
        highlightable.Highlighted = true;
    }

    public void AddOrRemoveRenderer(IReadOnlyList<Renderer> renderers, bool add) =>
        ChangeOutline(m_CurrentHighligtedObject, renderers, add);

    internal static void ChangeOutline(Highlightable? highlighted, IReadOnlyList<Renderer> renderers, bool add)
    {
        if (highlighted?.Get<Outline>() is not { } outline)
        {
            Log.Error("Current highlighted doesn't have outline component");
            return;
        }

        foreach (var renderer in renderers)
        {
            if (add)
            {
                outline.AddRenderer(renderer);
            }
            else
            {
                outline.RemoveRenderer(renderer);
            }
        }
    }

    private static void Release(Highlightable highlighted)
    {
        if (highlighted.Get<Outline>() is not { } outline)
        {
            return;
        }

        // This comes before the switching off, because RestoreOutline clears the targets itself
        // and refills them in the object's own colour if it was lit.
        if (highlighted.Get<AdaptiveHighlight>() is { } adaptive)
        {
            adaptive.RestoreOutline();
            return;
        }

        // Kept for next time: the aim returns to the same few objects all day.
        outline.Enabled = false;
        outline.Targets.Clear();
        highlighted.Highlighted = false;
    }
}
