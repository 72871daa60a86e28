namespace Korvane.Store;

/// <summary>Keeps a canvas of popups out of sight while a window is open in front of it, so that the two never pile up.</summary>
public sealed class GivesWayToNotices : Component
{
    public required UiCanvas Canvas { get; init; }

    public required UiGroup Group { get; init; }

    protected override void EachLateFrame() => Group.SetPresent(Canvas.Space == CanvasSpace.Overlay || !IsCovered());

    private bool IsCovered()
    {
        var windows = NeedsPointer.Open;
        for (var i = 0; i < windows.Count; i++)
        {
            if (windows[i].Get<UiRect>()?.RootCanvas?.SortOrder > Canvas.SortOrder)
            {
                return true;
            }
        }

        return false;
    }
}
