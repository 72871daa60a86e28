namespace Korvane.Store;

/// <summary>Keeps a canvas of popups out of sight while a window is open in front of it, so that the two never pile up.</summary>
public sealed class GivesWayToNotices : Component
{
    public required UiCanvas Canvas { get; init; }

    public required UiGroup Group { get; init; }

    /// <summary>The lowest sort order of a window that hides the canvas; any order above the canvas's own when not given.</summary>
    public int? From { get; init; }

    protected override void EachLateFrame() => Group.SetPresent(Canvas.Space == CanvasSpace.Overlay || !IsCovered());

    private bool IsCovered()
    {
        var from = From ?? Canvas.SortOrder + 1;
        var windows = NeedsPointer.Open;
        for (var i = 0; i < windows.Count; i++)
        {
            if (windows[i].Get<UiRect>()?.RootCanvas?.SortOrder >= from)
            {
                return true;
            }
        }

        return false;
    }
}
