namespace Korvane.Content;

/// <summary>The canvases that say what to do next.</summary>
internal static class BoardCanvas
{
    /// <summary>
    /// A board canvas, which steps out of sight while a popup or notice is open: a board that asks for one thing behind a
    /// window that asks for another only confuses. The tutorial's overlay, which points at the boards, leaves them be.
    /// </summary>
    public static UiCanvas Build(string name)
    {
        var canvas = Ui.Screen(name, CanvasOrder.Boards);
        canvas.Owner.Add(new GivesWayToNotices
        {
            Canvas = canvas,
            Group = canvas.Owner.Add(new UiGroup()),
            From = CanvasOrder.Popups,
        });
        return canvas;
    }
}
