namespace Korvane.Engine;

/// <summary>A switch or check box that a click flips.</summary>
public sealed class UiToggle : UiControl, IClickHandler
{
    private bool isOn;

    /// <summary>Raised by a click and by <see cref="IsOn"/>, when the state really changes.</summary>
    public event Action<bool>? Changed;

    /// <summary>Shown while the toggle is on.</summary>
    public SceneObject? OnMark { get; init; }

    public SceneObject? OffMark { get; init; }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (value != isOn)
            {
                SetSilently(value);
                Changed?.Invoke(value);
            }
        }
    }

    public void SetSilently(bool value)
    {
        isOn = value;
        OnMark?.SetActive(value);
        OffMark?.SetActive(!value);
    }

    public void OnPointerClick(PointerEvent pointer) => IsOn ^= CanBeUsed;

    protected override void WhenCreated() => SetSilently(isOn);
}
