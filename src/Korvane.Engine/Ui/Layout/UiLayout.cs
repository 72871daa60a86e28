/*
 * Connects a rectangle's layout pass to the arrangement that a subclass defines. UiRect asks for
 * the width, then for the height at a given width, and calls Arrange once its size is settled.
 * Padding is taken off and added back here, so subclasses deal only with the inner area.
 */
namespace Korvane.Engine;

/// <summary>Places the active children of its object, and gives its rectangle a size that fits them.</summary>
public abstract class UiLayout : UiComponent
{
    /// <summary>
    /// Refilled by each call of Items, so a subclass must not keep the list beyond the call that
    /// received it.
    /// </summary>
    private readonly List<UiRect> items = [];

    public float Spacing { get; set => SetLayout(ref field, value); }

    public Insets Padding { get; set => SetLayout(ref field, value); }

    /// <summary>Where the items stand together, along the direction in which they follow each other.</summary>
    public Alignment Justify { get; set => SetLayout(ref field, value); }

    /// <summary>Lays the children out anew, now.</summary>
    public void Rebuild()
    {
        // Must come first: UpdateLayout skips a rectangle that is unmarked and keeps its size.
        Rect.NoteLayout();
        Rect.UpdateLayout();
    }

    internal override void Attached()
    {
        base.Attached();
        Rect.Layout = this;
        Rect.NoteLayout();
    }

    internal float MeasureWidth() => WidthOf(Items()) + Padding.Horizontal;

    internal float MeasureHeight(float width) => HeightOf(Items(), width - Padding.Horizontal) + Padding.Vertical;

    internal void Arrange(Rect area) => Place(Items(), Padding.Inside(area));

    protected static float OffsetFor(Alignment alignment, float spareRoom) => alignment switch
    {
        Alignment.Start => 0,
        Alignment.End => spareRoom,
        _ => spareRoom / 2,
    };

    /// <summary>
    /// Rect.Layout reads as null while this is disabled, so switching either way changes who places
    /// the children and needs a new pass.
    /// </summary>
    protected override void WhenEnabled() => Rect.NoteLayout();

    protected override void WhenDisabled() => Rect.NoteLayout();

    protected float Gaps(int count) => Spacing * Math.Max(0, count - 1);

    protected abstract float WidthOf(List<UiRect> items);

    protected abstract float HeightOf(List<UiRect> items, float width);

    protected abstract void Place(List<UiRect> items, Rect area);

    private List<UiRect> Items()
    {
        items.Clear();
        foreach (var child in Owner.ChildSpan)
        {
            // Inactive children and those that ignore layouts take neither room nor a gap.
            if (child.IsActiveSelf && child.Get<UiRect>() is { IgnoresLayout: false } rect)
            {
                items.Add(rect);
            }
        }

        return items;
    }
}
