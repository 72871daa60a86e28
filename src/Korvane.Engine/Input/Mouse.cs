namespace Korvane.Engine;

/// <summary>The mouse in this frame, in pixels with y up.</summary>
public static class Mouse
{
    /// <summary>A locked cursor is hidden and points at the middle of the screen.</summary>
    public static bool IsLocked
    {
        get => InputHub.Current.IsCursorLocked;
        set => InputHub.Current.IsCursorLocked = value;
    }

    public static Vector2 Position => IsLocked ? Screen.Size / 2f : InputHub.Current.MousePosition;

    public static Vector2 Motion => InputHub.Current.MouseMotion;

    /// <summary>Notches turned, positive away from the player.</summary>
    public static float Wheel => InputHub.Current.Wheel;

    public static bool IsDown(MouseButton button) => InputHub.Current.Buttons.Held.Contains(button);

    public static bool WasPressed(MouseButton button) => InputHub.Current.Buttons.Pressed.Contains(button);

    public static bool WasReleased(MouseButton button) => InputHub.Current.Buttons.Released.Contains(button);
}
