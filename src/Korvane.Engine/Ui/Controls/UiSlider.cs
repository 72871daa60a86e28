namespace Korvane.Engine;

/// <summary>Picks a number from a range by pressing or dragging along a track.</summary>
public sealed class UiSlider : UiControl, IDragHandler
{
    private float value;

    /// <summary>Raised by the pointer and by <see cref="Value"/>, when the value really changes.</summary>
    public event Action<float>? Changed;

    public required UiRect Track { get; init; }

    public UiImage? Fill { get; init; }

    /// <summary>A child of the track, anchored at the value.</summary>
    public UiRect? Handle { get; init; }

    public float MinValue { get; set => SetBound(ref field, value); }

    public float MaxValue { get; set => SetBound(ref field, value); } = 1;

    public bool WholeNumbers { get; set; }

    public float Value { get => value; set => SetAndRaise(value, () => this.value, SetSilently, Changed); }

    public void SetSilently(float newValue)
    {
        value = Maths.Clamp(WholeNumbers ? MathF.Round(newValue) : newValue, MinValue, MaxValue);
        Redraw();
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (CanBeUsed && Track.TryScreenToLocal(pointer.Position, out var local))
        {
            Value = Maths.Lerp(MinValue, MaxValue, Maths.InverseLerp(Track.LocalRect.X, Track.LocalRect.Max.X, local.X));
        }
    }

    protected override void WhenCreated() => SetSilently(value);

    private void SetBound(ref float bound, float newBound)
    {
        bound = newBound;
        SetSilently(value);
    }

    private void Redraw()
    {
        var share = Maths.InverseLerp(MinValue, MaxValue, value);
        Fill?.FillAmount = share;
        Handle?.AnchorMin = Handle.AnchorMax = new Vector2(share, 0.5f);
    }
}
