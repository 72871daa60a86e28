namespace Korvane.Store;

public sealed partial class FirstPersonController
{
    /// <summary>At the lowest sensitivity.</summary>
    public const float MouseDegreesPerPixel = 0.08f;

    /// <summary>
    /// The frame that a finger's drag is weighed by, whatever the frame really took: the pad reports how far the finger moved
    /// since the last frame, so weighing it by the real frame would turn a slow machine's view further for the same swipe.
    /// </summary>
    public const float PadSecondsPerFrame = 1f / 60f;

    /// <summary>The least squared look input that turns the view.</summary>
    private const float _threshold = 0.01f;

    private const float PadFollowRate = 14;
    private const float MostPadFollow = 0.3f;
    private const float CheckoutPitch = 17.5f;
    private const float LongestTurn = 1.5f;

    /// <summary>A guided turn ends this many degrees below its target, which leaves room for a hint above.</summary>
    private const float TurnDip = 6;

    private float _cameraTargetPitch;

    /// <summary>Despite its name, the yaw that the body is turning to.</summary>
    private float _rotationVelocity;

    /// <summary>The guided turn that is running.</summary>
    private Tween? uid;

    public float RotationSpeed { get; init; } = 1;

    /// <summary>Carries the camera and its pitch; the body carries the yaw.</summary>
    public required SceneObject CameraPivotTarget { get; init; }

    /// <summary>The pitch when looking straight down.</summary>
    public float TopClamp { get; init; } = 90;

    public float BottomClamp { get; init; } = -90;

    /// <summary>Degrees a second of a guided turn.</summary>
    public required float speed { get; init; }

    public bool m_IsRotateToTarget => uid is not null;

    /// <summary>Takes over the view as it stands, after something else has turned it.</summary>
    public void SetPivotCamera()
    {
        Transform.KillTweens();
        ReadOrientation();
    }

    public void SetPivotCheckoutCamera()
    {
        Transform.KillTweens();
        EndGuidedTurn();
        CameraPivotTarget.Transform.LocalEulerAngles = new Vector3(CheckoutPitch, 0, 0);
        ReadOrientation();
    }

    /// <summary>Turns the view to something that the guidance wants seen.</summary>
    public void RotateToTarget(Vector3 target, float delayRotate)
    {
        var hub = PlayerInteraction.Instance;
        if (!ABTestConfigure.IsRotateCameraForTut || hub.IsAtCheckout || hub.IsAtComputer)
        {
            return;
        }

        uid?.Kill();
        MobileControl.Instance.SetActive(false, true, false);
        var pivot = CameraPivotTarget.Transform;
        var angles = Quaternion.Facing(target - pivot.Position).EulerAngles;
        var pitch = Maths.Clamp(Maths.AngleBetween(0, angles.X) + TurnDip, BottomClamp, TopClamp);
        var seconds = MathF.Min(MathF.Abs(Transform.EulerAngles.Y - angles.Y) / speed, LongestTurn);
        uid = new Sequence(this)
            .Wait(delayRotate)
            .Next(Transform.TweenRotation(Quaternion.Euler(0, angles.Y, 0), seconds).Eased(Ease.OutCubic))
            .With(pivot.TweenLocalRotation(Quaternion.Euler(pitch, 0, 0), seconds))
            .Then(EndGuidedTurn);
    }

    private void EndGuidedTurn()
    {
        if (uid is null)
        {
            return;
        }

        uid.Kill();
        uid = null;
        m_InputActions.LookInput(Vector2.Zero);
        ReadOrientation();

        // The player may have sat down at the computer meanwhile.
        if (!PlayerInteraction.Instance.IsUsingComputer)
        {
            MobileControl.Instance.SetActive(true, false, false);
        }
    }

    private void ReadOrientation()
    {
        _cameraTargetPitch = Maths.AngleBetween(0, CameraPivotTarget.Transform.LocalEulerAngles.X);
        _rotationVelocity = Transform.LocalEulerAngles.Y;
    }

    private void Look()
    {
        var look = m_InputActions.Look;
        if (PlayerInteraction.Instance.IsServing || m_IsRotateToTarget || !CameraInteraction || look.LengthSquared() < _threshold)
        {
            return;
        }

        var sensitivity = SaveManager.Instance.Settings.MouseSensitivity + 1;
        if (m_InputActions.useMouse)
        {
            // A mouse reports distance, not speed, and the view must stick to it.
            ReadOrientation();
            Turn(look * sensitivity * MouseDegreesPerPixel, follow: 1);
        }
        else
        {
            Turn(look * sensitivity * PadSecondsPerFrame, MathF.Min(sensitivity * GameTime.Delta * PadFollowRate, MostPadFollow));
        }
    }

    private void Turn(Vector2 degrees, float follow)
    {
        _cameraTargetPitch = Maths.Clamp(_cameraTargetPitch + degrees.Y * RotationSpeed, BottomClamp, TopClamp);
        _rotationVelocity += degrees.X * RotationSpeed;
        var pivot = CameraPivotTarget.Transform;
        pivot.LocalRotation = Quaternion.Slerp(pivot.LocalRotation, Quaternion.Euler(_cameraTargetPitch, 0, 0), follow);
        Transform.LocalRotation = Quaternion.Slerp(Transform.LocalRotation, Quaternion.Euler(0, _rotationVelocity, 0), follow);
    }
}
