/*
 * Turns interaction hints into visible on-screen buttons. AddHint asks ButtonFor, which picks a
 * button from the hint text, the action and the state of the game, then labels and shows it.
 * RemoveHint knows only the action, so it hides the whole group of buttons listed for that action.
 * A change to the choice in ButtonFor therefore has to be matched in RemoveHint. Raycast and
 * IsHeld tell which button a pointer is on.
 */
namespace Korvane.Store;

/// <summary>Shows the on-screen buttons that the current hints call for.</summary>
public sealed class InteractionButtonsManager : SceneSingleton<InteractionButtonsManager>
{
    private const int FirstDayOfRearranging = 2;
    private const int LanesToSpareOne = 2;

    /// <summary>
    /// Scratch list for IsHeld, emptied at each call and kept to spare an allocation.
    /// </summary>
    private readonly List<SceneObject> underPointer = [];

    /// <summary>One for each <see cref="ActionButton"/>.</summary>
    public required IReadOnlyList<SceneObject> buttons { get; init; }

    public required SceneObject leaveCheckoutBtn { get; init; }

    public required SceneObject interactBtn { get; init; }

    /// <summary>No hint shows it, so a scene may leave it out.</summary>
    public SceneObject? okBtn { get; init; }

    public required UiButton upgradeBtn { get; init; }

    /// <summary>The rectangle round the buttons, in which a tap never reaches the world.</summary>
    public required UiRect windowTransform { get; init; }

    /// <summary>Writes a hint on a button that stands for several.</summary>
    public required Action<SceneObject, string> Relabel { get; init; }

    /// <summary>
    /// True from day 2 on.
    /// </summary>
    private static bool MayRearrange => DayCycleManager.Instance.CurrentDay >= FirstDayOfRearranging;

    private static bool MayTakeByButton => StoreLevelManager.Instance.CurrentLevel >= ABTestConfigure.LevelEnableHideInteraction;

    private UiCanvas graphicRaycaster => windowTransform.RootCanvas!;

    /// <summary>
    /// The enum value is the index, so the buttons must be listed in the order of ActionButton.
    /// </summary>
    private SceneObject this[ActionButton button] => buttons[(int)button];

    /// <summary>Whether the pointer that pressed a button is still down, and still on it.</summary>
    public bool IsHeld(SceneObject button)
    {
        // A button with no PressHandler, no press yet or an ended press leaves the list empty, and
        // the answer is false.
        underPointer.Clear();
        if (button.Get<PressHandler>()?.Press is { HasEnded: false } press)
        {
            Raycast(press, underPointer);
        }

        return underPointer.Contains(button);
    }

    /// <summary>Adds the action button that the pointer is on, unless something covers it.</summary>
    public void Raycast(PointerEvent pointer, List<SceneObject> results)
    {
        // The hit may be a part of a button, such as its label, so the button is looked for from
        // there upward. Whatever covers the button is hit in its place, and a button outside this
        // canvas is not counted. Results already in the list stay.
        if (UiSystem.Current.HitTest(pointer.Position)?.Owner.GetAbove<UiButton>() is { } button
            && button.Owner.IsWithin(graphicRaycaster.Owner))
        {
            results.Add(button.Owner);
        }
    }

    public SceneObject GetPlaceButton() => this[ActionButton.Place];

    public SceneObject GetSetPriceButton() => this[ActionButton.SetPrice];

    public SceneObject GetLeaveButton() => leaveCheckoutBtn;

    public bool IsShown(ActionButton button) => this[button].IsActiveSelf;

    public bool Covers(Vector2 screenPoint) => MobileControl.IsTouchOnRectTransform(windowTransform, screenPoint);

    /// <summary>Shows the button for a hint, and tells whether there is one.</summary>
    public bool AddHint(InputActionID actionID, string actionName, string stringHint)
    {
        // Trash has no button of its own, so this takes away the ones shown for USE, and the
        // lookup below then finds nothing.
        if (actionID == InputActionID.USE && stringHint == HintTexts.Trash)
        {
            RemoveHint(InputActionID.USE);
        }

        if (ButtonFor(actionID, stringHint) is not { } button)
        {
            return false;
        }

        // Placing takes over from using, so the two are not left side by side.
        if (button == GetPlaceButton())
        {
            Hide(ActionButton.Use);
        }

        // Rotating needs a pair: ButtonFor returns the left button, and the right one is shown
        // here. Neither has its label changed.
        if (stringHint == HintTexts.Rotate)
        {
            this[ActionButton.RotateRight].SetActive(true);
        }
        else
        {
            // The Place button, for one, serves both the Place hint and the Drop hint, so its
            // label must follow the hint.
            Relabel(button, stringHint);
        }

        button.SetActive(true);
        return true;
    }

