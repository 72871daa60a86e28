/*
 * Handles long presses and taps on the store's objects. In each unpaused frame WatchLongPress
 * starts or ends a hold, and outside a mode AdvanceHold counts it up until CompleteHold runs the
 * object's hold interaction. Tap casts a ray from the touched point, chooses between the tapped
 * and the aimed object by TapRule, and goes through UseByTap. SetHolding alone changes m_Holding,
 * which keeps the timer and the listeners in step with it.
 */
namespace Korvane.Store;

public sealed partial class PlayerInteraction
{
    /// <summary>A tap reaches this much farther than the aim.</summary>
    private const float ExtraTapReach = 2f;

    /// <summary>A tutorial target tapped this much beyond reach is called too far.</summary>
    private const float TooFarMargin = 0.5f;
    private const float Eyesight = 100f;

    private float m_HoldingTime;
    private bool m_Holding;

    public event Action<bool>? onHoldingStateChanged;

    /// <summary>Raised with the completed fraction of a hold.</summary>
    public event Action<float>? onHolding;

    public bool Holding => m_Holding;

    private static bool IsWalking => InputActions.Instance.Move != Vector2.Zero;

    private static TapTarget TapRule => (TapTarget)ABTestConfigure.InteractItemType;

    private float m_HoldingPercentage => m_HoldingTime / m_HoldingInteractionTime;

    private bool FacesBin => InInteraction && (BoxInteraction.IsFaceToTrashBin() || FurnitureBoxInteraction.IsFaceToTrashBin());

    internal void RaiseHoldingStateChanged(bool started) => onHoldingStateChanged?.Invoke(started);

    internal void RaiseHolding(float percentage) => onHolding?.Invoke(percentage);

    private void WatchLongPress()
    {
        if (!MobileControl.Instance.IsPressed())
        {
            CancelHold();
        }
        else if (!Holding && !InInteraction && CurrentInteractable is { Type: not InteractactableType.STORE_STATUS } aimed
            && aimed.InteractionType.HasHoldingInteraction())
        {
            SetHolding(true);
        }
    }

    private void AdvanceHold()
    {
        // Until Guidance is complete a hold may start, but its progress stays at zero.
        if (!Holding || !Guidance.IsComplete)
        {
            return;
        }

        m_HoldingTime += GameTime.Delta;
        RaiseHolding(m_HoldingPercentage);
        if (m_HoldingPercentage >= 1)
        {
            CompleteHold();
        }
    }

    private void CompleteHold()
    {
        // Ends the hold first, so listeners see its progress back at zero before the object's mode
        // starts.
        CancelHold();
        CurrentInteractable = AimedLook.DisplayOrSelf(CurrentInteractable);
        Interact(true, false, false);
    }

    private void CancelHold()
    {
        if (Holding)
        {
            SetHolding(false);
        }
    }

    private void SetHolding(bool holding)
    {
        m_Holding = holding;
        m_HoldingTime = 0;
        RaiseHoldingStateChanged(holding);
        RaiseHolding(0);
    }

    private void Tap(Vector2 point)
    {
        var ray = PlayerView.Camera.ScreenPointToRay(point);
        var hasHit = Physics.Raycast(ray, out var hit, Eyesight, m_InteractableLayer);
        // With a reach of 3, a highlighted target beyond 3.5 raises the warning. That does not end
        // the tap: up to 5 it still counts as within reach.
        if (hasHit && hit.Collider.Get<AdaptiveHighlight>() is { Enabled: true }
            && hit.Distance > m_InteractionDistance + TooFarMargin)
        {
            WarningSystem.Instance.RaiseInteractionWarning(InteractionWarningType.TARGET_TOO_FAR);
        }

        // The order matters: at the checkout a tap is a use wherever it lands, while elsewhere a
        // tap over a button is left to that button.
        if (IsAtCheckout)
        {
            UseByTap(mayInteract: false);
        }
        else if (InteractionButtonsManager.Instance.Covers(point))
        {
            return;
        }
        else if (hasHit && !IsWalking && hit.Distance <= m_InteractionDistance + ExtraTapReach)
        {
            TapWithinReach(ray, hit);
        }
        else if (TapRule != TapTarget.Tapped)
        {
            UseByTap(mayInteract: true);
        }
        else if (hasHit && !IsWalking && !InInteraction && hit.Owner.GetAbove<InfoStore>() is { } nameSign)
        {
            // The long ray lets this sign be tapped from up to 100 away, under the rule that
            // otherwise ignores distant taps.
            CurrentInteractable = nameSign;
            UseByTap(mayInteract: true);
        }
    }

    private void TapWithinReach(Ray ray, RayHit hit)
    {
        var collider = hit.Collider;
        if (collider.Owner.Layer == Layers.Furniture && collider.Get<TrashBin>() is { } bin && IsBoxInteracted())
        {
            if (ConnectionGate.Passes())
            {
                BoxInteraction.ThrowIntoTrashBin(bin.Transform);
            }

            // Returns even when the connection gate refuses, so the tap does not go on to use the
            // carried box.
            return;
        }

        var rule = TapRule;
        var tapped = AimedLook.InteractableAt(ray, hit);
        if (tapped is not null && rule != TapTarget.Aimed && !FacesBin && !InInteraction)
        {
            CurrentInteractable = tapped is DisplaySlot { HasProduct: false } bare ? bare.Display : tapped;
            UseByTap(mayInteract: true);
            return;
        }

        var landedOnAnother = tapped is not null && CurrentInteractable is not null && tapped != CurrentInteractable;
        // Falls back to the aimed object. Under TapTarget.Aimed, a tap that finds nothing usable
        // still uses it, but a tap on shelf B while shelf A is aimed at does nothing. Under
        // TapTarget.Tapped there is no fallback.
        if (rule != TapTarget.Tapped && !(rule == TapTarget.Aimed && landedOnAnother))
        {
            UseByTap(mayInteract: true);
        }
    }

    private void UseByTap(bool mayInteract)
    {
        if (!ConnectionGate.Passes())
        {
            return;
        }

        onUse?.Invoke(true);
        // Inside a mode the event is enough; outside one, Interact also requires the object to
        // accept touch.
        if (mayInteract && !InInteraction)
        {
            Interact(false, false, true);
        }
    }
}
