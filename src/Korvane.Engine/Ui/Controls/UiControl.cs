namespace Korvane.Engine;

/// <summary>What buttons, toggles, sliders and fields share. The image on the control's own object shows its state.</summary>
public abstract class UiControl : UiComponent, IPressHandler, IHoverHandler
{
    private const float PaleAbove = 0.8f;
    private const float SeeThroughBelow = 0.3f;

    public bool Interactable { get; set => SetLook(ref field, value); } = true;

    /// <summary>Whether it is running, interactable, and in no locked group.</summary>
    public bool CanBeUsed => IsRunning && Interactable && Rect.GroupsAllowUse;

    public bool IsHovered { get; private set => SetLook(ref field, value); }

    public bool IsPressed { get; private set => SetLook(ref field, value); }

    /// <summary>False for a backdrop or a hit area, which should look the same under the pointer.</summary>
    public bool ShowsState { get; init; } = true;

    public virtual void OnPointerDown(PointerEvent pointer) => IsPressed = CanBeUsed;

    public virtual void OnPointerUp(PointerEvent pointer) => IsPressed = false;

    public void OnHover(bool isOver) => IsHovered = isOver;

    internal override void Attached()
    {
        base.Attached();
        Rect.Control = ShowsState ? this : null;
    }

    /// <summary>The face's colour in the control's present state.</summary>
    internal Color Shade(Color face)
    {
        var brightness = 0.3f * face.R + 0.59f * face.G + 0.11f * face.B;
        if (!Interactable)
        {
            return Color.Lerp(face, new Color(brightness * 0.9f, brightness, brightness * 1.12f, face.A), 0.95f);
        }

        if (!IsPressed && !IsHovered)
        {
            return face;
        }

        if (face.A < SeeThroughBelow)
        {
            return Color.Lerp(face, Color.Grey.WithAlpha(SeeThroughBelow), IsPressed ? 0.9f : 0.55f);
        }

        return IsPressed ? face.Darker(0.1f) : brightness > PaleAbove ? face.Darker(0.05f) : face.Lighter(0.14f);
    }

    /// <summary>Passes a value to a control's silent setter, and raises the change only when the value really moved.</summary>
    protected static void SetAndRaise<T>(T value, Func<T> current, Action<T> setSilently, Action<T>? changed)
    {
        var before = current();
        setSilently(value);
        if (!EqualityComparer<T>.Default.Equals(current(), before))
        {
            changed?.Invoke(current());
        }
    }

    protected override void WhenDisabled()
    {
        base.WhenDisabled();
        (IsHovered, IsPressed) = (false, false);
    }
}
