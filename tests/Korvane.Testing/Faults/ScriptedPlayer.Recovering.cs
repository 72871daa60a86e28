namespace Korvane.Testing;

// Finding the way back into ordinary play from wherever the game stands.
public sealed partial class ScriptedPlayer
{
    private const int MostWaysOut = 60;

    /// <summary>Time for a window to open or close, and for the main menu to come after it was asked for.</summary>
    private const float SecondsToSettle = 1.1f;

    /// <summary>Captions that lead out of a screen, the least harmful first.</summary>
    private static readonly string[] WaysOut =
    [
        "Close advert", "Keep my store", "Start next day", "Start a new game", "Let's go", "Put it up!", "No thanks", "Not yet",
        "Later", "Claim", "Great!", "Collect", "OK", "Got it", "Close", "Continue", "New Game",
    ];

    /// <summary>Whether the store is on the screen, with nothing in front of it that holds the player.</summary>
    public bool IsFreeToWalk =>
        PlayerInteraction.InstanceOrNull is { Pause: false, IsServing: false, IsUsingComputer: false }
        && !NeedsPointer.IsAnyOpen
        && !SettingPriceCanvas.Instance.IsEnable
        && !Host.Current.IsSuspended
        && UiSystem.Current.FocusedField is null;

    /// <summary>Makes for something, and gives up if the player is stopped on the way.</summary>
    public bool TryApproach(Component target) => Try(() =>
    {
        if (target is Checkout lane)
        {
            ApproachLane(lane);
        }
        else
        {
            Approach(target);
        }
    });

    /// <summary>Closes every menu, popup and advert, and gets rid of whatever is in the player's hands.</summary>
    public void ReturnToPlay()
    {
        for (var attempt = 0; attempt < MostWaysOut; attempt++)
        {
            host.Run(SecondsToSettle);
            if (NextWayOut(attempt) is not { } takeIt)
            {
                return;
            }

            takeIt();
        }

        throw new InvalidOperationException($"The player can't get back to play from: {string.Join(" | ", OnScreen.Texts)}");
    }

    /// <summary>Fails unless the player can turn, and get a few steps away in some direction.</summary>
    public void TakeAFewSteps()
    {
        const int directions = 8;
        for (var direction = 0; direction < directions; direction++)
        {
            ReturnToPlay();
            var start = Position;
            Try(() => LookAt(Eye.Position + Quaternion.Euler(0, direction * 135, 0) * Vector3.Forward));
            PushForward(true);
            var hasWalked = host.TryRunUntil(() => Vector2.Distance(start.XZ, Position.XZ) > 1, 1);
            PushForward(false);
            if (hasWalked)
            {
                return;
            }
        }

        throw new InvalidOperationException($"The player can't walk away from {Position}: {string.Join(" | ", OnScreen.Texts)}");
    }

    /// <summary>Only the script's own complaints are caught; an exception of the game goes through.</summary>
    private bool Try(Action errand, Action<Exception>? failed = null)
    {
        try
        {
            errand();
            return true;
        }
        catch (Exception error) when (!host.IsInFrame)
        {
            failed?.Invoke(error);
            Post(new InputEvent.KeyUp(InputBindings.Forward));
            Post(new InputEvent.TouchUp(WalkFinger, default));
            Post(new InputEvent.TouchUp(TapFinger, default));
            Post(new InputEvent.MouseUp(MouseButton.Left));
            host.Step();
            return false;
        }
    }

    /// <summary>None once the player is back in play. An open box of the first lessons stays in hand.</summary>
    private Action? NextWayOut(int attempt) =>
        !IsFreeToWalk ? () => LeaveScreen(attempt)
        : IsHeldByOverlay && OnScreen.UsableControls() is [.., var pointedAt] ? () => PressAt(pointedAt.Rect.ScreenCenter)
        : CursorControl.Instance.IsBorrowed ? () => Press(InputBindings.FreeCursor)
        : Hub.BoxInteraction is { Enable: true, m_PlacingMode: true } ? () => Press(Key.Escape)
        : Hub.InInteraction && OnboardingManager.Instance.IsTimeCircle ? () => EmptyHands(attempt)
        : HeldBox is { IsOpen: false } ? () => EmptyHands(attempt)
        : null;

    private void LeaveScreen(int attempt)
    {
        var controls = OnScreen.UsableControls();
        if (SeesAdvert)
        {
            CloseAdvert();
        }
        else if (WaysOut.FirstOrDefault(OnScreen.Offers) is { } wayOut)
        {
            PressAt(OnScreen.Control<UiControl>(wayOut).Rect.ScreenCenter);
        }
        else if (!NeedsPointer.IsAnyOpen && CheckoutManager.InstanceOrNull?.GetInteractionCheckout() is { } lane
            && IngameScreen.Instance.InPurchasing)
        {
            Try(() => FinishSale(lane));
        }
        else if (OnScreen.All<UiTextField>().FirstOrDefault(field => field.Owner.Name == "Store name") is { } name
            && OnScreen.Offers("Confirm"))
        {
            TypeInto(name, "Corner Shop");
            Click("Confirm");
        }
        else if (attempt % 4 == 3 && controls.Count > 0)
        {
            PressAt(controls[^1].Rect.ScreenCenter);
        }
        else
        {
            Press(Key.Escape);
        }
    }

    /// <summary>Furniture is boxed up and a box thrown; what can be neither is set down wherever it fits.</summary>
    private void EmptyHands(int attempt)
    {
        foreach (var action in (InputActionID[])[InputActionID.CLOSE, InputActionID.THROW, InputActionID.CANCEL])
        {
            if (Hub.InInteraction)
            {
                Press(InputBindings.Of(action).Key);
            }
        }

        if (Hub.InInteraction)
        {
            Try(() => SetDownNearby(StoreLayout.FirstFloor.Center + new Vector2(attempt % 3 - 1, attempt % 2 - 0.5f) * 2));
        }
    }

    private void SetDownNearby(Vector2 standpoint)
    {
        const int turnDegrees = 30;
        WalkTo(new Vector3(standpoint.X, 0, standpoint.Y));
        for (var yaw = 0; yaw < 360 && Hub.InInteraction; yaw += turnDegrees)
        {
            LookAt(Position + Quaternion.Euler(0, yaw, 0) * Vector3.Forward * 2.2f);
            host.Run(0.4f);
            Use();
        }
    }
}
