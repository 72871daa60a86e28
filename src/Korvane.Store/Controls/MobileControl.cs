namespace Korvane.Store;

/// <summary>Feeds the joystick and the look pad to the player, and answers for the pointer under either scheme.</summary>
public sealed class MobileControl : SceneSingleton<MobileControl>
{
    private const float ReferenceWidth = 1920;

    private bool padRereadsView;

    public required UiJoystick joystick { get; init; }

    public required InputController input { get; init; }

    public required float dragMultiple { get; init; }

    /// <summary>Whether the player may walk. Under keyboard and mouse this holds although no joystick is drawn.</summary>
    public bool IsJoystickActive { get; private set; } = true;

    /// <summary>Whether the player may look about.</summary>
    public bool IsPadActive { get; private set; } = true;

    /// <summary>Makes a swipe across the screen turn the view equally far at any width.</summary>
    private static float scalerFilter => ReferenceWidth / Screen.Width;

    private static bool UsesMouse => InputActions.Instance.useMouse;

    public static bool IsTouchOnRectTransform(UiRect rect, Vector2 position) => rect.ContainsScreenPoint(position);

    public static bool IsPointerOverUIObject(int fingerId) =>
        Touches.All.Any(touch => touch.Finger == fingerId && UiSystem.Current.HitTest(touch.Position) is not null);

    public void Setup()
    {
        input.SetDistThreshold();
        ActiveSetPivotCamera(true);
    }

    /// <param name="isChangeInput">When hiding, hide the look pad too.</param>
    public void SetActive(bool active, bool isOnlyJoystick, bool isChangeInput)
    {
        IsJoystickActive = active;
        IsPadActive = active || !isChangeInput;
        ShowControls();
    }

    /// <summary>Whether a finger on the pad takes over the view as it stands. Off while the player glides to a lane.</summary>
    public void ActiveSetPivotCamera(bool state) => padRereadsView = state;

    public bool IsPressed() => UsesMouse ? DeskControls.Instance.IsLongPress : input.IsPressed();

    /// <summary>A click of the mouse is never a tap.</summary>
    public bool IsClicked() => input.IsClicked();

    public Vector2 ClickPosition() => UsesMouse ? Mouse.Position : input.clickPosition;

    public Vector2 PressedPosition() => UsesMouse ? Mouse.Position : input.pressPosition;

    protected override void WhenCreated()
    {
        input.PointerDown += OnPadPressed;
        ShowControls();
    }

    protected override void EachFrame()
    {
        if (!UsesMouse)
        {
            InputActions.Instance.MoveInput(joystick.Direction);
            InputActions.Instance.LookInput(input.dragDelta * dragMultiple * scalerFilter);
        }
    }

    private void OnPadPressed()
    {
        if (padRereadsView)
        {
            FirstPersonController.Instance.SetPivotCamera();
        }
    }

    private void ShowControls()
    {
        joystick.Owner.SetActive(IsJoystickActive && !UsesMouse);
        input.Owner.SetActive(IsPadActive && !UsesMouse);
    }
}
