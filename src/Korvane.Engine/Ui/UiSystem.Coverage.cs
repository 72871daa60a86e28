namespace Korvane.Engine;

// Where the screen's canvases paint something, for what in the world should keep clear of them.
public sealed partial class UiSystem
{
    private readonly List<Rect> paintedAreas = [];
    private (int Frame, int FromOrder) paintedAreasOf = (-1, 0);

    /// <summary>
    /// Whether something visible is painted across a box of the screen by a screen canvas of this sort order or higher.
    /// A piece with a painted background counts as a whole, without looking at what it holds.
    /// </summary>
    public bool IsPaintedOver(Rect screenArea, int fromOrder)
    {
        if (paintedAreasOf != (GameTime.Frame, fromOrder))
        {
            CollectPaintedAreas(fromOrder);
        }

        foreach (var area in paintedAreas)
        {
            if (area.Overlaps(screenArea))
            {
                return true;
            }
        }

        return false;
    }

    private void CollectPaintedAreas(int fromOrder)
    {
        UpdateScreenLayouts();
        paintedAreas.Clear();
        paintedAreasOf = (GameTime.Frame, fromOrder);
        foreach (var canvas in screenCanvases)
        {
            if (canvas.Rect.RootCanvas!.Space == CanvasSpace.Overlay || canvas.SortOrder >= fromOrder)
            {
                if (canvas.Rect.IsVisible)
                {
                    CollectPaintedAreas(canvas.Rect);
                }
            }
        }
    }

    private void CollectPaintedAreas(UiRect rect)
    {
        foreach (var graphic in rect.Graphics)
        {
            if (graphic is { Enabled: true, Color.A: > 0 })
            {
                paintedAreas.Add(rect.ScreenRect);
                return;
            }
        }

        foreach (var child in rect.Owner.ChildSpan)
        {
            // A canvas of its own inside this one has its own sort order, and is looked at on its own.
            if (child.IsActiveSelf && child.Get<UiRect>() is { Canvas: not { IsLayer: true }, OwnOpacity: > 0 } inner)
            {
                CollectPaintedAreas(inner);
            }
        }
    }
}
