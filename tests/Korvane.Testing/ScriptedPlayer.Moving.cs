using static Korvane.Engine.InputEvent;

namespace Korvane.Testing;

public sealed partial class ScriptedPlayer
{
    private const int LookFinger = 1;
    private const int WalkFinger = 2;
    private const float Arrived = 0.15f;
    private const float OnTarget = 0.2f;
    private const float Horizon = 1000;

    /// <summary>Where the player's feet are.</summary>
    public Vector3 Position => PlayerController.Instance.Transform.Position;

    private static Transform Eye => Camera.Main!.Transform;

    /// <summary>The middle of an object's collider, or without one its origin.</summary>
    public static Vector3 MiddleOf(Component target) => target.Get<Collider>()?.Bounds.Center ?? target.Transform.Position;

    public void LookAt(Component target) => LookAt(MiddleOf(target));

    /// <summary>Turns until the crosshair is on a point; fails if the game doesn't let the player look.</summary>
    public void LookAt(Vector3 point)
    {
        host.RunUntil(() => !FirstPersonController.Instance.m_IsRotateToTarget, 5);
        for (var attempt = 0; TurnNeededFor(point) is var turn && turn.Length() > OnTarget && !IsHeldByOverlay; attempt++)
        {
            if (attempt == 5)
            {
                throw new InvalidOperationException($"The view is still {turn} degrees off {point}.");
            }

            Turn(turn);
        }

        host.Step();
    }

    /// <summary>
    /// Walks round the furniture to a point, or to the nearest that can be reached, and jumps over boxes in the way.
    /// </summary>
    public void WalkTo(Vector3 goal)
    {
        var path = new NavPath();
        NavMap.Current.FindPath(Position, goal, path);
        foreach (var corner in path.Corners)
        {
            WalkStraightTo(corner);
        }
    }

    /// <summary>Walks to a spot from which something can be used, and aims at it.</summary>
    public void Approach(Component target)
    {
        if (StandPointOf(target) is { } front)
        {
            WalkTo(front.Position - front.Forward * 0.6f);
        }
        else
        {
            WalkUpTo(target);
        }

        LookAt(AimPointOf(target));
    }

    private static Transform? StandPointOf(Component target) =>
        target.Owner.GetAbove<DisplaySlot>()?.m_InteractionPosition ?? target.Owner.GetAbove<RackSlot>()?.m_InteractionPosition;

    /// <summary>Slots lie side by side, so only the middle of one's front is sure to be that slot.</summary>
    private static Vector3 AimPointOf(Component target) =>
        target is DisplaySlot or RackSlot && target.Get<BoxCollider>() is { } box
        ? target.Transform.PointToWorld(box.Center + new Vector3(0, 0.3f, 0.45f) * box.Size)
        : MiddleOf(target);

    private static Vector2 TurnNeededFor(Vector3 point)
    {
        var (wanted, now) = (Quaternion.Facing(point - Eye.Position).EulerAngles, Eye.EulerAngles);
        var limits = FirstPersonController.Instance;
        var pitch = Math.Clamp(Maths.AngleBetween(0, wanted.X), limits.BottomClamp, limits.TopClamp);
        return new Vector2(Maths.AngleBetween(now.Y, wanted.Y), Maths.AngleBetween(pitch, now.X));
    }

    private void WalkUpTo(Component target)
    {
        const float armsLength = 1.4f;
        var middle = MiddleOf(target);
        bool IsInReach() => Vector2.Distance(Position.XZ, middle.XZ) <= armsLength && IsInSight(target);

        var path = new NavPath();
        NavMap.Current.FindPath(Position, middle, path);
        foreach (var corner in path.Corners)
        {
            WalkStraightTo(corner, IsInReach);
        }
    }

    private static bool IsInSight(Component target)
    {
        var line = MiddleOf(target) - Eye.Position;
        return !Physics.Raycast(new Ray(Eye.Position, line), out var hit, line.Length(), Layer.Default)
            || hit.Owner.IsWithin(target.Owner);
    }

    private void WalkStraightTo(Vector3 point, Func<bool>? isCloseEnough = null)
    {
        bool IsThere() =>
            Vector2.Distance(Position.XZ, point.XZ) <= Arrived || IsHeldByOverlay || isCloseEnough?.Invoke() == true;

        for (var setbacks = 0; !IsThere();)
        {
            // At the horizon, which stays where it is while the player comes down from a jump.
            LookAt(Eye.Position + (point - Position).WithY(0).Normalized * Horizon);
            var (from, heading) = (Position, PlayerController.Instance.Transform.Forward);
            PushForward(true);
            host.TryRunUntil(() => IsThere() || Vector3.Dot(point - Position, heading) <= 0, 0.5f);
            if (!IsThere() && Vector3.Distance(from, point) - Vector3.Distance(Position, point) < Arrived)
            {
                Press(InputBindings.Jump);
                host.TryRunUntil(IsThere, 0.5f);
                setbacks++;
            }

            PushForward(false);
            if (setbacks > 4)
            {
                throw new InvalidOperationException($"The player is stuck at {Position} on the way to {point}.");
            }
        }
    }

    private void PushForward(bool pushed)
    {
        var stick = Touches.AreInUse ? MobileControl.Instance.joystick.Rect.ScreenCenter : default;
        switch (Touches.AreInUse, pushed)
        {
            case (false, true):
                KeyDown(InputBindings.Forward);
                break;
            case (false, false):
                KeyUp(InputBindings.Forward);
                break;
            case (true, true):
                Post(new TouchDown(WalkFinger, stick));
                Post(new TouchMoved(WalkFinger, stick + new Vector2(0, Screen.Height / 4f)));
                break;
            case (true, false):
                Post(new TouchUp(WalkFinger, stick));
                break;
        }

        host.Step();
    }

    /// <param name="degrees">To the right, and up.</param>
    private void Turn(Vector2 degrees)
    {
        var settings = SaveManager.Instance.Settings;
        var sensitivity = settings.MouseSensitivity + 1;
        if (Touches.AreInUse)
        {
            SwipeBy(degrees / (sensitivity * FirstPersonController.PadSecondsPerFrame * MobileControl.Instance.dragMultiple * 1920 / Screen.Width));
            return;
        }

        var inversion = new Vector2(settings.InvertXAxis ? -1 : 1, settings.InvertYAxis ? -1 : 1);
        MoveMouseBy(degrees * inversion / (sensitivity * FirstPersonController.MouseDegreesPerPixel));
    }

    /// <summary>Drags a finger on the look pad from the middle of the screen, and lifts it.</summary>
    public void SwipeBy(Vector2 pixels)
    {
        var start = Screen.Size / 2;
        Post(new TouchDown(LookFinger, start));
        host.Step();

        // Out and back first, so that even the shortest swipe is no tap.
        MoveFinger(start + new Vector2(MobileControl.Instance.input.clickDistThreshold, 0));
        MoveFinger(start);

        // The view trails the finger, and catches up only while the finger still trembles.
        for (var frame = 0; frame < 20; frame++)
        {
            MoveFinger(start + pixels + new Vector2(frame % 2 * 0.1f, 0));
        }

        Post(new TouchUp(LookFinger, start + pixels));
        host.Step();

        void MoveFinger(Vector2 to)
        {
            Post(new TouchMoved(LookFinger, to));
            host.Step();
        }
    }
}
