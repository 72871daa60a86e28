namespace Korvane.Engine;

// A change marks the way from its rectangle up to the root, and a layout pass walks only the marked ways.
public sealed partial class UiRect
{
    private Vector2 size;
    private bool needsLayout = true;
    private float? contentWidth;
    private (float ForWidth, float Height)? contentHeight;

    internal UiLayout? Layout { get => field is { Enabled: true } ? field : null; set; }

    /// <summary>The text on this object, if there is one; like a layout, it gives the rectangle a natural size.</summary>
    internal UiText? Text { get; set; }

    internal float PreferredWidth => SizeDelta.X > 0 ? SizeDelta.X : ContentWidth;

    internal float ContentWidth => contentWidth ??= Layout?.MeasureWidth() ?? Text?.MeasureWidth() ?? 0;

    /// <summary>Brings sizes and places up to date now instead of at the frame's end; free when nothing has changed.</summary>
    public void UpdateLayout()
    {
        var parent = Parent;
        parent?.UpdateLayout();
        if (parent is null && Canvas is { Space: not CanvasSpace.World } canvas)
        {
            Resize(canvas.FitToScreen());
        }
        else if (parent is null || !Owner.IsActiveSelf)
        {
            PlaceByAnchors(parent?.PlacedRect ?? default);
        }
    }

    internal float PreferredHeight(float width) => SizeDelta.Y > 0 ? SizeDelta.Y : ContentHeight(width);

    internal float ContentHeight(float width)
    {
        if (contentHeight?.ForWidth != width)
        {
            contentHeight = (width, Layout?.MeasureHeight(width) ?? Text?.MeasureHeight(width) ?? 0);
        }

        return contentHeight.Value.Height;
    }

    internal void NoteLayout()
    {
        for (var rect = this; rect is not null; rect = rect.Owner.IsActiveSelf ? rect.Parent : null)
        {
            (rect.needsLayout, rect.contentWidth, rect.contentHeight) = (true, null, null);
            rect.Canvas?.NoteLook();
        }
    }

    /// <summary>Takes the place that the parent's layout gives it.</summary>
    internal void PlaceIn(Rect slot)
    {
        anchorPoint = slot.Min + Pivot * slot.Size;
        AnchoredPosition = Vector2.Zero;
        Resize(slot.Size);
    }

    private void PlaceByAnchors(Rect parent)
    {
        var span = (AnchorMax - AnchorMin) * parent.Size;
        var width = AnchorMin.X == AnchorMax.X ? PreferredWidth : span.X + SizeDelta.X;
        var height = AnchorMin.Y == AnchorMax.Y ? PreferredHeight(width) : span.Y + SizeDelta.Y;
        var newAnchorPoint = parent.Min + AnchorMin * parent.Size + Pivot * span;
        if (newAnchorPoint != anchorPoint)
        {
            var offset = AnchoredPosition;
            anchorPoint = newAnchorPoint;
            AnchoredPosition = offset;
        }

        Resize(Vector2.Max(new Vector2(width, height), Vector2.Zero));
    }

    private void Resize(Vector2 newSize)
    {
        if (!needsLayout && newSize == size)
        {
            return;
        }

        (size, needsLayout) = (newSize, false);
        var layout = Layout;
        layout?.Arrange(PlacedRect);
        foreach (var child in Owner.ChildSpan)
        {
            if (child.IsActiveSelf && child.Get<UiRect>() is { } rect && (layout is null || rect.IgnoresLayout))
            {
                rect.PlaceByAnchors(PlacedRect);
            }
        }
    }
}
