namespace Korvane.Store;

/// <summary>What the player asks of their legs and eyes, whichever controls it came from.</summary>
public sealed class InputActions : SceneSingleton<InputActions>
{
    private const int LookLesson = 0;
    private const int MoveLesson = 1;

    public event Action? onJump;

    /// <summary>Keyboard and mouse, rather than the on-screen joystick and look pad.</summary>
    public bool useMouse { get; } = !Touches.AreInUse;

    public bool IsCurrentDeviceMouse => useMouse;

    /// <summary>x is to the right and y forward.</summary>
    public Vector2 Move { get; private set; }

    /// <summary>x is to the right and y down, like yaw and pitch.</summary>
    public Vector2 Look { get; private set; }

    public bool Sprint { get; private set; }

    public void MoveInput(Vector2 direction)
    {
        Move = direction;
        TutorialManager.InstanceOrNull?.NextFirstTut(MoveLesson, direction.LengthSquared());
    }

    public void LookInput(Vector2 motion)
    {
        Look = new Vector2(motion.X, -motion.Y);
        TutorialManager.InstanceOrNull?.NextFirstTut(LookLesson, motion.LengthSquared());
    }

    public void SprintInput(bool sprinting) => Sprint = sprinting;

    public void JumpInput() => onJump?.Invoke();

    /// <summary>For <see cref="CursorControl"/>, which alone decides.</summary>
    internal void SetCursorState(bool locked) => Mouse.IsLocked = locked && useMouse;
}
