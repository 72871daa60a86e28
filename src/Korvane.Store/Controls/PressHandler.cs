namespace Korvane.Store;

/// <summary>For a button that acts as it goes down, and goes on acting while it is held.</summary>
public sealed class PressHandler(Action<SceneObject> pressed) : Component, IPressHandler
{
    private PointerEvent? press;

    /// <summary>Whether the pointer that pressed the button is still down, and still on it.</summary>
    public bool IsHeld => press is { HasEnded: false } && UiSystem.Current.HitTest(press.Position)?.Owner.IsWithin(Owner) == true;

    public void OnPointerDown(PointerEvent pointer)
    {
        press = pointer;
        pressed(Owner);
    }
}
