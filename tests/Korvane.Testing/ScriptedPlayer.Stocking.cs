using static Korvane.Engine.InputEvent;

namespace Korvane.Testing;

public sealed partial class ScriptedPlayer
{
    /// <summary>The product box in the player's hands.</summary>
    public Box? HeldBox => Hub.BoxInteraction.Interactable as Box;

    private static PlayerInteraction Hub => PlayerInteraction.Instance;

    /// <summary>Uses what the crosshair is on: a click, or the button on offer, or else a tap.</summary>
    public void Use()
    {
        var buttons = InteractionButtonsManager.Instance;
        SceneObject[] candidates =
            [buttons.GetPlaceButton(), buttons.buttons[(int)ActionButton.Use], buttons.GetSetPriceButton(), buttons.interactBtn];
        if (Touches.AreInUse && candidates.FirstOrDefault(button => button.IsActive) is { } offered)
        {
            Click(offered.Require<UiButton>());
        }
        else
        {
            PressAt(Screen.Size / 2);
        }

        host.Step();
    }

    /// <summary>Walks up to something and uses it.</summary>
    public void Use(Component target)
    {
        Approach(target);
        Use();
    }

    /// <summary>Presses an action's button under touch controls if it shows, and its key otherwise.</summary>
    public void Do(InputActionID action)
    {
        ActionButton? button = action switch
        {
            InputActionID.THROW => ActionButton.Throw,
            InputActionID.CLOSE => ActionButton.Close,
            InputActionID.CANCEL => ActionButton.Cancel,
            InputActionID.SCROLL => ActionButton.RotateRight,
            _ => null,
        };
        if (Touches.AreInUse && button is { } shown && InteractionButtonsManager.Instance.IsShown(shown))
        {
            Click(InteractionButtonsManager.Instance.buttons[(int)shown].Require<UiButton>());
        }
        else if (action == InputActionID.SCROLL)
        {
            TurnWheel(1);
        }
        else
        {
            Press(InputBindings.Of(action).Key);
        }

        host.Step();
    }

    /// <summary>Fetches a product box or a furniture box, and waits until it sits in the hands with its lid at rest.</summary>
    public void PickUp(Component box)
    {
        Use(box);
        host.RunUntil(() => Hub.InInteraction, 1);
        host.Run(0.9f);
    }

    /// <summary>Stocks a slot until so many units have gone over, the box is empty or the slot takes no more.</summary>
    public void Stock(DisplaySlot slot, int units = int.MaxValue)
    {
        Approach(slot);
        var before = slot.ProductCount;
        HoldUseUntil(() => slot.ProductCount - before >= units || slot.Full || HeldBox is not { HasProducts: true } box
            || (slot.HasProduct && slot.Product != box.Product));
    }

    /// <summary>Takes units from a slot back into the box in hand.</summary>
    public void TakeBack(DisplaySlot slot, int units)
    {
        Approach(slot);
        var wanted = slot.ProductCount - units;
        var buttons = InteractionButtonsManager.Instance;
        if (Touches.AreInUse && buttons.IsShown(ActionButton.Take))
        {
            TouchUntil(buttons.buttons[(int)ActionButton.Take].Require<UiRect>().ScreenCenter, () => slot.ProductCount <= wanted);
        }
        else
        {
            HoldUntil(new MouseDown(MouseButton.Right), new MouseUp(MouseButton.Right), () => slot.ProductCount <= wanted);
        }
    }

    /// <summary>Carries the box in hand to the bin, and throws it in.</summary>
    public void BinBox()
    {
        Use(TrashBin.Instance);
        host.RunUntil(() => !Hub.InInteraction, 1);
    }

    /// <summary>Holds on the aimed furniture until it is picked up.</summary>
    public void Lift()
    {
        if (Touches.AreInUse)
        {
            TouchUntil(Screen.Size / 2, () => Hub.InInteraction);
        }
        else
        {
            HoldUseUntil(() => Hub.InInteraction);
        }
    }

    /// <summary>Holds the left mouse button, or under touch controls the Place button.</summary>
    public void HoldUseUntil(Func<bool> isDone)
    {
        if (Touches.AreInUse)
        {
            TouchUntil(InteractionButtonsManager.Instance.GetPlaceButton().Require<UiRect>().ScreenCenter, isDone);
        }
        else
        {
            HoldUntil(new MouseDown(MouseButton.Left), new MouseUp(MouseButton.Left), isDone);
        }
    }

    private void TouchUntil(Vector2 point, Func<bool> isDone) =>
        HoldUntil(new TouchDown(TapFinger, point), new TouchUp(TapFinger, point), isDone);

    private void HoldUntil(InputEvent begin, InputEvent end, Func<bool> isDone)
    {
        Post(begin);
        host.Step();
        host.RunUntil(isDone, 20, "what the button was held for");
        Post(end);
        host.Step(2);
    }
}