    public void RemoveHint(InputActionID actionID)
    {
        // USE may have shown any of three buttons, depending on the hint, so all three go. An
        // action without a button here hides nothing.
        Hide(actionID switch
        {
            InputActionID.USE => [ActionButton.Use, ActionButton.Place, ActionButton.SetPrice],
            InputActionID.CLOSE => [ActionButton.Use, ActionButton.Place, ActionButton.SetPrice, ActionButton.Close],
            InputActionID.THROW => [ActionButton.Throw],
            InputActionID.TAKE => [ActionButton.Take],
            InputActionID.SCROLL => [ActionButton.RotateLeft, ActionButton.RotateRight],
            InputActionID.DROP => [ActionButton.Drop],
            InputActionID.CANCEL => [ActionButton.Cancel],
            InputActionID.USE_HOLD => [ActionButton.Move],
            _ => [],
        });
        // The leave button stands outside the indexed list, so Hide can't reach it.
        if (actionID == InputActionID.CANCEL)
        {
            SetActiveLeave(false);
        }
    }

    /// <summary>Hides every button but the one for upgrading.</summary>
    public void Clear()
    {
        for (var i = 0; i < buttons.Count; i++)
        {
            buttons[i].SetActive(false);
        }

        SetActiveLeave(false);
        interactBtn.SetActive(false);
    }

    public void SetActiveLeave(bool isActive) => leaveCheckoutBtn.SetActive(isActive);

    public void SetActiveUpgradeFurniture(bool isActive)
    {
        // Hiding works on any day, but showing has to wait for the day when rearranging starts.
        // With the upgrade setting off, the call changes nothing.
        if (ABTestConfigure.IsEnableFurnitureUpgrade && (!isActive || MayRearrange))
        {
            upgradeBtn.Owner.SetActive(isActive);
        }
    }

    protected override void WhenStarted() =>
        upgradeBtn.Clicked += () => QuestionYesNoManager.Instance.GetPopup<UpgradeFurniture>()?.Show();

    private void Hide(params ReadOnlySpan<ActionButton> hidden)
    {
        foreach (var button in hidden)
        {
            this[button].SetActive(false);
        }
    }

    /// <summary>
    /// Gives null when the hint has no button or its condition fails, which makes AddHint return
    /// false. Some hints depend on the action too: Drop gets the Place button under USE and none
    /// under DROP. Others depend on the game: BoxUpLane gets no button with one lane and the Close
    /// button with two. Back gets the leave button at a checkout, or away from one if no lane is
    /// being moved, but not at the computer.
    /// </summary>
    private SceneObject? ButtonFor(InputActionID action, string hint)
    {
        var hub = PlayerInteraction.Instance;
        return hint switch
        {
            HintTexts.Use or HintTexts.Open => this[ActionButton.Use],
            HintTexts.Throw => this[ActionButton.Throw],
            HintTexts.Place => this[ActionButton.Place],
            HintTexts.Drop when action == InputActionID.USE => this[ActionButton.Place],
            HintTexts.Take when action == InputActionID.TAKE && MayTakeByButton => this[ActionButton.Take],
            HintTexts.BoxUp or HintTexts.Close => this[ActionButton.Close],
            HintTexts.BoxUpLane when CheckoutManager.Instance.GetCountCheckout >= LanesToSpareOne => this[ActionButton.Close],
            HintTexts.SetPrice => this[ActionButton.SetPrice],
            HintTexts.Rotate => this[ActionButton.RotateLeft],
            HintTexts.Cancel => this[ActionButton.Cancel],
            HintTexts.CarryHold when MayRearrange => this[ActionButton.Move],
            HintTexts.PickUp or HintTexts.OpenStore or HintTexts.CloseStore => interactBtn,
            HintTexts.Interact when !hub.IsAtCheckout && !hub.IsAtComputer => interactBtn,
            HintTexts.Back when !hub.IsAtComputer && (hub.IsAtCheckout || !hub.IsMovingLane) => leaveCheckoutBtn,
            _ => null,
        };
    }
}
