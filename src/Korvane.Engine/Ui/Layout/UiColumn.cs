/*
 * Measures and places items as one vertical stack. Widths are settled first, since an item's
 * height can depend on its width. Items with Flex count with their preferred height when measured,
 * but share only the leftover room when placed.
 */
namespace Korvane.Engine;

/// <summary>Lays its children out from top to bottom.</summary>
public sealed class UiColumn : UiLayout
{
    /// <summary>Where each item stands between left and right.</summary>
    public Alignment Align { get; set => SetLayout(ref field, value); } = Alignment.Stretch;

    protected override float WidthOf(List<UiRect> items)
    {
        var width = 0f;
        foreach (var item in items)
        {
            width = MathF.Max(width, item.PreferredWidth);
        }

        return width;
    }

    protected override float HeightOf(List<UiRect> items, float width)
    {
        var height = Gaps(items.Count);
        foreach (var item in items)
        {
            height += item.PreferredHeight(WidthFor(item, width));
        }

        return height;
    }

    protected override void Place(List<UiRect> items, Rect area)
    {
        var (room, shares) = (area.Height - Gaps(items.Count), 0f);
        foreach (var item in items)
        {
            shares += item.Flex;
            // With a height of 100, Spacing 10 and items of fixed height 20, Flex 1 and Flex 3,
            // room is 80 - 20 = 60, shared as 15 and 45.
            room -= item.Flex > 0 ? 0 : item.PreferredHeight(WidthFor(item, area.Width));
        }

        room = MathF.Max(0, room);
        // Flexing items use up the room, leaving Justify nothing to shift.
        var top = area.Max.Y - (shares > 0 ? 0 : OffsetFor(Justify, room));
        foreach (var item in items)
        {
            var width = WidthFor(item, area.Width);
            var height = item.Flex > 0 ? room * item.Flex / shares : item.PreferredHeight(width);
            item.PlaceIn(new Rect(area.X + OffsetFor(Align, area.Width - width), top - height, width, height));
            top -= height + Spacing;
        }
    }

    /// <summary>
    /// A set width may exceed the room; a content width is capped to it.
    /// </summary>
    private float WidthFor(UiRect item, float room) =>
        item.SizeDelta.X > 0 ? item.SizeDelta.X : Align == Alignment.Stretch ? room : MathF.Min(item.ContentWidth, room);
}
