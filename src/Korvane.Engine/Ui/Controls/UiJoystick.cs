namespace Korvane.Engine;

/// <summary>A floating joystick: its base jumps under the finger that presses its rectangle, and goes home on release.</summary>
public sealed class UiJoystick : UiComponent, IPressHandler, IDragHandler
{
    private PointerEvent? finger;
    private Vector2 home;

    /// <summary>A child with its pivot in the middle; half its width is the knob's full reach.</summary>
    public required UiRect Base { get; init; }

    /// <summary>A centred child of the base.</summary>
    public required UiRect Knob { get; init; }

    /// <summary>Up to length 1; y is forward.</summary>
    public Vector2 Direction { get; private set; }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (finger is null)
        {
            (finger, home) = (pointer, Base.AnchoredPosition);
            Base.MoveToScreenPoint(pointer.Position);
        }
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (pointer == finger && Base.TryScreenToLocal(pointer.Position, out var local))
        {
            var reach = Base.Size.X / 2;
            Direction = (local / reach).LimitedTo(1);
            Knob.AnchoredPosition = Direction * reach;
        }
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (pointer == finger)
        {
            Release();
        }
    }

    /// <summary>Acts as if the finger had lifted.</summary>
    public void Release()
    {
        if (finger is not null)
        {
            (finger, Direction) = (null, Vector2.Zero);
            Base.AnchoredPosition = home;
            Knob.AnchoredPosition = Vector2.Zero;
        }
    }

    protected override void WhenDisabled() => Release();
}
