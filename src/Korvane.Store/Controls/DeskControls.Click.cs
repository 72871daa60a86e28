namespace Korvane.Store;

public sealed partial class DeskControls
{
    private const float LongestClick = 0.25f;

    private LeftPress press;
    private double pressedAt;

    private enum LeftPress
    {
        None,

        /// <summary>Began outside a mode: a click or a hold, as its length will tell.</summary>
        Undecided,

        /// <summary>Began inside a mode, which has been told already.</summary>
        InMode,
    }

    /// <summary>The mouse's answer to a long press on the look pad.</summary>
    public bool IsLongPress => press == LeftPress.Undecided && GameTime.PreciseRealNow - pressedAt > LongestClick;

    private void ReadLeftButton(bool isLive)
    {
        if (isLive && WasPressed(InputActionID.USE))
        {
            BeginPress();
        }

        if (press == LeftPress.Undecided && (Hub.InInteraction || !isLive))
        {
            // A hold has picked something up, and letting go must not put it down again.
            press = LeftPress.None;
        }

        if (press != LeftPress.None && !(isLive && InputBindings.Of(InputActionID.USE).IsDown))
        {
            EndPress();
        }
    }

    private void BeginPress()
    {
        if (!Mouse.IsLocked && !Hub.IsServing)
        {
            CursorControl.Instance.IsBorrowed = false;
        }
        else if (Hub.InInteraction)
        {
            press = LeftPress.InMode;
            Hub.OnUse();
            Hub.BoxInteraction.SetHoldingUse(true);
        }
        else
        {
            (press, pressedAt) = (LeftPress.Undecided, GameTime.PreciseRealNow);
        }
    }

    private void EndPress()
    {
        // On something that has no hold, even a slow click can mean only one thing.
        var wasHold = IsLongPress && Hub.CurrentInteractable?.InteractionType.HasHoldingInteraction() != false;
        var wasClick = press == LeftPress.Undecided && !wasHold;
        press = LeftPress.None;
        Hub.BoxInteraction.SetHoldingUse(false);
        if (wasClick)
        {
            Hub.OnUse();
        }
    }
}
