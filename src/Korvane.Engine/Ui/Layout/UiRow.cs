namespace Korvane.Engine;

/// <summary>Lays its children out from left to right. When room is short, those without a set width give way.</summary>
public sealed class UiRow : UiLayout
{
    private readonly List<float> widths = [];

    /// <summary>Where each item stands between top and bottom.</summary>
    public Alignment Align { get; set => SetLayout(ref field, value); } = Alignment.Center;

    protected override float WidthOf(List<UiRect> items)
    {
        // Flexible items keep their proportions, so the tightest of them sets the width of one share.
        var (rigid, shares, share) = (Gaps(items.Count), 0f, 0f);
        foreach (var item in items)
        {
            rigid += item.Flex > 0 ? 0 : item.PreferredWidth;
            shares += item.Flex;
            share = item.Flex > 0 ? MathF.Max(share, item.PreferredWidth / item.Flex) : share;
        }

        return rigid + shares * share;
    }

    protected override float HeightOf(List<UiRect> items, float width)
    {
        ShareOut(items, width);
        var height = 0f;
        for (var i = 0; i < items.Count; i++)
        {
            height = MathF.Max(height, items[i].PreferredHeight(widths[i]));
        }

        return height;
    }

    protected override void Place(List<UiRect> items, Rect area)
    {
        var x = area.X + OffsetFor(Justify, ShareOut(items, area.Width));
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            var natural = Align == Alignment.Stretch ? area.Height : MathF.Min(item.ContentHeight(widths[i]), area.Height);
            var height = item.SizeDelta.Y > 0 ? item.SizeDelta.Y : natural;
            item.PlaceIn(new Rect(x, area.Max.Y - OffsetFor(Align, area.Height - height) - height, widths[i], height));
            x += widths[i] + Spacing;
        }
    }

    /// <summary>Settles every item's width and returns the room that is left over.</summary>
    private float ShareOut(List<UiRect> items, float width)
    {
        var (room, yielding, shares) = (width - Gaps(items.Count), 0f, 0f);
        foreach (var item in items)
        {
            shares += item.Flex;
            room -= item.Flex > 0 ? 0 : item.PreferredWidth;
            yielding += item.Flex > 0 || item.SizeDelta.X > 0 ? 0 : item.PreferredWidth;
        }

        var squeeze = room < 0 && yielding > 0 ? MathF.Max(0, 1 + room / yielding) : 1;
        room = MathF.Max(0, room);
        widths.Clear();
        foreach (var item in items)
        {
            widths.Add(item.Flex > 0 ? room * item.Flex / shares : item.PreferredWidth * (item.SizeDelta.X > 0 ? 1 : squeeze));
        }

        return shares > 0 ? 0 : room;
    }
}
