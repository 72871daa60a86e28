namespace Korvane.Engine;

/// <summary>
/// Moves a content larger than its own rectangle by wheel and drag. The content is a child anchored at the top left, and
/// whatever moves it, it is held within its ends.
/// </summary>
public sealed class UiScrollView : UiComponent, IDragHandler, IWheelHandler
{
    private const float WheelStep = 70;
    private const float GlideLossPerSecond = 6;
    private const float RestingSpeed = 5;

    private float speed;
    private bool isDragged;

    public required UiRect Content { get; init; }

    public bool IsHorizontal { get; init; }

    /// <summary>How far the content has been scrolled from its start.</summary>
    public float Offset
    {
        get => IsHorizontal ? -Content.AnchoredPosition.X : Content.AnchoredPosition.Y;
        set
        {
            var offset = Maths.Clamp(value, 0, MaxOffset);
            Content.AnchoredPosition = IsHorizontal
                ? Content.AnchoredPosition with { X = -offset }
                : Content.AnchoredPosition with { Y = offset };
        }
    }

    public float MaxOffset => MathF.Max(0, Along(Content.Size) - Along(Rect.Size));

    /// <summary>0 at the top or left, 1 at the other end.</summary>
    public float Progress
    {
        get => MaxOffset > 0 ? Offset / MaxOffset : 0;
        set => (Offset, speed) = (value * MaxOffset, 0);
    }

    /// <summary>The share of the content that is in view.</summary>
    public float VisibleShare => MaxOffset > 0 ? Along(Rect.Size) / Along(Content.Size) : 1;

    public void OnWheel(float notches) => (Offset, speed) = (Offset - notches * WheelStep, 0);

    public void OnDrag(PointerEvent pointer)
    {
        if (Rect.TryScreenToLocal(pointer.Position, out var to)
            && Rect.TryScreenToLocal(pointer.Position - pointer.Delta, out var from))
        {
            var step = IsHorizontal ? from.X - to.X : to.Y - from.Y;
            Offset += step;
            speed = GameTime.RealDelta > 0 ? (speed + step / GameTime.RealDelta) / 2 : 0;
            isDragged = true;
        }
    }

    public void OnDragEnd(PointerEvent pointer) => isDragged = false;

    protected override void EachLateFrame()
    {
        speed = MathF.Abs(speed) < RestingSpeed ? 0 : speed * MathF.Exp(-GlideLossPerSecond * GameTime.RealDelta);

        // A list at rest at its start needs no layout, which keeps those that nobody looks at free.
        if (speed != 0 || Offset != 0)
        {
            Offset += isDragged ? 0 : speed * GameTime.RealDelta;
        }
    }

    protected override void WhenDisabled() => (speed, isDragged) = (0, false);

    private float Along(Vector2 size) => IsHorizontal ? size.X : size.Y;
}
