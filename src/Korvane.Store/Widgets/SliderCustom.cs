/*
 * Turns presses, drags and step buttons into a value between minValue and maxValue. All of them go
 * through the Value setter, which clamps, fills the bar, moves the handle and then calls the
 * subscribers.
 */
namespace Korvane.Store;

/// <summary>
/// A slider with step buttons. It reports every press, drag and step, even one that leaves the value as it was.
/// </summary>
public sealed class SliderCustom : Component, IPressHandler, IDragHandler
{
    private const float DefaultSteps = 100;

    /// <summary>The track; the slider's own rectangle when unset.</summary>
    public UiRect? sizeFillImage;
    public required UiImage fillImage;

    /// <summary>A child of the track.</summary>
    public UiRect? handle;
    public UiButton? upBtn;
    public UiButton? downBtn;
    public float minValue;
    public float maxValue = 1;
    public float unitValue;

    private float _value;

    private event Action<float>? _onChangeValue;

    public float Value
    {
        get => _value;
        set
        {
            _value = Maths.Clamp(value, minValue, maxValue);
            var share = Maths.InverseLerp(minValue, maxValue, _value);
            fillImage.FillAmount = share;
            // Both anchors meet at the same point, so the handle sits at that fraction of the
            // track: 5 in a range of 0 to 20 puts it at 0.25.
            handle?.AnchorMin = handle.AnchorMax = new Vector2(share, 0.5f);
            _onChangeValue?.Invoke(_value);
        }
    }

    /// <summary>
    /// A unit that is not above zero, or not below maxValue, gives way to a hundredth of maxValue:
    /// 0.5 for a maxValue of 50.
    /// </summary>
    private float Step => unitValue > 0 && unitValue < maxValue ? unitValue : maxValue / DefaultSteps;

    public void AddEventChangeValue(Action<float>? callback, float rangeMin, float rangeMax, float unit, float valueDefault)
    {
        _onChangeValue += callback;
        (minValue, maxValue, unitValue) = (rangeMin, rangeMax, unit);
        // Comes last, because the setter clamps with the new range and the callback just added is
        // to hear the starting value.
        Value = valueDefault;
    }

    public void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        var track = sizeFillImage ?? Require<UiRect>();
        if (track.TryScreenToLocal(pointer.Position, out var local))
        {
            Value = Maths.Lerp(minValue, maxValue, Maths.InverseLerp(track.LocalRect.X, track.LocalRect.Max.X, local.X));
        }
    }

    protected override void WhenCreated()
    {
        upBtn?.Clicked += () => Value += Step;
        downBtn?.Clicked += () => Value -= Step;
    }
}
