namespace Korvane.Store;

/// <summary>For a button that acts as it goes down, and goes on acting while it is held.</summary>
public sealed class PressHandler(Action<SceneObject> pressed) : Component, IPressHandler
{
    /// <summary>The latest press, which may have ended.</summary>
    public PointerEvent? Press { get; private set; }

    public Action? Released { get; init; }

    public void OnPointerDown(PointerEvent pointer)
    {
        Press = pointer;
        pressed(Owner);
    }

    public void OnPointerUp(PointerEvent pointer) => Released?.Invoke();
}
