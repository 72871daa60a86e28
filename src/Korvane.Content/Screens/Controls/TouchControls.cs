namespace Korvane.Content;

/// <summary>The look pad and the joystick, which show under touch controls only.</summary>
internal static class TouchControls
{
    /// <summary>A swipe across the whole screen turns the view by about 250 degrees.</summary>
    private const float DragMultiple = 5.2f;

    public static SceneObject Build()
    {
        var canvas = Ui.Screen("Touch controls", CanvasOrder.LookPad);
        var pad = canvas.Area("Look pad").Fill().Owner;
        pad.Add(new UiImage { Color = Color.Clear, SharesPointerWithWorld = true });
        canvas.Owner.Add(new MobileControl
        {
            input = pad.Add(new InputController()),
            joystick = canvas.Joystick().Filling(HudSlot.Joystick),
            dragMultiple = DragMultiple,
        });
        return canvas.Owner;
    }
}
