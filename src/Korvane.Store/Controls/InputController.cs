namespace Korvane.Store;

/// <summary>The look pad: it covers the screen behind the HUD, and tells taps, long presses and drags apart.</summary>
public sealed class InputController : Component, IPressHandler, IDragHandler
{
    /// <summary>A press must last longer than this, in real seconds, to be a tap.</summary>
    private const float minClickTime = 0.02f;

    /// <summary>The longest tap, and the shortest long press.</summary>
    private const float minPressedTime = 0.2f;

    /// <summary>Over the screen's width, this gives 40 pixels on a screen 1920 wide, and more on a narrower one.</summary>
    private const float ThresholdTimesWidth = 76800;

    private PointerEvent? pointerEvent;
    private double pressedTime;
    private float deltaValue;
    private bool isClick;
    private Routine? reset;

    public event Action? PointerDown;

    /// <summary>A press that is dragged this many pixels has moved.</summary>
    public float clickDistThreshold { get; private set; } = 40;

    public Vector2 dragDelta => pointerEvent?.Delta ?? Vector2.Zero;

    public Vector2 pressPosition => pointerEvent?.PressPosition ?? Vector2.Zero;

    public Vector2 clickPosition => pointerEvent?.Position ?? Vector2.Zero;

    private double PressedFor => GameTime.PreciseRealNow - pressedTime;

    /// <summary>True for the rest of the frame in which a tap ends.</summary>
    public bool IsClicked() => isClick;

    public bool IsPressed() => IsPressedOrDrag() && PressedFor > minPressedTime && IsClickDistThreshold();

    public bool IsPressedOrDrag() => pointerEvent is not null;

    public bool IsClickDistThreshold() => deltaValue < clickDistThreshold;

    public void SetDistThreshold() => clickDistThreshold = ThresholdTimesWidth / Screen.Width;

    public void OnPointerDown(PointerEvent pointer)
    {
        // The window may have been resized since the last press.
        SetDistThreshold();
        reset?.Stop();
        (pointerEvent, pressedTime, deltaValue, isClick) = (pointer, GameTime.PreciseRealNow, 0, false);
        PointerDown?.Invoke();
    }

    public void OnDrag(PointerEvent pointer) => deltaValue += pointer == pointerEvent ? pointer.Delta.Length() : 0;

    public void OnPointerUp(PointerEvent pointer)
    {
        if (pointer == pointerEvent)
        {
            // A mouse never brushes the pad by accident, and a slow frame can hold a whole tap.
            var isDeliberate = pointer.Finger == InputHub.MouseFinger || Math.Max(PressedFor, GameTime.RealDelta) > minClickTime;
            isClick = isDeliberate && PressedFor < minPressedTime && IsClickDistThreshold();
            reset = StartRoutine(ResetEvent());
        }
    }

    /// <summary>Forgets the press at the end of the frame.</summary>
    public IEnumerable<Wait> ResetEvent()
    {
        yield return Wait.EndOfFrame;
        ResetInput();
    }

    public void ResetInput() => (pointerEvent, isClick) = (null, false);

    protected override void WhenDisabled() => ResetInput();
}
