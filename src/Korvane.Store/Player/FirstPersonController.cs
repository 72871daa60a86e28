/*
 * Moves the player each frame, sharing vertical velocity, smoothed speed, ground contact and the
 * jump timer between its steps. EachFrame applies gravity with the previous frame's ground
 * contact, tests the ground again, and only then walks, so that Walk moves with the latest
 * vertical velocity. Jump merely sets that velocity for a later Walk to carry out. WhenStarted
 * must run first, as it fetches the mover and the input.
 */
namespace Korvane.Store;

/// <summary>Walks, jumps and turns the player.</summary>
public sealed partial class FirstPersonController : SceneSingleton<FirstPersonController>
{
    private const float SpeedSmoothingSeconds = 0.12f;
    private const float _terminalVelocity = 53;

    /// <summary>A little downward speed keeps the feet on the ground.</summary>
    private const float GroundedVelocity = -1;

    private readonly PerformanceCheck performanceCheck = new();
    private CharacterMover _controller = null!;
    private InputActions m_InputActions = null!;
    private float _speed;
    private float _currentVelocity;
    private float _verticalVelocity = GroundedVelocity;
    private float _jumpTimeoutDelta;

    public float MoveSpeed { get; init; } = 4;

    public float SprintSpeed { get; init; } = 6;

    public float JumpHeight { get; init; } = 1.2f;

    public float m_Gravity { get; init; } = -15;

    /// <summary>Seconds on the ground before the next jump.</summary>
    public float JumpTimeout { get; init; } = 0.1f;

    public bool Grounded { get; private set; } = true;

    /// <summary>How far below the player's origin the middle of the ground test lies.</summary>
    public float GroundedOffset { get; init; } = -0.14f;

    public float GroundedRadius { get; init; } = 0.5f;

    public required LayerMask GroundLayers { get; init; }

    /// <summary>
    /// While false, Jump is ignored and EachFrame skips Walk, which also makes the vertical move.
    /// </summary>
    public bool MovementInteraction { get; set; } = true;

    public bool CameraInteraction { get; set; } = true;

    public void MovePosition(Vector3 dir)
    {
        _controller.Move(dir);
        SetPivotCamera();
    }

    public void Jump()
    {
        if (Grounded && _jumpTimeoutDelta <= 0 && MovementInteraction)
        {
            // The launch speed that just reaches JumpHeight: sqrt(1.2 * -2 * -15) = 6 with the
            // defaults. Gravity has to be negative; a positive value would give NaN.
            _verticalVelocity = MathF.Sqrt(JumpHeight * -2 * m_Gravity);
        }
    }

    protected override void WhenStarted()
    {
        Screen.TargetFrameRate = 60;
        _controller = Require<CharacterMover>();
        m_InputActions = InputActions.Instance;
        _jumpTimeoutDelta = JumpTimeout;
        SetPivotCamera();
        m_InputActions.onJump += Jump;
        MobileControl.Instance.Setup();
        performanceCheck.Start();
        PlayerController.Instance.onControllerEnabled += OnControllerEnabled;
    }

    protected override void EachFrame()
    {
        ApplyGravity();
        TestGround();
        if (MovementInteraction)
        {
            Walk();
        }

        Look();
        performanceCheck.Watch();
    }

    private void OnControllerEnabled(bool enable, bool includeCamera)
    {
        MovementInteraction = enable;
        if (includeCamera)
        {
            CameraInteraction = enable;
        }
    }

    private void ApplyGravity()
    {
        if (Grounded)
        {
            _jumpTimeoutDelta = MathF.Max(0, _jumpTimeoutDelta - GameTime.Delta);
            return;
        }

        // Refilled in each airborne frame and run down only on the ground, so the wait counts from
        // the landing.
        _jumpTimeoutDelta = JumpTimeout;
        _verticalVelocity = MathF.Max(-_terminalVelocity, _verticalVelocity + m_Gravity * GameTime.Delta);
        // Rising by our own reckoning while the mover gains no height means a ceiling; zeroing the
        // speed starts the fall at once.
        var hitHead = _verticalVelocity > 0 && _controller.Velocity.Y <= 0;
        if (hitHead)
        {
            _verticalVelocity = 0;
        }
    }

    private void TestGround()
    {
        var wasGrounded = Grounded;
        // With the default offset of -0.14 the centre lies 0.14 above the origin, and the sphere
        // of radius 0.5 reaches 0.36 below it.
        Grounded = Physics.TouchesSphere(Transform.Position + Vector3.Down * GroundedOffset, GroundedRadius, GroundLayers);

        // On the very edge of a box, the capsule is borne although the sphere finds nothing.
        Grounded |= _controller.IsGrounded && _verticalVelocity <= 0;
        // Reset on landing only: just after a jump the sphere may still touch the ground, and a
        // reset in every grounded frame would wipe out the launch speed.
        if (Grounded && !wasGrounded)
        {
            _verticalVelocity = GroundedVelocity;
        }
    }

    private void Walk()
    {
        var input = m_InputActions.Move;
        if (input.LengthSquared() < 1e-10f)
        {
            (_speed, _currentVelocity) = (0, 0);
        }
        else
        {
            ApproachSpeed(m_InputActions.Sprint ? SprintSpeed : MoveSpeed);
        }

        var direction = Transform.Right * input.X + Transform.Forward * input.Y;
        _controller.Move((direction * _speed + Vector3.Up * _verticalVelocity) * GameTime.Delta);
    }

    /// <summary>One frame of a critically damped spring.</summary>
    private void ApproachSpeed(float target)
    {
        // Solves the spring exactly for the step, so the curve does not depend on the frame rate.
        // From rest towards 4 at 1/60 s, stiffness is 16.7, decay 0.757 and pull -1.11, giving a
        // speed of about 0.13.
        const float stiffness = 2 / SpeedSmoothingSeconds;
        var decay = MathF.Exp(-stiffness * GameTime.Delta);
        var gap = _speed - target;
        var pull = (_currentVelocity + stiffness * gap) * GameTime.Delta;
        _currentVelocity = (_currentVelocity - stiffness * pull) * decay;
        _speed = target + (gap + pull) * decay;
    }
}
