/*
 * Moves the player by tweens while a routine waits for as long as they last and then restores the
 * collider and control. Join and Leave both pass through Start, which ends the glide in progress
 * before it begins the next, so a lane has one at a time. The lane supplies the spot behind the
 * counter and the flag that allows a step back.
 */
namespace Korvane.Store;

/// <summary>
/// Walks the player in behind a lane's counter and back out. Joining and leaving cut each other short; otherwise the one
/// that ends last decides whether the player can move.
/// </summary>
internal sealed class CounterGlide(Checkout lane)
{
    private const float JoiningTime = 0.5f;
    private const float LeavingTime = 0.4f;
    private const float TurnOnLeaving = 10;
    private const int StepBackTries = 8;

    private Routine? glide;

    public void Join() => Start(IEJoinCheckout());

    public void Leave() => Start(IELeaveCheckout());

    private void Start(IEnumerable<Wait> steps)
    {
        // Stopping the routine does not end its tweens, which would go on pulling the player to
        // the old spot. A stopped routine also skips what follows its wait, so each routine sets
        // the collider and control itself.
        glide?.Stop();
        PlayerController.Instance.Transform.KillTweens();
        glide = lane.StartRoutine(steps);
    }

    private IEnumerable<Wait> IEJoinCheckout()
    {
        var player = PlayerController.Instance;
        var spot = lane.m_CheckoutPosition;
        MobileControl.Instance.ActiveSetPivotCamera(false);
        player.EnableController(false, false);
        player.ActiveColider(false);
        player.Transform.TweenPosition(spot.Position, JoiningTime).Eased(Ease.InQuart);
        player.Transform.TweenRotation(spot.Rotation, JoiningTime).Eased(Ease.InQuart);
        // As long as the tweens, so the highlights and the payment panel come only once the player
        // stands at the counter.
        yield return Wait.Seconds(JoiningTime);

        MobileControl.Instance.ActiveSetPivotCamera(true);
        lane.Player?.DefaultHint(true);
        player.ActiveColider(true);
        player.EnableController(false, true);
        lane.m_Belt.RefreshHighlight();
        lane.RefreshHighLightCustomer();
        lane.OpenPaymentPanel();
        Guidance.Finish(OnboardingManager.InteractCheckout);
    }

    private IEnumerable<Wait> IELeaveCheckout()
    {
        var player = PlayerController.Instance;
        MobileControl.Instance.ActiveSetPivotCamera(true);
        player.ActiveColider(false);
        // When either test fails the player stays on the spot, but the wait below still runs
        // before control returns.
        if (lane.CanMovePlayerOnLeave && Guidance.Step > OnboardingManager.GoToComputer)
        {
            var turned = Quaternion.Euler(lane.m_CheckoutPosition.EulerAngles + Vector3.Up * TurnOnLeaving);
            player.Transform.TweenPosition(StepBackSpot(player.Transform), LeavingTime).Eased(Ease.OutQuart);
            player.Transform.TweenRotation(turned, LeavingTime).Eased(Ease.OutQuart);
        }

        // Back to the default, so a false from OnCanMovePlayer counts for one leave only.
        lane.CanMovePlayerOnLeave = true;
        yield return Wait.Seconds(LeavingTime);

        player.ActiveColider(true);
        player.EnableController(true, true);
    }

    /// <summary>A metre back, or less where that would end in a shelf or beyond a wall.</summary>
    private Vector3 StepBackSpot(Transform player)
    {
        var spot = lane.m_CheckoutPosition.Position;
        var stride = -player.Forward / StepBackTries;
        // Each step is tested before it is taken. A stride is an eighth of a metre, so if the
        // third is blocked the player ends 0.25 metres back, and if the first is, at the counter
        // spot itself.
        for (var i = 0; i < StepBackTries && NavMap.Current.IsWalkable(spot + stride); i++)
        {
            spot += stride;
        }

        return spot;
    }
}
