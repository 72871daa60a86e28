/*
 * Turns pointer input into taps on Gadsme placements, one step for each call from onUpdate. A
 * press casts a ray and remembers the placement, position and time; the release is checked against
 * them, and a tap goes to the placement and to onclickGadsme.
 */
namespace Korvane.Sdk;

// A tap is a short press on a placement that ends about where it began.
public sealed partial class GadsmeHelper
{
    private const float TapSlackPixels = 10;
    private const long LongestTapMilliseconds = 2000;

    private Vector2 posClick;
    private GadsmePlacement? placementClick;
    private long tClickDown;

    private static Touch PrimaryPointer => Touches.All is [var first, ..]
        ? first
        : new Touch(0, Mouse.Position, Mouse.Motion, Mouse.WasPressed(MouseButton.Left), Mouse.WasReleased(MouseButton.Left));

    /// <summary>False when there was a press in the world and no camera to follow it with.</summary>
    private bool TryFollowPointer()
    {
        var pointer = PrimaryPointer;
        if (pointer.Began && !TryPress(pointer.Position))
        {
            return false;
        }

        if (pointer.Ended && placementClick.Exists() && IsTap(pointer.Position))
        {
            placementClick.Interact();
            onclickGadsme();
        }

        return true;
    }

    /// <summary>
    /// Forgets the last press first, so that a press on the interface or on empty space can't end
    /// as a tap on an older placement. True doesn't mean that a placement was hit.
    /// </summary>
    private bool TryPress(Vector2 position)
    {
        (placementClick, tClickDown, posClick) = (null, 0, position);
        if (UiSystem.Current.HitTest(position, LetsTapThrough) is not null)
        {
            return true;
        }

        if ((mainCamera.OrNull() ?? Camera.Main) is not { } camera)
        {
            return false;
        }

        var layers = LayerMask.Of(Layer.Default, AdCanvasHelper.BoardLayer);
        if (Physics.Raycast(camera.ScreenPointToRay(position), out var hit, adCvHelper.lenghtRayClick, layers))
        {
            placementClick = hit.Owner.Get<GadsmePlacement>();
            tClickDown = SdkUtil.CurrentTimeMilis();
        }

        return true;
    }

    private bool LetsTapThrough(UiGraphic graphic)
    {
        SdkUtil.logd("adcv gadsme click 000 ui=" + graphic.Owner.Name);
        // A graphic passes when its name occurs anywhere in the string, so "Play" passes for
        // "PlayButton,Map".
        return (adCvHelper.nameUiObIgnore ?? "").Contains(graphic.Owner.Name);
    }

    /// <summary>
    /// Each axis is checked alone and the limits are included: a shift of 10 by 10 pixels after
    /// 2000 ms is a tap, 11 by 0 isn't.
    /// </summary>
    private bool IsTap(Vector2 release) =>
        Vector2.Abs(release - posClick) is { X: <= TapSlackPixels, Y: <= TapSlackPixels }
        && SdkUtil.CurrentTimeMilis() - tClickDown <= LongestTapMilliseconds;
}
