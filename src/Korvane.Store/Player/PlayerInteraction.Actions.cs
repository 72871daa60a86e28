/*
 * Turns on-screen buttons and input callbacks into the events that the active mode listens to, and
 * into interactions with the aimed object. The overloads that take an InputContext filter by
 * phase; the others act on the call itself. Lasting button presses run as routines, which raise
 * the press, wait on WhilePressed and then announce the release. Pause blocks new uses, takes and
 * drops, but not releases, cancelling, or the button versions of close, throw, approve and rotate.
 */
namespace Korvane.Store;

public sealed partial class PlayerInteraction
{
    private const float BelowComputerArrow = 0.25f;

    /// <summary>Only ever raised with true.</summary>
    public event Action<bool>? onUse;

    /// <summary>True when the button goes down, false when it is released.</summary>
    public event Action<bool>? onTake;

    public event Action? onApproveCheckout;

    public event Action? onFinishDay;

    public event Action? onDrop;

    public event Action? onCancel;

    public event Action? onThrow;

    public event Action? onClose;

    public event Action? onOpenClose;

    /// <inheritdoc cref="onTake"/>
    public event Action<bool>? onSell;

    /// <summary>True for clockwise.</summary>
    public event Action<bool>? onRotate;

    public void OnUse()
    {
        if (Pause)
        {
            return;
        }

        onUse?.Invoke(true);
        // Read after the event, so it reflects what the listeners have just done. Inside a mode
        // the event is all that a press does.
        if (!InInteraction)
        {
            Interact(false, false, false);
        }
    }

    public void OnTake()
    {
        if (!Pause)
        {
            onTake?.Invoke(true);
            // This click brings no release of its own, so one is raised at the end of the frame to
            // complete the pair.
            StartRoutine(ReleaseTakeAfter(Wait.EndOfFrame));
        }
    }

    /// <summary>Uses once, and keeps stocking for as long as the button stays pressed.</summary>
    public void OnPlaceClick(SceneObject button)
    {
        if (!Pause)
        {
            StartRoutine(KeepPlacing(button));
        }
    }

    public void OnTakeClick(SceneObject button)
    {
        if (!Pause)
        {
            onTake?.Invoke(true);
            StartRoutine(ReleaseTakeAfter(Wait.For(WhilePressed(button))));
        }
    }

    public void OnDrop()
    {
        if (!Pause)
        {
            onDrop?.Invoke();
        }
    }

    public void OnClose() => onClose?.Invoke();

    public void OnThrow() => onThrow?.Invoke();

    public void OnApprove() => onApproveCheckout?.Invoke();

    public void OnRotate(bool clockwise) => onRotate?.Invoke(clockwise);

    public void OnCancel()
    {
        onCancel?.Invoke();
        if (Guidance.Step == OnboardingManager.GoToComputer)
        {
            // At this tutorial step the view turns to a point 0.25 below the computer's arrow. The
            // overload for input callbacks leaves the view alone.
            var arrow = OnboardingManager.Instance.GetArrowComputer().Transform.Position;
            FirstPersonController.Instance.RotateToTarget(arrow + Vector3.Down * BelowComputerArrow, 0);
        }
    }

    /// <summary>Picks the aimed furniture up without waiting for a hold.</summary>
    public void OnMoveFurniture()
    {
        if (!Pause)
        {
            CompleteHold();
        }
    }

    public void OnOpenClose(InputContext context)
    {
        if (Starts(context))
        {
            // Runs the object's CustomInteract if there is a current object; the event follows
            // either way.
            Interact(false, true, false);
            onOpenClose?.Invoke();
        }
    }

    public void OnTake(InputContext context) => RaiseHeld(onTake, context);

    public void OnSell(InputContext context) => RaiseHeld(onSell, context);

    public void OnScroll(InputContext context)
    {
        // Zero is left out because the comparison below would take it for anticlockwise: 1 gives
        // true, -1 gives false.
        if (!Pause && context is { Phase: InputPhase.Performed, Value: not 0 })
        {
            onRotate?.Invoke(context.Value > 0);
        }
    }

    public void OnCancel(InputContext context)
    {
        // Pause is not consulted, so cancelling works during a pause too.
        if (context.Phase == InputPhase.Started)
        {
            onCancel?.Invoke();
        }
    }

    public void OnDrop(InputContext context) => RaiseOnStart(onDrop, context);

    public void OnThrow(InputContext context) => RaiseOnStart(onThrow, context);

    public void OnClose(InputContext context) => RaiseOnStart(onClose, context);

    public void OnApproveCheckout(InputContext context) => RaiseOnStart(onApproveCheckout, context);

    public void OnFinishDay(InputContext context) => RaiseOnStart(onFinishDay, context);

    private static IEnumerable<Wait> WhilePressed(SceneObject button)
    {
        // Waits a frame before the first test, so even the shortest press lasts one frame.
        do
        {
            yield return Wait.Frame;
        }
        while (InteractionButtonsManager.Instance.IsHeld(button));
    }

    private bool Starts(InputContext context) => !Pause && context.Phase == InputPhase.Started;

    private void RaiseOnStart(Action? action, InputContext context)
    {
        if (Starts(context))
        {
            action?.Invoke();
        }
    }

    // A release counts during a pause too, or the key would stay down for good.
    private void RaiseHeld(Action<bool>? action, InputContext context)
    {
        if (Starts(context) || context.Phase == InputPhase.Canceled)
        {
            // Only Started and Canceled get here, so the comparison yields true for a press and
            // false for a release.
            action?.Invoke(context.Phase == InputPhase.Started);
        }
    }

    private IEnumerable<Wait> KeepPlacing(SceneObject button)
    {
        onUse?.Invoke(true);
        BoxInteraction.SetHoldingUse(true);
        yield return Wait.For(WhilePressed(button));
        BoxInteraction.SetHoldingUse(false);
        // Drops a hold on the aimed object that may have begun during the same press.
        CancelHold();
    }

    private IEnumerable<Wait> ReleaseTakeAfter(Wait wait)
    {
        yield return wait;
        onTake?.Invoke(false);
    }
}
