namespace Korvane.Engine;

/// <summary>Raises an event when it is clicked or tapped.</summary>
public sealed class UiButton : UiControl, IClickHandler
{
    public event Action? Clicked;

    /// <summary>A key that clicks the button while nothing covers it; the game then doesn't see that key.</summary>
    public Key Shortcut { get; set; }

    /// <summary>Does what a click does, if the button can be used.</summary>
    public void Click()
    {
        if (CanBeUsed)
        {
            Clicked?.Invoke();
        }
    }

    public void RemoveAllListeners() => Clicked = null;

    public void OnPointerClick(PointerEvent pointer) => Click();

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        if (Shortcut != Key.None)
        {
            UiSystem.Current.ButtonsWithShortcuts.Add(this);
        }
    }

    protected override void WhenDisabled()
    {
        base.WhenDisabled();
        if (Shortcut != Key.None)
        {
            UiSystem.Current.ButtonsWithShortcuts.Remove(this);
        }
    }
}
