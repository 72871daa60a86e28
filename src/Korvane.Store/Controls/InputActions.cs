namespace Korvane.Store;

/// <summary>What the player asks of their legs and eyes, whichever controls it came from.</summary>
public sealed class InputActions : SceneSingleton<InputActions>
{
    private const int LookLesson = 0;

    private Vector2 m_Move;
    private Vector2 m_Look;
    private bool m_Sprint;
    private const int MoveLesson = 1;

    public event Action? onJump;

    /// <summary>Keyboard and mouse, rather than the on-screen joystick and look pad.</summary>
    public bool useMouse { get; } = !Touches.AreInUse;

    public bool IsCurrentDeviceMouse => useMouse;

    /// <summary>x is to the right and y forward.</summary>
    public Vector2 Move => m_Move;

    /// <summary>x is to the right and y down, like yaw and pitch.</summary>
    public Vector2 Look => m_Look;

    public bool Sprint => m_Sprint;

    public void MoveInput(Vector2 direction)
    {
        m_Move = direction;
        TutorialManager.InstanceOrNull?.NextFirstTut(MoveLesson, direction.LengthSquared());
    }

    public void LookInput(Vector2 motion)
    {
        m_Look = new Vector2(motion.X, -motion.Y);
        TutorialManager.InstanceOrNull?.NextFirstTut(LookLesson, motion.LengthSquared());
    }

    public void SprintInput(bool sprinting) => m_Sprint = sprinting;

    public void JumpInput() => onJump?.Invoke();

    /// <summary>For <see cref="CursorControl"/>, which alone decides.</summary>
    internal void SetCursorState(bool locked) => Mouse.IsLocked = locked && useMouse;
}
